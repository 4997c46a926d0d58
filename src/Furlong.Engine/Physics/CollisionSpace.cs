/*
 * Keeps the solver's handles and shapes in line with bodies and colliders, and casts rays against
 * them. Add only queues or lists a newcomer; Refresh then gives bodies their handles and passes
 * waiting colliders to Admit, which files them as triggers, as shapes of a body or as static
 * geometry. A physics step runs Refresh, lets the caller change velocities, then runs Move. The
 * ray methods share filter fields read by one callback, so a cast must end before the next begins.
 */
using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Furlong.Engine;

/// <summary>
/// The bodies and colliders of one host, mirrored in the contact solver. Newcomers wait until a step or a ray needs
/// them, so the game can place them first and a scene without physics never starts the solver.
/// </summary>
internal sealed class CollisionSpace : IBroadPhaseFilter, IDisposable
{
    private readonly List<Collider> _waiting = [];
    private readonly INarrowPhaseFilter _contactWitness;
    private readonly DynamicTree.RayCastFilterPre _isRayTarget;
    private Jitter2.World? _solver;
    private Rigidbody? _rayIgnores;
    private bool _rayIgnoresBodies;
    private Collider? _rayOnlyHits;

    public CollisionSpace(INarrowPhaseFilter contactWitness)
    {
        _contactWitness = contactWitness;
        // A single target overrides the other rules. Otherwise colliders without a body pass, and
        // a body's collider passes unless bodies are ignored altogether or this body is the
        // ignored one.
        _isRayTarget = proxy =>
            _rayOnlyHits is not null
                ? ((RoundedBox)proxy).Collider == _rayOnlyHits
                : ((RoundedBox)proxy).Collider.Body is not { } body || (!_rayIgnoresBodies && body != _rayIgnores);
    }

    public List<Rigidbody> Bodies { get; } = [];
    public List<Collider> Triggers { get; } = [];
    public bool HasMovingBodies => Bodies.Exists(static body => !body.IsKinematic);

    /// <summary>
    /// Gravity is zero because Rigidbody.Accelerate adds it per body according to UseGravity; a
    /// value here would pull twice.
    /// </summary>
    private Jitter2.World Solver =>
        _solver ??= new Jitter2.World
        {
            Gravity = JVector.Zero,
            SolveMode = SolveMode.Deterministic,
            AllowDeactivation = false,
            EnableAuxiliaryContactPoints = false,
            PersistentContactManifold = false,
            BroadPhaseFilter = this,
            NarrowPhaseFilter = _contactWitness,
        };

    public void Add(Rigidbody body) => Bodies.Add(body);

    public void Add(Collider collider) => _waiting.Add(collider);

    public void Remove(Rigidbody body)
    {
        Bodies.Remove(body);
        // The copy is needed because Remove edits body.Colliders. Queued again, the colliders can
        // join another parent body or become static at the next Refresh. This comes before the
        // handle is dropped, since RemoveShapes goes through it.
        foreach (var collider in body.Colliders.ToArray())
        {
            Remove(collider);
            Add(collider);
        }
        if (body.Handle is { } handle)
            Solver.Remove(handle);
        body.Handle = null;
    }

    public void Remove(Collider collider)
    {
        // A waiting collider or a trigger has nothing in the solver, so leaving its list is
        // enough.
        if (_waiting.Remove(collider) || Triggers.Remove(collider))
            return;
        if (collider.StaticHandle is { } handle)
            Solver.Remove(handle);
        collider.Body?.Handle?.RemoveShapes(collider.Shapes, MassInertiaUpdateMode.Preserve);
        collider.Body?.Colliders.Remove(collider);
        collider.StaticHandle = null;
        collider.Body = null;
    }

    /// <summary>Brings the solver up to date with the scene.</summary>
    public void Refresh()
    {
        // Bodies go first: Admit attaches a collider only to a body that already has a handle, and
        // would otherwise make it static.
        foreach (var body in Bodies)
        {
            body.FollowObject();
            body.Handle ??= NewHandle(friction: 0);
            body.WriteHandle();
        }
        foreach (var collider in _waiting)
            Admit(collider);
        _waiting.Clear();
    }

