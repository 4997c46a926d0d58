namespace OrvexHelper;

/// <summary>Eases position and rotation together. It arrives when either has, and the other goes on to its end.</summary>
public class SmoothRotationMove : LinearMove
{
    CoroutineHelper.Data m_smoothDampMoveData;
    CoroutineHelper.Data m_slerpRotationData;

    public float smoothMoveTime { get; set; } = 1;

    /// <summary>A rate, despite its name: higher turns faster.</summary>
    public float smoothRotationTime { get; set; } = 1;
    public Quaternion startRotation { get; set; } = Quaternion.Identity;
    public Quaternion destRotation { get; set; } = Quaternion.Identity;

    public override void stop()
    {
        base.stop();
        CoroutineHelper.instance.stop(ref m_smoothDampMoveData);
        CoroutineHelper.instance.stop(ref m_slerpRotationData);
    }

    protected override IEnumerator<Wait> coMove()
    {
        bool isDone = false;
        var host = CoroutineHelper.instance;
        m_smoothDampMoveData = host.start(
            coSmoothDampMove(startPosition, destPosition, smoothMoveTime, moveObject, () => isDone = true)
        );
        m_slerpRotationData = host.start(
            coSlerpRotation(startRotation, destRotation, smoothRotationTime, moveObject, () => isDone = true)
        );
        while (!isDone)
            yield return Wait.Frame;
        arriveCallback?.Invoke();
    }
}
