namespace OrvexHelper;

/// <summary>A level and its experience, on plain gauges.</summary>
public class UILevelExp : UIExpDisplay<UIGauge>
{
    public SceneObject? levelTextObject => m_levelText?.Owner;

    public virtual void setLevel(int level, bool isImmediately) => showLevel(level);

    public void setExp(long curExp, long maxExp)
    {
        foreach (var gauge in m_exp)
            gauge.setValue(Math.Max(curExp, 0), maxExp);
    }

    public override void setExp(Data data) => setExp(data.levelExp.exp, data.maxExp);

    public void setImmediately(LevelExp levelExp, long maxExp)
    {
        setLevel(levelExp.level, true);
        setExp(levelExp.exp, maxExp);
    }

    public void setImmediately(long levelExp, long maxExp) => setExp(levelExp, maxExp);

    /// <summary>Plays through the present state, each level passed, and the final state. Hidden, it skips the callback.</summary>
    public void setAnimation(List<Data> datas, Action? callback = null, float speedUp = 1) =>
        animate(datas, callback, speedUp, canFall: true);

    protected override void enterLevel(int level) => setLevel(level, false);

    protected override void jumpTo(Data data) => setImmediately(data.levelExp, data.maxExp);
}
