namespace Furlong.Engine;

/// <param name="RelativeVelocity">The other side's velocity less this body's, before the blow.</param>
public readonly record struct Collision(Collider Other, Vector3 Point, Vector3 RelativeVelocity);

/// <summary>A component that hears when the body on its object begins to touch something.</summary>
public interface ICollisionListener
{
    void OnCollisionEnter(in Collision collision);
}

/// <summary>A component that hears of the trigger volumes that the body on its object passes through.</summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider trigger) { }

    /// <summary>Every physics step inside the volume, the first included.</summary>
    void OnTriggerStay(Collider trigger) { }

    void OnTriggerExit(Collider trigger) { }
}
