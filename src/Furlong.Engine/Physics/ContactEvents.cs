/*
 * Turns raw contacts and trigger overlaps into begin, stay and end notices. During Move the solver
 * calls the filter, which records collisions through Witness; FindTriggerOverlaps then tests
 * triggers, and Announce drops expired touches and delivers the queue. Begins is shared by both
 * sources and refreshes a touch's step number, which is what keeps it alive. Listeners run only in
 * Announce, after the solver has finished stepping.
 */
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Furlong.Engine;

/// <summary>Follows what each body touches from step to step, and tells its listeners of the changes.</summary>
internal sealed class ContactEvents : INarrowPhaseFilter
{
    /// <summary>A contact outlives a gap of this many steps, so that sliding along a wall is one collision.</summary>
    private const int ContactMemory = 5;

    /// <summary>
    /// Holds one entry per pair of body and other collider, so a body touching a wall with two of
    /// its own colliders counts once.
    /// </summary>
    private readonly List<Touch> _touches = [];
    private readonly List<Notice> _notices = [];
    private int _step;

    private enum Change
    {
        Collided,
        Entered,
        Stayed,
        Left,
    }

    public void FindTriggerOverlaps(CollisionSpace space)
    {
        foreach (var body in space.Bodies)
        {
            foreach (var trigger in space.Triggers)
            {
                if (!Overlaps(body, trigger))
                    continue;
                var inside = new Collision(trigger, default, default);
                // Entered is queued before Stayed, so a listener hears both in that order on the
                // first step.
                if (Begins(body, trigger))
                    _notices.Add(new Notice(body, Change.Entered, inside));
                _notices.Add(new Notice(body, Change.Stayed, inside));
            }
        }
    }

    /// <summary>Ends the step: forgets what has been let go of, then calls the listeners.</summary>
    public void Announce()
    {
        // Walking backwards keeps the remaining indexes valid after RemoveAt.
        for (int i = _touches.Count - 1; i >= 0; i--)
        {
            var (body, other, step) = _touches[i];
            // A solid touched last in step 10 is kept through step 15 and forgotten in step 16. A
            // trigger last overlapped in step 10 is dropped in step 11, which queues Left.
            if (_step - step <= (other.IsTrigger ? 0 : ContactMemory))
                continue;
            _touches.RemoveAt(i);
            if (other.IsTrigger)
                _notices.Add(new Notice(body, Change.Left, new Collision(other, default, default)));
        }
        _step++;

        foreach (var notice in _notices)
        {
            var components = notice.Body.Owner.Components;
            // Count is read again on each pass, so the loop follows a component list that a
            // listener changes.
            for (int i = 0; i < components.Count; i++)
            {
                if (components[i].IsRunning)
                    Tell(components[i], notice);
            }
        }
        _notices.Clear();
    }

    bool INarrowPhaseFilter.Filter(
        RigidBodyShape shapeA,
        RigidBodyShape shapeB,
        ref JVector pointA,
        ref JVector pointB,
        ref JVector normal,
        ref float penetration
    )
    {
        // Each side is witnessed from its own view, so two touching bodies both get a notice.
        // Returning true keeps the contact for the solver.
        var (a, b) = (((RoundedBox)shapeA).Collider, ((RoundedBox)shapeB).Collider);
        Witness(a, b, pointA);
        Witness(b, a, pointB);
        return true;
    }

    private static bool Overlaps(Rigidbody body, Collider trigger)
    {
        foreach (var collider in body.Colliders)
        foreach (var shape in collider.Shapes)
        foreach (var volume in trigger.Shapes)
        {
            // The cheap bounds test spares most distant pairs the exact one. The trigger's shape
            // is already in world space, so only the body's rotation and centre are passed.
            if (
                !JBoundingBox.Disjoint(shape.WorldBoundingBox, volume.RestingBounds)
                && NarrowPhase.Overlap(volume, shape, body.Rotation, body.WorldCenter)
            )
                return true;
        }
        return false;
    }

    private static void Tell(Component component, in Notice notice)
    {
        // Catching here, per component, lets the other listeners still hear the notice and lets
        // Announce reach the clearing of its queue.
        try
        {
            var other = notice.Collision.Other;
            switch (notice.Change)
            {
                case Change.Collided:
                    (component as ICollisionListener)?.OnCollisionEnter(notice.Collision);
                    break;
                case Change.Entered:
                    (component as ITriggerListener)?.OnTriggerEnter(other);
                    break;
                case Change.Stayed:
                    (component as ITriggerListener)?.OnTriggerStay(other);
                    break;
                case Change.Left:
                    (component as ITriggerListener)?.OnTriggerExit(other);
                    break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private void Witness(Collider own, Collider other, Vector3 point)
    {
        // A static side has no body to tell, and a touch already known is only refreshed.
        if (own.Body is not { } body || !Begins(body, other))
            return;
        // The solver is still stepping and ReadHandle has not run, so Velocity holds the speed
        // before the blow. A static side counts as still: a body moving at 5 along X gets -5.
        var relative = (other.Body?.Velocity ?? Vector3.Zero) - body.Velocity;
        _notices.Add(new Notice(body, Change.Collided, new Collision(other, point, relative)));
    }

    /// <summary>Notes a touch in this step; true when it is a new one.</summary>
    private bool Begins(Rigidbody body, Collider other)
    {
        for (int i = 0; i < _touches.Count; i++)
        {
            if (_touches[i].Body == body && _touches[i].Other == other)
            {
                // Storing the current step restarts the touch's lifetime, so steady contact never
                // expires.
                _touches[i] = new Touch(body, other, _step);
                return false;
            }
        }
        _touches.Add(new Touch(body, other, _step));
        return true;
    }

    private readonly record struct Touch(Rigidbody Body, Collider Other, int Step);

    private readonly record struct Notice(Rigidbody Body, Change Change, Collision Collision);
}
