namespace OrvexHelper;

/// <summary>Several gauges shown as one experience bar with a level text, which can fill level by level.</summary>
public abstract class UIExpDisplay<TGauge> : Component
    where TGauge : UIGaugeBase
{
    /// <summary>A level and its experience, with the experience that fills the bar at that level.</summary>
    public readonly record struct Data(LevelExp levelExp, long maxExp);

    /// <summary>Seconds to fill one whole bar.</summary>
    public float m_aniTime = 0.5f;
    public Label? m_levelText;
    public List<TGauge> m_exp = [];

    private int m_level;
    private Routine? m_coAnimation;

    public virtual string levelToString(int level) => $"Lv.{level}";

    public Data getCurData() =>
        m_exp is [var first, ..]
            ? new(new LevelExp(m_level, (long)first.curValue), (long)first.maxValue)
            : new(new LevelExp(m_level, 0), 0);

    public Data getLastData(LevelExp levelExp, long maxExp) => new(levelExp, maxExp);

    /// <summary>A level that is passed through, whose experience is the whole of its bar.</summary>
    public Data getMediumData(LevelExp levelExp) => new(levelExp, levelExp.exp);

    /// <summary>Experience a second, at which a whole bar takes <see cref="m_aniTime"/>.</summary>
    public float calcSpeed(long exp, long targetExp, long maxExp) => exp == targetExp ? 0 : maxExp / m_aniTime;

    public abstract void setExp(Data data);

    protected void showLevel(int level)
    {
        m_level = level;
        m_levelText?.Text = levelToString(level);
    }

    protected abstract void enterLevel(int level);

    /// <summary>Stands in for the animation of a hidden display.</summary>
    protected abstract void jumpTo(Data data);

    protected void animate(List<Data> datas, Action? callback, float speedUp, bool canFall)
    {
        Logx.assert(datas.Count > 0, "Data is empty");
        m_coAnimation?.Stop();
        if (datas.Count == 0)
            return;
        if (Owner.IsShown)
            m_coAnimation = StartRoutine(coAnimation(datas, callback, speedUp, canFall));
        else
            jumpTo(datas[^1]);
    }

    private IEnumerator<Wait> coAnimation(List<Data> datas, Action? callback, float speedUp, bool canFall)
    {
        var last = datas[^1];
        float exp = datas[0].levelExp.exp;
        foreach (var data in datas)
        {
            int level = data.levelExp.level;
            enterLevel(level);
            long target = level < last.levelExp.level ? data.maxExp : data.levelExp.exp;
            int direction = MathF.Sign(target - exp);
            float speed = speedUp * calcSpeed((long)exp, target, data.maxExp);
            if (speed <= 0 || (direction < 0 && !canFall))
                continue;
            while (true)
            {
                exp += direction * speed * TimeHelper.deltaTime;
                if ((exp - target) * direction > 0)
                    break;
                setExp(new Data(new LevelExp(level, (long)exp), data.maxExp));
                yield return Wait.Frame;
            }
            setExp(data);
            exp = 0;
        }
        setExp(last);
        callback?.Invoke();
    }
}
