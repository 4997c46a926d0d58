namespace OrvexHelper;

/// <summary>A short text that fades in over the screen, stays a moment and fades out.</summary>
public class UIToastMsg : PoolObject
{
    /// <summary>How long a toast has the screen to itself before the next one may fade in.</summary>
    const float TurnSeconds = 2;

    public required Label m_msg;
    public required UiGroup m_canvasGroup;

    /// <summary>Opacity per second, in real time.</summary>
    public float m_animationSpeed = 1;

    /// <summary>Seconds of game time at full opacity.</summary>
    public float m_middleDelay = 1;

    float m_passTime;

    /// <summary>Null when the first toast under the parent already says the same, or none can be made.</summary>
    public static T? create<T>(SceneObject parent, string msg)
        where T : UIToastMsg
    {
        var first = parent
            .Children.Where(child => child.Active)
            .Select(child => child.Get<UIToastMsg>())
            .FirstOrDefault(toast => toast != null);
        if (first?.m_msg.Text == msg)
            return null;
        if (ResourceHelper.instance.instantateWithId<T>((int)eResource.UIToastMsg) is not { } toast)
            return null;

        UIHelper.setParent(parent, toast.Owner, SetParentOption.notFullAndReset);
        toast.setMsg(msg, first == null ? 0 : MathF.Max(0, TurnSeconds - first.m_passTime));
        return toast;
    }

    public void setMsg(string msg, float delay)
    {
        m_msg.Text = msg;
        startToast(delay);
    }

    public void startToast(float delay)
    {
        m_passTime = 0;
        StopAllRoutines();
        StartRoutine(coShow(delay));
    }

    protected override void OnUpdate() => m_passTime += Time.Delta;

    // Hiding stops the routine, and a toast that never finished would swallow its text for good.
    protected override void OnEnable()
    {
        if (m_passTime > 0)
            StartRoutine(coFinish());
    }

    protected override void OnDespawn()
    {
        base.OnDespawn();
        m_passTime = 0;
    }

    IEnumerator<Wait> coShow(float delay)
    {
        m_canvasGroup.Alpha = 0;
        if (delay > 0)
            yield return Wait.Seconds(delay);
        yield return Wait.For(coFade(1));
        yield return Wait.Seconds(m_middleDelay);
        yield return Wait.For(coFinish());
    }

    IEnumerator<Wait> coFinish()
    {
        yield return Wait.For(coFade(0));
        Dispose();
    }

    IEnumerator<Wait> coFade(float alpha)
    {
        do
        {
            yield return Wait.Frame;
            m_canvasGroup.Alpha = MathX.MoveTowards(m_canvasGroup.Alpha, alpha, m_animationSpeed * Time.UnscaledDelta);
        } while (m_canvasGroup.Alpha != alpha);
    }
}
