namespace OrvexHelper;

/// <summary>Switches the button on its object, and with it the colours and objects that show that it is off.</summary>
public class UIInteractableButton : Component
{
    public List<Graphic> m_images = [];
    public List<Label> m_texts = [];

    /// <summary>Shown only while the button is on.</summary>
    public List<SceneObject> m_objects = [];

    /// <summary>Shown only while the button is off.</summary>
    public SceneObject? m_objDisableTouch;
    public Color m_notInteractableColor = new(0.5f, 0.5f, 0.5f);

    private (Graphic graphic, Color color)[] m_oriColors = [];

    public Button? button { get; private set; }
    public bool isInteractable => button?.Interactable ?? false;

    /// <summary>Finds the button and records the colours to come back to, once.</summary>
    public void initialize()
    {
        if (button != null)
            return;
        button = Owner.Get<Button>();
        Logx.assert(button != null, "Failed UIInteractableButton, not find {0} button", Owner.Name);
        m_oriColors = [.. m_images.Concat(m_texts).Select(graphic => (graphic, graphic.Color))];
    }

    public void setInteractable(bool isInteractable)
    {
        initialize();
        if (button == null)
            return;
        button.Interactable = isInteractable;
        foreach (var (graphic, color) in m_oriColors)
            graphic.Color = isInteractable ? color : m_notInteractableColor;
        m_objDisableTouch?.Active = !isInteractable;
        foreach (var obj in m_objects)
            obj.Active = isInteractable;
    }

    protected override void OnCreate() => initialize();
}
