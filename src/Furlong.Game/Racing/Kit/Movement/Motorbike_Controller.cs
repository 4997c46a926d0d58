namespace Zandrel;

/// <summary>
/// Moves a racing horse as one body on a steered front wheel and a driven rear wheel. A driver on the same object
/// writes the inputs. Speeds are in <see cref="_speedUnit"/>.
/// </summary>
public partial class Motorbike_Controller : Component, ICollisionListener
{
    public enum SpeedUnit
    {
        MPH,
        KPH,
    }

    const float WheelMass = 150;
    const float WheelSpring = 60000;
    const float WheelDamper = 4500;
    const float DriftSlip = 0.2f;

    /// <summary>Metres a second from which a touch is a knock.</summary>
    const float HardCollision = 5;

    public SpeedUnit _speedUnit;
    public required Rigidbody rigid;
    public required WheelCollider frontWheelCollider;
    public required WheelCollider rearWheelCollider;

    /// <summary>Front, then rear.</summary>
    public Wheels[] wheelsComponent = [];
    public float forwardSlipLimit = 0.4f;
    public float sidewaySlipLimit = 0.35f;
    public Vector3 centerOfMass;
    public float topSpeed = 150;

    /// <summary>A whole number, never negative.</summary>
    public float currentSpeed;

    /// <summary>The body's velocity in the horse's own axes.</summary>
    public Vector3 velocityDir;
    public bool controllable;
    public float motorInput;
    public float brakeInput;

    /// <summary>Left negative, right positive.</summary>
    public float steerInput;
    public bool isPlayer;
    public PlayerControl? player;
    public OpponentControl? opponent;

    /// <summary>Metres a second that the player's horse keeps after a knock; 0 for no penalty.</summary>
    public float racePenalty;

    /// <summary>Turns metres a second into <see cref="_speedUnit"/>.</summary>
    public float SpeedFactor => _speedUnit == SpeedUnit.KPH ? 3.6f : 2.237f;

    public string SpeedUnitName => StringHelper.get(_speedUnit == SpeedUnit.KPH ? "hud_unit_kph" : "hud_unit_mph");

    public bool CheckForPenalty() => wheelsComponent is [_, { wheelOnPenaltySurface: true }];

    public void OnCollisionEnter(in Collision collision)
    {
        if (collision.Other.Owner.Tag == Tags.Respawn)
        {
            player?.Respawn();
            opponent?.RespawnRacer();
            return;
        }
        if (opponent == null && racePenalty > 0 && collision.Other is WallCollider)
            TouchRail();
        if (collision.RelativeVelocity.Length() < HardCollision)
            return;
        // A horse that is already slower than the penalty must not be flung forward by it.
        if (opponent == null && racePenalty > 0)
            rigid.Velocity = Owner.Forward * MathF.Min(racePenalty, rigid.Velocity.Length());
        PlayCrash(collision.Point);
    }

    protected override void OnStart()
    {
        player = Owner.Get<PlayerControl>();
        opponent = Owner.Get<OpponentControl>();
        isPlayer = player != null;

        rigid.CenterOfMass = centerOfMass * Owner.LocalScale;
        rigid.FreezeRoll = true;
        rigid.Drag = 0.01f;
        rigid.AngularDrag = 0;
        rigid.MaxAngularVelocity = 2;

        wheelsComponent = [frontWheelCollider.Owner.Require<Wheels>(), rearWheelCollider.Owner.Require<Wheels>()];
        foreach (var wheel in wheelsComponent)
            wheel.SetupWheelCollider(WheelMass, WheelSpring, WheelDamper);

        speedLimit = topSpeed;
        MeasureWheelbase();
        SetUpSound();
        SetUpNitro();
        brakelightGroup?.Active = false;
        if (RaceManager.instance != null)
            controllable = false;
    }

    protected override void OnUpdate()
    {
        ShiftGears();
        UpdateEngineSound();
        CheckSlip();
        TurnWheelVisuals();
        currentSpeed = MathF.Round(rigid.Velocity.Length() * SpeedFactor);
    }

    protected override void OnFixedUpdate()
    {
        if (controllable)
            Ride();
        LimitSpeed();
        rigid.AddForce(-Owner.Up * (downforce * rigid.Velocity.Length()));
        Lean();
        velocityDir = Owner.InverseTransformDirection(rigid.Velocity);
    }

    void CheckSlip()
    {
        foreach (var wheel in wheelsComponent)
        {
            wheel.wheelCollider.GetGroundHit(out var hit);
            wheel.shouldEmit =
                MathF.Abs(hit.ForwardSlip) >= forwardSlipLimit || MathF.Abs(hit.SidewaysSlip) >= sidewaySlipLimit;
        }
        rearWheelCollider.GetGroundHit(out var rear);
        Owner.Get<DriftPointController>()?.drifting = MathF.Abs(rear.SidewaysSlip) >= DriftSlip;
    }
}
