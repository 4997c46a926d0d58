namespace OrvexHelper;

/// <summary>What to open, and where.</summary>
public class UIWidgetData
{
    /// <summary>The object's name, and the key under which the helper keeps it.</summary>
    public string name = "";

    /// <summary>Left unset, a window opens on the layer of the window below it, and anything else on the bottom layer.</summary>
    public eUIPos? posLayer;

    /// <summary>Replaced by the layer's object when the widget opens.</summary>
    public SceneObject? parent;

    /// <summary>The content path of the template.</summary>
    public string? resPath;
    public Action? destroyCallback;
    public SetParentOption setParentOption = SetParentOption.fullAndReset;
}

public class UIPanelData : UIWidgetData;
