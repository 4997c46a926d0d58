namespace Furlong.Engine;

/// <summary>One line of typed text. A click starts the editing; Enter, a click elsewhere or hiding ends it.</summary>
public sealed class TextField : Button
{
    private const float BlinksPerSecond = 1.2f;

    private float _editingTime;

    public event Action<string>? Changed;
    public event Action<string>? EditEnded;

    public required Label Label { get; init; }

    /// <summary>Shown after the text while it is edited.</summary>
    public required Graphic Caret { get; init; }

    /// <summary>Shown while the field is empty and at rest.</summary>
    public SceneObject? Placeholder { get; init; }

    public int MaxLength { get; init; } = 16;
    public bool IsEditing { get; private set; }

    public string Text
    {
        get => Label.Text;
        set
        {
            if (Label.Text == value)
                return;
            Label.Text = value;
            Changed?.Invoke(value);
        }
    }

    protected override void OnCreate() => Label.ReadsTags = false;

    protected override void OnDisable() => EndEdit();

    protected override void OnClicked()
    {
        base.OnClicked();
        IsEditing = true;
        _editingTime = 0;
    }

    protected override void OnUpdate()
    {
        if (IsEditing)
            Edit();
        Host.Current.Input.WantsText |= IsEditing;
        Caret.Enabled = IsEditing && _editingTime * BlinksPerSecond % 1 < 0.6f;
        Placeholder?.Active = !IsEditing && Text.Length == 0;
    }

    private void Edit()
    {
        _editingTime += Time.UnscaledDelta;
        foreach (var input in Input.Events)
        {
            if (input.Kind == InputKind.Text)
                Append(input.Text);
            else if (input is { Kind: InputKind.KeyDown, Key: Key.Backspace } && Text.Length > 0)
                Text = Text[..^1];
        }
        var clickedAway = Input.WasPointerPressed && !this.Rect().Contains(UiSystem.Current.Pointer);
        if (clickedAway || Input.WasPressed(Key.Enter))
            EndEdit();
    }

    private void Append(string typed)
    {
        foreach (var character in typed)
            if (Text.Length < MaxLength && !char.IsControl(character) && Label.Draws(character))
                Text += character;
    }

    private void EndEdit()
    {
        if (!IsEditing)
            return;
        IsEditing = false;
        EditEnded?.Invoke(Text);
    }
}
