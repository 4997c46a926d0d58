/*
 * Draws a main bar through UIGaugeBase, whose setValue calls setBar and then valueText here. The
 * back and middle bars are filled directly, each against the maximum passed in, and leave curValue
 * and the text alone. The figures that the text needs are stored by setMaxValue, setMidValueTrain
 * and setValueEffect, and appear only when the value is next set. Animating stops every routine of
 * the gauge, the middle bar's blink included.
 */
namespace OrvexHelper;

/// <summary>A layered gauge: a back, a middle and a main bar, a marker at the main bar's end, and a styled text.</summary>
public class UIGaugeAdd : UIGaugeBase
{
    /// <summary>
    /// Length of each half of a blink, so the bar goes dark once a second.
    /// </summary>
    private const float BlinkSeconds = 0.5f;

    public enum eValueDisplay
    {
        Percentage,
        CurrentMax,
        Remain,
        CurrentMaxNormal,
        CurItem,
        Train,
        Current,
    }

    public UIGaugeImage? m_gaugeBack;
    public UIGaugeImage? m_gaugeMid;
    public eValueDisplay m_valueDisplay;
    public SceneObject? m_arrow;

    /// <summary>Becomes the marker at <see cref="initFillAmount"/>.</summary>
    public SceneObject? m_aniBar;
    public SceneObject? m_barPos;

    /// <summary>
    /// The text's second figure. Both setMaxValue and setValueEffect write it, and the later call
    /// wins.
    /// </summary>
    private float m_baseValue;
    private float m_addValue;
    private float m_addMaxValue;
    private float m_trainValue;

    /// <summary>The effect of equipment, in percent.</summary>
    private float m_buffValue;

    /// <summary>
    /// With first 10, current 12 and train 15, the Remain text reads +2/5 after the value: gained
    /// so far, out of what training can give.
    /// </summary>
    public void setMaxValue(float firstValue, float curValue, float trainValue, float maxValue, float buffValue)
    {
        setMaxValue(maxValue);
        m_baseValue = trainValue;
        m_addValue = curValue - firstValue;
        m_addMaxValue = trainValue - firstValue;
        m_buffValue = buffValue;
    }

    public void initFillAmount()
    {
        if (m_gauge == null)
            return;
        // Only the picture is emptied; curValue and the text keep their state until the next
        // setValue.
        m_gauge.fillAmount = 0;
        // From here on setBar moves m_aniBar, if there is one, in place of the earlier marker.
        m_barPos = m_aniBar ?? m_barPos;
        m_aniBar?.LocalPosition = Vector3.Zero;
    }

    /// <summary>The gauge keeps its own maximum; the one given is ignored, here and when animating.</summary>
    public void setValue(float value, float maxValue) => setValue(value);

    public void setValueFloatNotAnimation(float value) => setValue(value);

    public void setAnimation(float value, float maxValue)
    {
        animateTo(value);
        endBlink();
    }

    public void setValueFloat(float value, float maxValue) => setAnimation(value, maxValue);

    public void setTotalBar(float value, float max) => fill(m_gaugeBack, value, max);

    public void setTotalValue(float value, float max) => setTotalBar(value, max);

    public void setMidBar(float value, float max) => fill(m_gaugeMid, value, max);

    public void setMidValue(float value, float max) => setMidBar(value, max);

    /// <summary>Shows what training would add as a middle bar that blinks until the gauge is next animated.</summary>
    public void setMidValueTrain(float value, float train, float maxValue)
    {
        // Kept apart for the Train text, while the bar shows the sum: 40 with 10 in training, out
        // of 100, fills half.
        m_trainValue = train;
        setMidBar(value + train, maxValue);
        if (m_gaugeMid != null)
            StartRoutine(coTrainReady(m_gaugeMid));
    }

    /// <summary>
    /// The sign is turned round: an effect of 5 is stored as -5 and reads (-5.0%) in blue under
    /// CurItem, while -5 reads (+5.0%) in orange.
    /// </summary>
    public void setValueEffect(float effect, float baseValue) => (m_buffValue, m_baseValue) = (-effect, baseValue);

    /// <summary>Sets the value with a plain text in place of the styled one.</summary>
    public void setValueColor(float value)
    {
        // Going through setBar rather than setValue keeps valueText from writing the styled text.
        // In the other display types the label is not touched.
        setBar(value);
        if (m_valueDisplay is eValueDisplay.CurrentMax or eValueDisplay.Percentage)
            m_value?.Text = m_valueDisplay == eValueDisplay.CurrentMax ? $"{curValue}/{maxValue}" : percentText;
    }

    protected override void OnCreate() => m_arrow?.Active = false;

    protected override void OnDisable() => endBlink();

    protected override void setBar(float value)
    {
        // The base call comes first: it stores the value that ratio reads, and on first use it
        // makes the bar measure oriSizeDelta, which the marker's place depends on. A quarter of a
        // bar 200 wide puts the marker at 50.
        base.setBar(value);
        if (m_gauge != null)
            m_barPos?.LocalPosition = new Vector3(ratio * m_gauge.oriSizeDelta.X, 0, 0);
    }

    protected override string valueText()
    {
        const string amber = "#FEB241",
            orange = "#FF8C00",
            blue = "#2DC8FF";
        // The cast cuts off the fraction, so 7.9 shows as 7 and a count never shows a figure
        // early.
        string current = $"{(long)curValue:N0}";
        string basis = $"{(long)m_baseValue:N0}";
        // The guarded arms must stay above the plain arm of the same type. CurItem with no effect
        // shows the current value, but with one it shows the base value. Percentage has no arm and
        // takes the last one.
        return m_valueDisplay switch
        {
            eValueDisplay.CurrentMax => $"{large(amber, current)} / {colored("#7BF300", basis)}",
            eValueDisplay.Remain =>
                $"<size=23>{current}</size>{colored("#FDEE2A", $"+{m_addValue:N0}")}/{m_addMaxValue:N0}",
            eValueDisplay.CurrentMaxNormal => $"{MathHelper.ChangeNumberPlus((decimal)curValue)}/{maxValue}",
            eValueDisplay.CurItem when m_buffValue > 0 =>
                $"{colored(orange, $"(+{m_buffValue:0.0}%)")} {large(amber, basis)}",
            eValueDisplay.CurItem when m_buffValue < 0 =>
                $"{colored(blue, $"({m_buffValue:0.0}%)")} {large(blue, basis)}",
            eValueDisplay.CurItem => large(amber, $"{curValue:N0}"),
            eValueDisplay.Train when m_trainValue != 0 =>
                $"{large(orange, current)} +{large(amber, $"{m_trainValue}")} / {basis}",
            eValueDisplay.Train => $"{large(amber, current)} / {basis}",
            eValueDisplay.Current => colored(amber, current),
            _ => percentText,
        };

        static string colored(string color, string text) => $"<color={color}>{text}</color>";
        static string large(string color, string text) => $"<size=23>{colored(color, text)}</size>";
    }

    private static void fill(UIGaugeImage? bar, float value, float max)
    {
        assertValue(value);
        bar?.fillAmount = ratioOf(value, max);
    }

    /// <summary>A blink that was stopped in its dark half must not leave the bar invisible.</summary>
    private void endBlink() => m_gaugeMid?.Enabled = true;

    /// <summary>
    /// Never ends by itself; it runs until the gauge's routines are stopped.
    /// </summary>
    private static IEnumerator<Wait> coTrainReady(UIGaugeImage bar)
    {
        while (true)
        {
            bar.Enabled = !bar.Enabled;
            yield return Wait.Seconds(BlinkSeconds);
        }
    }
}
