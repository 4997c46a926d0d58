namespace OrvexHelper;

/// <summary>A number in short form (150K, 2M) that can count towards a new value.</summary>
public class UIValue : Component
{
    public required Picture m_icon;
    public required Label m_valueText;

    /// <summary>Seconds that a count takes.</summary>
    public float m_animationTime = 0.3f;
    public UIPoundingScaleEffect? m_scaleEffect;

    private Routine? m_coValueEffect;
    private long? m_countTarget;

    public Picture icon => m_icon;

    /// <summary>The value shown, which lags behind while it counts.</summary>
    public long value { get; private set; }

    /// <summary>Ends any count in progress. A hidden counter takes the value at once.</summary>
    public void setValue(long value, bool isDigit, bool isAnimation)
    {
        m_coValueEffect?.Stop();
        m_countTarget = null;
        if (!isAnimation || !Owner.IsShown)
        {
            setValue(value, isDigit);
            return;
        }
        m_countTarget = value;
        float speed = getTextAnimationSpeed(this.value, value);
        m_coValueEffect = StartRoutine(CoroutineHelper.instance.coChangeValue(this.value, value, speed, step));

        void step(float current, bool isDone)
        {
            setValue(isDone ? value : (long)current, isDigit);
            if (isDone)
                m_countTarget = null;
        }
    }

    /// <summary>Digits are always grouped, whatever <paramref name="isDigit"/> says.</summary>
    public void setValue(long value, bool isDigit)
    {
        this.value = value;
        m_valueText.Text = MathHelper.ChangeNumber(value);
    }

    public float getTextAnimationSpeed(long curValue, long lastValue) =>
        Math.Abs(lastValue - curValue) / m_animationTime;

    public void setIconScaleEffect() => m_scaleEffect?.run();

    // Hiding stops the count, which would leave a figure that the player never had.
    protected override void OnDisable()
    {
        if (m_countTarget is { } target)
            setValue(target, isDigit: true, isAnimation: false);
    }
}
