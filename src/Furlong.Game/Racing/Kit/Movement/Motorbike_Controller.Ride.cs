/*
 * Turns the driver's inputs into wheel torque, steering and forces on the body. Ride runs in the
 * fixed step only while the horse is controllable; LimitSpeed follows it whether or not it ran.
 * Order matters inside Ride: KeepLine and Brake may overwrite the steering and torque set before
 * them. The reversing flag is worked out after its use, so a change reaches the torque and brakes
 * in the next step.
 */
namespace Zandrel;

// Torques, steering and the forces that help them.
public partial class Motorbike_Controller
{
    /// <summary>
    /// In the horse's speed unit, like speedLimit, not metres a second.
    /// </summary>
    const float ReverseSpeedLimit = 10;
    const float CoastingForce = 250;
    const float SlowestSlipstream = 40;

    /// <summary>Metres a second of forward motion that still count as standing.</summary>
    const float Standstill = 0.01f;

    /// <summary>A larger change of heading in one step is a placement, not a turn.</summary>
    const float LargestHelpedTurn = 10;

    public float engineTorque = 1000;
    public float brakeTorque = 1000;
    public float brakeForce = 8000;
    public float boost = 2000;
    public float maxSteerAngle = 30;

    /// <summary>The most the front wheel turns either way, in degrees: never below 0, so the bounds never cross.</summary>
    float steerLimit => float.IsFinite(maxSteerAngle) ? MathF.Max(maxSteerAngle, 0) : 0;
    public float currentSteerAngle;
    public float downforce = 100;

    /// <summary>The share of each change of heading that the velocity follows.</summary>
    public float steerHelper = 0.5f;
    public float traction = 0.5f;
    public float speedLimit;
    public bool reversing;
    public bool enableSlipstream;
    public float slipstreamRayHeight;
    public float slipstreamRayLength = 20;
    public float slipstreamStrength = 2.5f;

    float currentRotation;

    void Ride()
    {
        // While reversing, the brake input drives the rear wheel backwards. Above the limit the
        // torque is not set here, and LimitSpeed clears it.
        if (currentSpeed <= speedLimit)
            rearWheelCollider.MotorTorque = engineTorque * (reversing ? -brakeInput : motorInput);

        // Steering narrows with speed: with a lock of 30 and a top speed of 150, it is 30 at rest
        // and 25 at 150.
        currentSteerAngle = MathX.Lerp(maxSteerAngle, maxSteerAngle / 2, currentSpeed / (3 * topSpeed));
        frontWheelCollider.SteerAngle = Math.Clamp(steerInput * currentSteerAngle, -steerLimit, steerLimit);
        // Must follow the hand steering, because it replaces the wheel angle when the horse keeps
        // its line and leaves it alone otherwise.
        KeepLine();

        Brake();
        HelpSteering();
        rearWheelCollider.SidewaysGrip = rearWheelCollider.SidewaysGrip with { Stiffness = traction + 1 };

        // Holding the brake first slows the horse, and reversing starts only once its forward
        // motion has all but stopped.
        reversing = brakeInput > 0 && velocityDir.Z <= Standstill;
        speedLimit = reversing ? ReverseSpeedLimit : GallopLimit();
        if (currentSpeed < speedLimit && motorInput > 0)
            rigid.AddForce(Owner.Forward * boost);

        if (enableSlipstream)
            Slipstream();
        if (enableNitro)
            Nitro();
    }

    void Brake()
    {
        bool braking = !reversing && brakeInput > 0;
        frontWheelCollider.BrakeTorque = 0;
        rearWheelCollider.BrakeTorque = braking ? brakeInput * brakeTorque : 0;
        if (braking)
        {
            rigid.AddForce(-Owner.Forward * brakeForce);
            rearWheelCollider.MotorTorque = 0;
        }
        // With no input, a force opposes the motion along the horse's own axis. The threshold of 1
        // metre a second keeps it from pushing a nearly still horse to and fro.
        if (motorInput == 0 && brakeInput == 0 && rigid.Velocity.Length() > 1)
            rigid.AddForce(Owner.Forward * (velocityDir.Z < Standstill ? CoastingForce : -CoastingForce));
        brakelightGroup?.Active = motorInput < 0;
    }

    void HelpSteering()
    {
        if (!frontWheelCollider.IsGrounded || !rearWheelCollider.IsGrounded)
            return;
        float yaw = Owner.Euler.Y;
        // A turn of 4 degrees with a steerHelper of 0.5 swings the velocity by 2. The heading is
        // not recorded off the ground, so the first grounded step sees the whole turn made in the
        // air and ignores it from 10 degrees up.
        float turn = MathX.DeltaAngle(currentRotation, yaw);
        if (MathF.Abs(turn) < LargestHelpedTurn)
            rigid.Velocity = Rotations.AngleAxis(turn * steerHelper, Vector3.UnitY).Rotate(rigid.Velocity);
        currentRotation = yaw;
    }

    void Slipstream()
    {
        var origin = Owner.Position + Vector3.UnitY * slipstreamRayHeight;
        if (
            currentSpeed > SlowestSlipstream
            && motorInput > 0
            && Physics.Raycast(origin, Owner.Forward, slipstreamRayLength, out var hit, ignoring: rigid)
            && hit.Collider.Racer() != null
        )
            rigid.AddAcceleration(Owner.Forward * slipstreamStrength);
    }

    void LimitSpeed()
    {
        if (currentSpeed <= speedLimit)
            return;
        // currentSpeed is rounded and refreshed only in OnUpdate, so the body may already be
        // slower than the limit; taking the smaller length keeps this from speeding it up.
        rigid.Velocity = rigid.Velocity.Normalized() * MathF.Min(rigid.Velocity.Length(), speedLimit / SpeedFactor);
        rearWheelCollider.MotorTorque = 0;
    }
}
