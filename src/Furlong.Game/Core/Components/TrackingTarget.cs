namespace OrvexHelper;

/// <summary>Trails a target, keeping the offset that the two had at first.</summary>
public class TrackingTarget : Component
{
    public SceneObject? m_target;

    /// <summary>The share of the gap closed per second.</summary>
    public float m_trackingSpeed = 1;

    Vector3 m_targetOffset;
    Quaternion m_oriRotation = Quaternion.Identity;
    Vector3 m_oriPosition;
    bool m_isStop;

    /// <summary>Goes back to where it was created, and takes the offset from there.</summary>
    public void setTarget(SceneObject? target)
    {
        m_target = target;
        Owner.Position = m_oriPosition;
        setTargetOffset();
    }

    public void setTargetOffset()
    {
        if (m_target.Exists())
            m_targetOffset = Owner.Position - m_target.Position;
    }

    public void stop() => m_isStop = true;

    /// <summary>Jumps to its place by the target, in its first rotation.</summary>
    public void resume(bool isResetOffset)
    {
        m_isStop = false;
        if (!m_target.Exists())
            return;
        if (isResetOffset)
            setTargetOffset();
        Owner.Position = m_target.Position + m_targetOffset;
        Owner.Rotation = m_oriRotation;
    }

    protected override void OnCreate()
    {
        (m_oriRotation, m_oriPosition) = (Owner.Rotation, Owner.Position);
        setTargetOffset();
    }

    protected override void OnUpdate()
    {
        if (m_isStop || !m_target.Exists())
            return;
        float share = Math.Clamp(TimeHelper.smoothDeltaTime * m_trackingSpeed, 0, 1);
        Owner.Position = Vector3.Lerp(Owner.Position, m_target.Position + m_targetOffset, share);
    }
}
