namespace Furlong.Engine;

/// <summary>A button that flips a state and shows a mark while it is on.</summary>
public sealed class Toggle : Button
{
    /// <summary>Raised on every change, whether by the player or by code.</summary>
    public event Action<bool>? Changed;

    public SceneObject? OnLook { get; set; }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            ShowLook();
            Changed?.Invoke(value);
        }
    }

    protected override void OnCreate() => ShowLook();

    protected override void OnClicked()
    {
        IsOn = !IsOn;
        base.OnClicked();
    }

    private void ShowLook() => OnLook?.Active = IsOn;
}
