/*
 * Steers an object frame by frame: coMove turns it, steps it along its own forward axis, clips the
 * step with the boundary, then measures the way left again. ForwardMove ends on arrival, on lost
 * speed or when the object is gone. BoundingMove plugs into the same loop through beginMove,
 * continueFrom and isOutOfTime, adding a time limit and one bounce that rewrites destPosition.
 */
namespace OrvexHelper;

/// <summary>Travels the way the object faces while turning it toward the destination.</summary>
public class ForwardMove : LinearMove
{
    /// <summary>The share of the remaining turn made per second.</summary>
    public float rotationWeight { get; set; } = 1;

    protected override IEnumerator<Wait> coMove()
    {
        float currentSpeed = speed;
        getMoveDir(destPosition, out var direction, out float length);
        beginMove(length);
        while (moveObject.Exists())
        {
            float turn = TimeHelper.deltaTime * rotationWeight;
            if (direction != Vector3.Zero)
                moveObject.Rotation = Rotations.Slerp(moveObject.Rotation, Rotations.Look(direction), turn);
            var position = moveObject.Position + moveObject.Forward * currentSpeed * TimeHelper.deltaTime;
            checkBoundary(ref position);
            moveObject.Position = position;
            if (!continueFrom(position, direction))
                break;

            yield return Wait.Frame;
            // Measured afresh because the step, or a bounce in continueFrom, has changed the way
            // to destPosition.
            getMoveDir(destPosition, out direction, out length);
            if (!setDeceleration(length, ref currentSpeed) || isArrive(length) || isOutOfTime)
                break;
        }
        // Runs however the loop ended, so it does not prove that the destination was reached.
        arriveCallback?.Invoke();
    }

    protected virtual bool isOutOfTime => false;

    protected virtual void beginMove(float length) { }

    /// <summary>Runs after each step; false ends the motion.</summary>
    protected virtual bool continueFrom(Vector3 position, Vector3 direction) => true;
}

/// <summary>A <see cref="ForwardMove"/> that bounces once off the boundary and lasts no longer than the direct way would.</summary>
public class BoundingMove : ForwardMove
{
    float m_totalLength;
    float m_elapsedTime;
    bool m_hasBounced;

    /// <summary>
    /// A 10-unit way at speed 5 ends after 2 seconds, even if turning or bouncing left the object
    /// short.
    /// </summary>
    protected override bool isOutOfTime => m_elapsedTime >= m_totalLength / speed;

    protected override void beginMove(float length) =>
        (m_totalLength, m_elapsedTime, m_hasBounced) = (length, 0, false);

    protected override bool continueFrom(Vector3 position, Vector3 direction)
    {
        m_elapsedTime += TimeHelper.deltaTime;
        var side = m_hasBounced ? MoveBoundary.eCollision.None : isCollision(position);
        if (side == MoveBoundary.eCollision.None)
            return true;

        m_hasBounced = true;
        // Abs forces the heading back inside, whichever sign it had: at LX, X of -0.6 becomes 0.6.
        direction = side switch
        {
            MoveBoundary.eCollision.LX => direction with { X = MathF.Abs(direction.X) },
            MoveBoundary.eCollision.RX => direction with { X = -MathF.Abs(direction.X) },
            MoveBoundary.eCollision.BY => direction with { Z = MathF.Abs(direction.Z) },
            _ => direction with { Z = -MathF.Abs(direction.Z) },
        };
        float remaining = m_totalLength - Vector3.Distance(position, startPosition);
        if (remaining <= 0)
            return false;
        // With a total of 10 and the hit 6 from startPosition, the new destination lies 4 along
        // the mirrored heading. Set destPosition again before reusing the mover.
        destPosition = position + direction * remaining;
        return true;
    }
}
