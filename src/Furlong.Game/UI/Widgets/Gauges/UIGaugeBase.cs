/*
 * Keeps a value and its maximum and draws both. setValue stores the value and fills the bar
 * through setBar, then asks the derived class for the text; animateTo repeats that on every step
 * of a count. A new maximum is not drawn until the value is next set.
 */
namespace OrvexHelper;

/// <summary>A value out of a maximum, shown as a bar and a text.</summary>
public abstract class UIGaugeBase : Component
{
    /// <summary>Value units a second.</summary>
    public float m_animationSpeed = 1;
    public UIGaugeImage? m_gauge;
    public Label? m_value;

    public float curValue { get; private set; }
    public float maxValue { get; protected set; } = 1;
    public bool isFull => curValue >= maxValue;

    public float animationSpeed
    {
        get => m_animationSpeed;
        set => m_animationSpeed = value;
    }

    protected float ratio => ratioOf(curValue, maxValue);
    /// <summary>
    /// Cut off rather than rounded, so 199 of 200 reads 99%. The ratio is not capped: 150 of 100
    /// reads 150% beside a full bar.
    /// </summary>
    protected string percentText => $"{(int)(ratio * 100)}%";

    public void setMaxValue(float maxValue)
    {
        Logx.assert(maxValue >= 0, "Invalid max value {0}", maxValue);
        this.maxValue = maxValue;
    }

    public void setValue(float value)
    {
        setBar(value);
        m_value?.Text = valueText();
    }

    /// <summary>
    /// A maximum of 0 gives an empty bar instead of a division by zero.
    /// </summary>
    protected static float ratioOf(float value, float max) => max > 0 ? value / max : 0;

    protected static void assertValue(float value) => Logx.assert(value >= 0, "Invalid value {0}", value);

    protected abstract string valueText();

    protected virtual void setBar(float value)
    {
        assertValue(value);
        curValue = value;
        m_gauge?.fillAmount = ratio;
    }

    /// <summary>Stops every routine of the gauge first. A hidden gauge does not move.</summary>
    protected void animateTo(float value, Action? doneCallback = null)
    {
        // Happens for a hidden gauge too, which then keeps its old value and does not call
        // doneCallback.
        StopAllRoutines();
        if (Owner.IsShown)
            StartRoutine(CoroutineHelper.instance.coChangeValue(curValue, value, m_animationSpeed, step));

        void step(float current, bool isDone)
        {
            setValue(current);
            if (isDone)
                doneCallback?.Invoke();
        }
    }
}
