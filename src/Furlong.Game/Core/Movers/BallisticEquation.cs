namespace OrvexHelper;

/// <summary>A thrown arc in the x-y plane. Its owner calls <see cref="update"/> every frame, and stops it.</summary>
public class BallisticEquation
{
    const float Gravity = 9.8f;

    float m_elapsedTime;
    Vector3 m_oriPosition;

    /// <summary>The launch speed, in units per second.</summary>
    public float v0 { get; set; } = 1;

    /// <summary>The launch angle above the x axis.</summary>
    public float radian { get; set; }
    public bool isFire { get; private set; }

    public void fire(Vector3 position) => (m_elapsedTime, m_oriPosition, isFire) = (0, position, true);

    public void stop() => isFire = false;

    public void update(SceneObject moved)
    {
        if (!isFire)
            return;
        float t = m_elapsedTime += TimeHelper.deltaTime;
        var position =
            m_oriPosition + t * new Vector3(v0 * MathF.Cos(radian), v0 * MathF.Sin(radian) - Gravity / 2 * t, 0);
        moved.Rotation = getRotation(position, moved.Position);
        moved.Position = position;
    }

    /// <summary>Points the x axis along the step from the old position to the new.</summary>
    public Quaternion getRotation(Vector3 newPosition, Vector3 oldPosition)
    {
        var direction = (newPosition - oldPosition).Normalized();
        float angle = direction == Vector3.Zero ? 0 : MathF.Acos(Math.Clamp(direction.X, -1, 1));
        return Quaternion.CreateFromAxisAngle(-Vector3.UnitZ, direction.Y > 0 ? -angle : angle);
    }
}
