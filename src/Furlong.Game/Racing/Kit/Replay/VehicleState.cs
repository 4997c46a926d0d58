namespace Zandrel;

/// <summary>A racing horse in one physics step: one frame of a replay or of a ghost's lap.</summary>
public readonly record struct VehicleState(
    Vector3 Position,
    Quaternion Rotation,
    Vector3 Velocity,
    Vector3 AngularVelocity,
    float Throttle,
    float Brake,
    float Steer,
    Quaternion ChassisRotation
)
{
    public static VehicleState Of(Motorbike_Controller horse) =>
        new(
            horse.Owner.Position,
            horse.Owner.Rotation,
            horse.rigid.Velocity,
            horse.rigid.AngularVelocity,
            horse.motorInput,
            horse.brakeInput,
            horse.steerInput,
            horse.chassis?.LocalRotation ?? Quaternion.Identity
        );

    /// <summary>Carries the horse here through the physics, so that it moves smoothly and still throws up the ground.</summary>
    public void Guide(Motorbike_Controller horse)
    {
        horse.rigid.IsKinematic = false;
        horse.rigid.MoveTo(Position, Rotation, Velocity, AngularVelocity);
        ApplyMotion(horse);
    }

    /// <summary>Takes the horse out of the physics and stands it here at once.</summary>
    public void Place(Motorbike_Controller horse)
    {
        horse.rigid.IsKinematic = true;
        (horse.Owner.Position, horse.Owner.Rotation) = (Position, Rotation);
        ApplyMotion(horse);
    }

    void ApplyMotion(Motorbike_Controller horse)
    {
        (horse.rigid.Velocity, horse.rigid.AngularVelocity) = (Velocity, AngularVelocity);
        (horse.motorInput, horse.brakeInput, horse.steerInput) = (Throttle, Brake, Steer);
        horse.chassis?.LocalRotation = ChassisRotation;
    }
}
