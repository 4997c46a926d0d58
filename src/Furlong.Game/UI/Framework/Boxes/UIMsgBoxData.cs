namespace OrvexHelper;

public class UIMsgBoxData : UIWindowData
{
    public string title = "";
    public string body = "";

    /// <summary>Runs for OK and for the centre button.</summary>
    public Action? okCallback;
    public Action? cancelCallback;
    public UIMsgBox.eType type;

    /// <summary>Over every overlay and card, a shown ad too, where the scene has room for it; else with the other boxes.</summary>
    public bool isOverAll;

    // Captions of the six-button box; an empty one leaves the template's text.
    public string left = "";
    public string center = "";
    public string right = "";
    public string leftDown = "";
    public string centerDown = "";
    public string rightDown = "";

    /// <summary>The item that the box is about.</summary>
    public string uuid = "";

    /// <summary>Runs after OK with the uuid and the currency chosen: 1 for gold, 2 for gems.</summary>
    public Action<string, int>? okExpandCallback;

    /// <summary>Runs after the OK of a purchase or sale box with its coin picture, for coins to fly from.</summary>
    public Action<SceneObject>? okCustomCallback;

    /// <summary>The shop slot that the box is about.</summary>
    public int itemIndex;
    public RenderTexture? rawImage;
    public int price;
}
