namespace Furlong.Content;

/// <summary>What makes a horse model a racer, with the values that give it its handling.</summary>
public static class RaceRig
{
    private const float WheelRadius = 0.35f;
    private const float HalfWheelbase = 1.1f;
    private const float BodyHeight = 1.2f;

    // Soft in front and firm behind: the turn grows evenly with the steering, and the quarters never step out.
    private static readonly GripCurve s_frontGrip = new(Peak: 1, PeakSlip: 0.6f);
    private static readonly GripCurve s_rearGrip = new(Peak: 2, PeakSlip: 0.08f);

    /// <summary>
    /// Fits a horse whose origin lies on the ground beneath it; <paramref name="chassis"/> is the part that leans.
    /// Nothing moves until the returned body stops being kinematic.
    /// </summary>
    public static Rigidbody Fit(SceneObject horse, SceneObject chassis)
    {
        var body = new Rigidbody
        {
            Mass = 500,
            Inertia = new Vector3(300, 250, 100),
            IsKinematic = true,
            FreezePitch = true,
        };
        horse.With(
            body,
            new CapsuleCollider
            {
                Center = new Vector3(0, BodyHeight, 0.15f),
                Radius = 0.45f,
                Length = 2.7f,
            },
            Controller(horse, chassis, body),
            new Hoofbeats(),
            // Look-ahead and register distance together stay short of the route's node spacing, so that a
            // respawn never gains ground.
            new ProgressTracker { lookAheadForTargetOffset = 14 },
            new Statistics { registerDistance = 12, Enabled = false },
            new OpponentTuning
            {
                steerSensitivity = 0.085f,
                laneChangeSpeed = 1.6f,
                avoidanceSensitivity = 0.25f,
                cautionSpeed = 0.96f,
                cautionAngle = 25,
                cautionAmount = 30,
                sensorHeight = BodyHeight,
                forwardDistance = 20,
            }
        );
        return body;
    }

    private static Motorbike_Controller Controller(SceneObject horse, SceneObject chassis, Rigidbody body) =>
        new()
        {
            _speedUnit = Motorbike_Controller.SpeedUnit.KPH,
            rigid = body,
            frontWheelCollider = Wheel(horse, "Forehand", HalfWheelbase, s_frontGrip),
            rearWheelCollider = Quarters(horse),
            centerOfMass = new Vector3(0, 0.5f, 0),
            chassis = chassis,
            leanAmount = 26,
            maxLeanAngle = 16,
            leanDamping = 5,
            enableSlipstream = true,
            slipstreamRayHeight = BodyHeight,
            enableNitro = true,
            windSpeed = 100,
            nitroAudioSource = horse.AddChild(new SceneObject("Rush")).Add(new AudioSource()),
            nitroSound = RaceSounds.Sprint,
            crashSounds = [.. RaceSounds.Bumps],
        };

    /// <summary>Only a wheel with a sound of its own throws up loose ground without slipping: one trail to a horse.</summary>
    private static WheelCollider Quarters(SceneObject horse)
    {
        var wheel = Wheel(horse, "Quarters", -HalfWheelbase, s_rearGrip);
        wheel.Owner.Add(new AudioSource { Volume = 0, MaxDistance = 20 });
        return wheel;
    }

    private static WheelCollider Wheel(SceneObject horse, string name, float z, GripCurve sidewaysGrip)
    {
        var wheel = new WheelCollider { Radius = WheelRadius, SidewaysGrip = sidewaysGrip };
        var hub = new SceneObject(name) { LocalPosition = new Vector3(0, WheelRadius, z) };
        horse.AddChild(hub.With(wheel, new Wheels { wheelCollider = wheel }));
        return wheel;
    }
}