    /// <summary>Moves the bodies by their velocities, as far as their contacts allow.</summary>
    public void Move(float seconds)
    {
        // Accelerate has changed the velocities since Refresh wrote them, so they are written
        // again before the solver steps.
        foreach (var body in Bodies)
            body.WriteHandle();
        Solver.Step(seconds, multiThread: false);
        foreach (var body in Bodies)
            body.ReadHandle();
    }

    /// <summary>
    /// Without moving bodies no fixed step refreshes the solver, so the ray must do it. Both ignore
    /// fields are set here because CastAtGround leaves _rayIgnoresBodies true.
    /// </summary>
    public bool Cast(Vector3 origin, Vector3 direction, float length, out RayHit hit, Rigidbody? ignoring)
    {
        // Simulated bodies are already where the last step left them.
        if (_waiting.Count > 0 || !HasMovingBodies)
            Refresh();
        (_rayIgnores, _rayIgnoresBodies) = (ignoring, false);
        return Cast(origin, direction, length, out hit);
    }

    public bool CastAt(Collider target, Vector3 origin, Vector3 direction, out RayHit hit)
    {
        _rayOnlyHits = target;
        bool found = Cast(origin, direction, float.MaxValue, out hit, ignoring: null);
        // Left set, the target would hide everything else from later rays.
        _rayOnlyHits = null;
        return found;
    }

    /// <summary>
    /// Hits colliders that have no body. It does not call Refresh, so colliders still waiting are
    /// missed.
    /// </summary>
    public bool CastAtGround(Vector3 origin, Vector3 direction, float length, out RayHit hit)
    {
        _rayIgnoresBodies = true;
        return Cast(origin, direction, length, out hit);
    }

    public void Dispose() => _solver?.Dispose();

    bool IBroadPhaseFilter.Filter(IDynamicTreeProxy first, IDynamicTreeProxy second)
    {
        var (a, b) = (((RoundedBox)first).Collider, ((RoundedBox)second).Collider);
        return a.Body is null
            || b.Body is null
            || (a.Owner.Layer != Layers.IgnoreCollision && b.Owner.Layer != Layers.IgnoreCollision);
    }

    private bool Cast(Vector3 origin, Vector3 direction, float length, out RayHit hit)
    {
        // A hit at distance zero means the ray began inside the shape, so the result filter drops
        // it. Distance counts in lengths of direction, so callers pass a unit vector to get world
        // units.
        bool found = Solver.DynamicTree.RayCast(
            origin,
            direction,
            length,
            _isRayTarget,
            static result => result.Lambda > 0,
            out var proxy,
            out var normal,
            out float distance
        );
        hit = proxy is RoundedBox shape
            ? new(shape.Collider, origin + direction * distance, normal, distance)
            : default;
        return found;
    }

    private void Admit(Collider collider)
    {
        if (collider.IsTrigger)
        {
            // Triggers stay out of the solver, so they neither block bodies nor stop rays.
            // ContactEvents tests them itself and relies on these world-space shapes.
            collider.BuildShapes(Vector3.Zero, Quaternion.Identity);
            Triggers.Add(collider);
        }
        else if (collider.Owner.GetInParents<Rigidbody>() is { Handle: { } handle } body)
        {
            // Shapes are measured from the centre of mass because WriteHandle places the handle at
            // WorldCenter, not at the object's position. Preserve keeps the mass and inertia that
            // the Rigidbody wrote.
            collider.BuildShapes(
                body.Owner.Position + body.Owner.TransformDirection(body.CenterOfMass),
                body.Owner.Rotation
            );
            collider.Body = body;
            body.Colliders.Add(collider);
            handle.AddShapes(collider.Shapes, MassInertiaUpdateMode.Preserve);
        }
        else
        {
            collider.BuildShapes(Vector3.Zero, Quaternion.Identity);
            collider.StaticHandle = NewHandle(collider.Friction);
            collider.StaticHandle.MotionType = MotionType.Static;
            collider.StaticHandle.AddShapes(collider.Shapes, MassInertiaUpdateMode.Preserve);
        }
    }

    // A contact takes the larger friction of its two sides, so bodies slide freely past one another.
    private RigidBody NewHandle(float friction)
    {
        var handle = Solver.CreateRigidBody();
        // Rigidbody.Accelerate already applies Drag and AngularDrag, so the solver must not slow
        // the body as well.
        handle.Damping = (0, 0);
        handle.Friction = friction;
        return handle;
    }
}
