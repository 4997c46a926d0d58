/*
 * Adds to UIGaugeBase the calls that take a value with its maximum, and a choice between a
 * percentage and a "value/maximum" text.
 */
namespace OrvexHelper;

/// <summary>A single bar with a value text.</summary>
public class UIGauge : UIGaugeBase
{
    public enum eValueDisplay
    {
        Percentage,
        CurrentMax,
    }

    public eValueDisplay m_valueDisplay;

    public void setValue(float value, float maxValue)
    {
        // The maximum goes first, because setValue draws the bar and text from it.
        setMaxValue(maxValue);
        setValue(value);
    }

    public void setAnimation(float value, float maxValue, Action? doneCallback = null)
    {
        setMaxValue(maxValue);
        animateTo(value, doneCallback);
    }

    public void setActiveGaugeImage(bool isActive) => m_gauge?.Owner.Active = isActive;

    protected override string valueText() =>
        m_valueDisplay == eValueDisplay.CurrentMax ? $"{curValue:N0}/{maxValue:N0}" : percentText;
}
