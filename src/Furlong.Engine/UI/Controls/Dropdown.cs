namespace Furlong.Engine;

/// <summary>A button that shows the chosen option and opens a list of all of them in front of its canvas.</summary>
public sealed class Dropdown : Button
{
    private const float ListGap = 4;

    private SceneObject? _popup;

    /// <summary>Raised on every change, whether by the player or by code.</summary>
    public event Action<int>? Changed;

    public required Label Caption { get; init; }

    /// <summary>Builds the open list, whose entries call <see cref="Choose"/>.</summary>
    public required Func<Dropdown, SceneObject> BuildList { get; init; }

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            if (IsAttached)
                ShowValue();
        }
    } = [];

    public int Value
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            ShowValue();
            Changed?.Invoke(value);
        }
    }

    public void Choose(int option)
    {
        CloseList();
        Value = option;
    }

    protected override void OnCreate() => ShowValue();

    protected override void OnDisable() => CloseList();

    protected override void OnClicked()
    {
        base.OnClicked();
        _popup = new SceneObject("DropdownList");
        _popup.Add(new Button { Reacts = false }).Clicked += CloseList;

        var list = BuildList(this).Rect();
        _popup.AddChild(list.Owner);
        Owner.GetInParents<UiCanvas>()?.Owner.AddChild(_popup);

        var box = this.Rect().Bounds;
        var size = new Vector2(box.Size.X, list.PreferredHeight(box.Size.X));
        var fitsBelow = box.Min.Y - ListGap - size.Y >= -UiSystem.Current.Size.Y / 2;
        var rise = (box.Size.Y + size.Y) / 2 + ListGap;
        list.Pin(Anchor.Center, box.Center + new Vector2(0, fitsBelow ? -rise : rise));
        list.SizeDelta = size;
    }

    private void CloseList()
    {
        _popup?.Destroy();
        _popup = null;
    }

    private void ShowValue() => Caption.Text = Options.ElementAtOrDefault(Value) ?? "";
}
