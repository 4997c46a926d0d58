namespace OrvexHelper;

/// <summary>One bar, which shows a ratio by its graphic's fill or by its width.</summary>
public class UIGaugeImage : Component
{
    public enum eType
    {
        FillAmount,
        SizeDelta,
    }

    public eType m_type = eType.SizeDelta;

    private Graphic? m_image;

    /// <summary>The size of the full bar.</summary>
    public Vector2 oriSizeDelta { get; private set; }

    public Color color
    {
        get => image?.Color ?? Color.White;
        set => image?.Color = value;
    }

    public float fillAmount
    {
        set
        {
            if (image is not { } bar)
                return;
            float ratio = MathF.Min(value, 1);
            if (m_type == eType.SizeDelta)
                this.Rect().SizeDelta = oriSizeDelta with { X = oriSizeDelta.X * ratio };
            else
                bar.Fill = ratio;
        }
    }

    /// <summary>Set up on first use, so that a bar filled while hidden keeps its value when it is shown.</summary>
    private Graphic? image => m_image ?? setUp();

    protected override void OnCreate() => Logx.assert(image != null, "m_image is null");

    protected override void OnEnable() => image?.Enabled = true;

    protected override void OnDisable() => image?.Enabled = false;

    private Graphic? setUp()
    {
        var rect = this.Rect();
        if (m_type == eType.SizeDelta)
            rect.Pivot = Anchor.Left;
        oriSizeDelta = rect.SizeDelta;
        m_image = Owner.Get<Graphic>();
        m_image?.Fill = 1;
        return m_image;
    }
}
