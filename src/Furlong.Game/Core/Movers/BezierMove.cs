namespace OrvexHelper;

/// <summary>The base of the movers that follow a curve, on unscaled time.</summary>
public class CurveMove : BaseMove;

/// <summary>Swings out to one side on its way, covering the straight distance at its speed.</summary>
public class BezierMove : CurveMove
{
    /// <summary>The range of where the swing peaks: 0 is the destination and 1 the start.</summary>
    public Vector2 centerPositionRate { get; set; } = new(0.2f, 0.8f);

    /// <summary>The range of how far out the curve is pulled.</summary>
    public Vector2 centerCurveScale { get; set; } = new(0, 3);

    /// <summary>One move in this many swings to the other side.</summary>
    public int randAngle { get; set; } = 2;
    public bool isImmediatelyDestroy { get; set; }

    protected virtual float duration => Vector3.Distance(startPosition, destPosition) / speed;

    public virtual float getCenterPositionAngle() => Rng.Cosmetic.Range(0, randAngle) != 0 ? 90 : -90;

    public virtual Vector3 calcCenterPosition()
    {
        var direction = (destPosition - startPosition).Normalized();
        var side = Vector3.Transform(direction, Rotations.AngleAxis(getCenterPositionAngle(), -Vector3.UnitZ));
        float rate = Rng.Cosmetic.Range(centerPositionRate.X, centerPositionRate.Y);
        float scale = Rng.Cosmetic.Range(centerCurveScale.X, centerCurveScale.Y);
        return Vector3.Lerp(destPosition, startPosition, Math.Clamp(rate, 0, 1)) + side * scale;
    }

    /// <summary>How far along the curve the object is when this share of the time has passed.</summary>
    protected virtual float progressAt(float timeShare) => timeShare;

    protected override IEnumerator<Wait> coMove()
    {
        var center = calcCenterPosition();
        for (float elapsed = 0, total = duration; elapsed < total; )
        {
            elapsed += TimeHelper.unscaledDeltaTime;
            float progress = progressAt(MathF.Min(1, elapsed / total));
            moveObject.OrNull()?.Position = MathHelper.bezierCurve(progress, startPosition, center, destPosition);
            moveCallback?.Invoke(progress);
            yield return Wait.Frame;
        }
        arriveCallback?.Invoke();
        if (isImmediatelyDestroy)
            moveObject.OrNull()?.Destroy();
    }
}

/// <summary>The same path, timed by a curve instead of a speed.</summary>
public class BezierAnimationCurve : BezierMove
{
    /// <summary>From the share of the time to the share of the way.</summary>
    public Func<float, float> animationCurve { get; set; } = share => share;

    /// <summary>In seconds.</summary>
    public float animationCurveTime { get; set; }

    protected override float duration => animationCurveTime;

    protected override float progressAt(float timeShare) => animationCurve(timeShare);
}
