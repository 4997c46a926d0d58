/*
 * Makes the visible parts follow the body and wheel colliders. Lean runs in the fixed step, before
 * velocityDir is refreshed, so it reads the direction of travel from the step before;
 * TurnWheelVisuals runs from OnUpdate.
 */
namespace Zandrel;

// The visible parts that follow the physics.
public partial class Motorbike_Controller
{
    public SceneObject? chassis;
    public SceneObject? frontWheelTransform;
    public SceneObject? rearWheelTransform;
    public SceneObject? handlebars;
    public SceneObject? brakelightGroup;

    /// <summary>Degrees of lean per radian a second of turn.</summary>
    public float leanAmount = 60;
    public float maxLeanAngle = 40;
    public float leanDamping = 2.5f;
    public float lean;

    float frontWheelSpin;

    bool IsPlayedBack =>
        ReplayManager.instance is { replayState: ReplayManager.ReplayState.Playing }
        || Owner.Get<GhostVehicle>() is { play: true };

    void Lean()
    {
        if (chassis == null || rigid.IsKinematic || IsPlayedBack)
            return;
        float turnRate = Owner.InverseTransformDirection(rigid.AngularVelocity).Y;
        // Riding forward at 0.5 radians a second aims for a lean of -30. At 1 the aim is -60, and
        // the clamp below stops lean at -40. Moving backwards flips the sign.
        float wanted = leanAmount * (velocityDir.Z > 0 ? -turnRate : turnRate);
        lean = Math.Clamp(MathX.Lerp(lean, wanted, Time.Delta * leanDamping), -maxLeanAngle, maxLeanAngle);
        chassis.LocalEuler = new Vector3(0, chassis.LocalEuler.Y, lean);

        // Placing the body drops its contacts, so it is only done when there is a roll to undo.
        var euler = Owner.Euler;
        // DeltaAngle treats 359.95 as -0.05, so a tiny roll either side of zero is left alone.
        if (MathF.Abs(MathX.DeltaAngle(0, euler.Z)) > 0.1f)
            Owner.Euler = euler with { Z = 0 };
        rigid.CenterOfMass = centerOfMass * Owner.LocalScale;
    }

    void TurnWheelVisuals()
    {
        float steer = frontWheelCollider.SteerAngle;
        // Sixty revolutions a minute is 360 degrees a second. The remainder taken next keeps the
        // running angle small enough to stay precise.
        frontWheelSpin += frontWheelCollider.Rpm / 60 * 360 * Time.Delta;
        frontWheelSpin %= 360;
        frontWheelTransform?.LocalEuler = new Vector3(frontWheelSpin, steer, 0);
        rearWheelTransform?.Rotate(rearWheelCollider.Rpm / 60 * 360 * Time.Delta, 0, 0);
        handlebars?.Rotation = frontWheelCollider.Owner.Rotation * Rotations.Euler(0, steer, 0);
    }
}
