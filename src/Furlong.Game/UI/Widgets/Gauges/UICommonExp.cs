/*
 * Passes each call on to all the gauges in m_exp, so that the layers of a bar move together. The
 * main bar's maximum comes only from setMaxValue, which must run before a value is shown; the back
 * and middle bars are filled against the maximum given with their value. The level animation runs
 * in UIExpDisplay, which calls back enterLevel and setExp here.
 */
namespace OrvexHelper;

/// <summary>Layered gauges driven as one. A horse's stat bar is one of these.</summary>
public class UICommonExp : UIExpDisplay<UIGaugeAdd>
{
    public virtual void setLevel(int level) => showLevel(level);

    /// <summary>
    /// Stores the figures without redrawing; they show at the next setImmediately or animation
    /// step.
    /// </summary>
    public void setMaxValue(float firstValue, float curValue, float trainValue, float maxValue, float buffValue) =>
        m_exp.ForEach(gauge => gauge.setMaxValue(firstValue, curValue, trainValue, maxValue, buffValue));

    public void setMaxValue(float maxValue) => m_exp.ForEach(gauge => gauge.setMaxValue(maxValue));

    public void initFillAmount() => m_exp.ForEach(gauge => gauge.initFillAmount());

    public void setImmediately(float value, float max) => m_exp.ForEach(gauge => gauge.setValue(value, max));

    public void setExpImmediately(float curExp, float maxExp) => setImmediately(curExp, maxExp);

    public void setImmediatelyFloatNotAnimation(float curExp) => m_exp.ForEach(gauge => gauge.setValue(curExp));

    public void setAnimation(float value, float max) => m_exp.ForEach(gauge => gauge.setAnimation(value, max));

    public void setExp(float curExp, float maxExp) => setAnimation(curExp, maxExp);

    /// <summary>
    /// Called on each frame of a level animation, and each call restarts the gauges' own count from
    /// where they stand.
    /// </summary>
    public override void setExp(Data data) => setAnimation(data.levelExp.exp, data.maxExp);

    /// <summary>
    /// Runs the same count as setAnimation, so a visible bar moves over time and a hidden one stays
    /// put.
    /// </summary>
    public void setImmediatelyFloat(float curExp, float maxExp) => setAnimation(curExp, maxExp);

    public void setTotalImmediately(float value, float max) => m_exp.ForEach(gauge => gauge.setTotalBar(value, max));

    public void setTotalExp(float value, float max) => setTotalImmediately(value, max);

    public void setMidImmediately(float value, float max) => m_exp.ForEach(gauge => gauge.setMidBar(value, max));

    public void setMidExp(float value, float max) => setMidImmediately(value, max);

    public void setMidTrainImmediately(float value, float trainStat, float max) =>
        m_exp.ForEach(gauge => gauge.setMidValueTrain(value, trainStat, max));

    public void setMidExpTrain(float value, float trainStat, float max) =>
        setMidTrainImmediately(value, trainStat, max);

    public void setImmediatelyAddEffect(float add, float baseValue) =>
        m_exp.ForEach(gauge => gauge.setValueEffect(add, baseValue));

    public void setExpAddEffect(float curEffect, float baseValue) => setImmediatelyAddEffect(curEffect, baseValue);

    /// <summary>Plays the levels that rise. Hidden, it shows the last entry's experience and skips the callback.</summary>
    public void setAnimation(List<Data> datas, Action? callback = null) =>
        animate(datas, callback, speedUp: 1, canFall: false);

    protected override void enterLevel(int level) => setLevel(level);

    /// <summary>
    /// A hidden gauge ignores setAnimation, so the value is set directly. The level text is left as
    /// it was.
    /// </summary>
    protected override void jumpTo(Data data) => setExpImmediately(data.levelExp.exp, data.maxExp);
}
