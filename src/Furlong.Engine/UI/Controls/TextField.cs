namespace Furlong.Engine;

/// <summary>
/// One line of typed text. A click starts the editing; Enter, a click elsewhere or hiding ends it. It takes what a
/// stored name may hold and no more, counted in letters as a reader counts them (<see cref="StoredName"/>).
/// </summary>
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

    /// <summary>The most letters, each an emoji or a letter with its accents counting as one.</summary>
    public int MaxLength { get; init; } = StoredName.Longest;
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
                Text = StoredName.Typed(Text, input.Text, MaxLength);
            else if (input is { Kind: InputKind.KeyDown, Key: Key.Backspace })
                Text = StoredName.WithoutLast(Text);
        }
        var clickedAway = Input.WasPointerPressed && !this.Rect().Contains(UiSystem.Current.Pointer);
        if (clickedAway || Input.WasPressed(Key.Enter))
            EndEdit();
    }

    private void EndEdit()
    {
        if (!IsEditing)
            return;
        IsEditing = false;
        EditEnded?.Invoke(Text);
    }
}
