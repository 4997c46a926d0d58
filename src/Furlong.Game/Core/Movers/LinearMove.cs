namespace OrvexHelper;

/// <summary>The base of the movers that run on scaled time, with the motions they are made of.</summary>
public class LinearMove : BaseMove
{
    [Flags]
    public enum eFixAxis
    {
        None = 0,
        X = 1,
        Y = 2,
        Z = 4,
        All = int.MaxValue,
    }

    const float SettledDistanceSquared = 0.001f;
    const float SameRotationDot = 0.999999f;

    /// <summary>The distance at which the destination counts as reached.</summary>
    public float arriveEpsilon { get; set; } = 0.5f;

    /// <summary>Axes left out of directions and distances.</summary>
    public eFixAxis fixAxis { get; set; }

    /// <summary>The distance from the destination at which slowing down starts.</summary>
    public float decelerationBound { get; set; } = 2;

    /// <summary>Reports (progress, false) every frame, and (1, true) a frame after arriving or when the object is gone.</summary>
    public static IEnumerator<Wait> coLerpMove(
        Vector3 start,
        Vector3 dest,
        float speed,
        SceneObject? obj,
        Action<float, bool> callback
    )
    {
        float duration = Vector3.Distance(start, dest) / speed;
        for (float elapsed = 0; elapsed < duration && obj.Exists(); )
        {
            elapsed += TimeHelper.deltaTime;
            float t = MathF.Min(1, elapsed / duration);
            obj.Position = Vector3.Lerp(start, dest, t);
            callback(t, false);
            yield return Wait.Frame;
        }
        callback(1, true);
    }

    public static IEnumerator<Wait> coSmoothDampMove(
        Vector3 start,
        Vector3 dest,
        float smoothTime,
        SceneObject? obj,
        Action callback
    )
    {
        var (share, velocity) = (0f, 0f);
        while (obj.Exists())
        {
            share = MathX.SmoothDamp(share, 1, ref velocity, smoothTime, TimeHelper.deltaTime);
            var point = obj.Position = Vector3.Lerp(start, dest, share);
            if (Vector3.DistanceSquared(point, dest) <= SettledDistanceSquared)
                break;
            yield return Wait.Frame;
        }
        callback();
    }

    public static IEnumerator<Wait> coSlerpRotation(
        Quaternion start,
        Quaternion dest,
        float rate,
        SceneObject? obj,
        Action callback
    )
    {
        var rotation = start;
        while (obj.Exists())
        {
            rotation = Quaternion.Slerp(rotation, dest, MathF.Min(1, TimeHelper.deltaTime * rate));
            bool isThere = MathF.Abs(Quaternion.Dot(rotation, dest)) > SameRotationDot;
            obj.Rotation = isThere ? dest : rotation;
            if (isThere)
                break;
            yield return Wait.Frame;
        }
        callback();
    }

    public void getMoveDir(Vector3 target, out Vector3 direction, out float length)
    {
        var offset =
            (target - (moveObject?.Position ?? target))
            * new Vector3(free(eFixAxis.X), free(eFixAxis.Y), free(eFixAxis.Z));
        length = offset.Length();
        direction = offset.Normalized();

        float free(eFixAxis axis) => fixAxis.HasFlag(axis) ? 0 : 1;
    }

    /// <summary>Slows down near the destination; false once the speed is used up.</summary>
    public bool setDeceleration(float length, ref float currentSpeed)
    {
        if (length > decelerationBound)
            return true;
        currentSpeed = length / decelerationBound * speed;
        return currentSpeed > 0;
    }

    public bool isArrive(float length) => length <= arriveEpsilon;

    /// <summary>The straight motion from a point to the destination, reported through the mover's callbacks.</summary>
    protected IEnumerator<Wait> coStraightFrom(Vector3 start) =>
        coLerpMove(
            start,
            destPosition,
            speed,
            moveObject,
            (t, isEnd) =>
            {
                if (isEnd)
                    arriveCallback?.Invoke();
                else
                    moveCallback?.Invoke(t);
            }
        );
}
