namespace OrvexHelper;

/// <summary>A quick pulse of its object's scale.</summary>
public class UIPoundingScaleEffect : Component
{
    public float m_destScale = 1.1f;

    /// <summary>Scale units a second.</summary>
    public float m_speed = 10;

    private Vector3 m_oriLocalScale = Vector3.One;

    /// <summary>Restarts the pulse. A hidden object does not pulse.</summary>
    public void run()
    {
        StopAllRoutines();
        if (this.Exists() && Owner.IsShown)
            StartRoutine(coRun());
    }

    public void setLocalScale(float v) => Owner.OrNull()?.LocalScale = m_oriLocalScale * v;

    protected override void OnCreate() => m_oriLocalScale = Owner.LocalScale;

    protected override void OnDisable() => setLocalScale(1);

    // Both halves run on this component, so that a restart or hiding leaves neither of them running.
    private IEnumerator<Wait> coRun()
    {
        yield return Wait.For(coScale(1, m_destScale));
        yield return Wait.For(coScale(m_destScale, 1));
    }

    private IEnumerator<Wait> coScale(float from, float to) =>
        CoroutineHelper.instance.coChangeValue(from, to, m_speed, (v, _) => setLocalScale(v));
}
