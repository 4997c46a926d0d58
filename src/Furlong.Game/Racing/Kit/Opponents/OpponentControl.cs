namespace Zandrel;

/// <summary>Rides a computer horse towards the target that its progress tracker keeps ahead of it.</summary>
public partial class OpponentControl : Component, ITriggerListener
{
    public enum AiDifficulty
    {
        Custom,
        Easy,
        Meduim,
        Hard,
        Hell,
        Hell2,
        Hell3,
        Hell4,
        Heaven,
    }

    const float NitroSeconds = 5;

    public AiDifficulty difficulty = AiDifficulty.Meduim;
    public Statistics? stats;
    public Motorbike_Controller? bike_controller;
    public float accelerationSensitivity = 1;

    /// <summary>The share of the throttle that fluctuates.</summary>
    public float accelerationWander = 0.1f;
    public float accelerationFluctationRate = 0.5f;
    public float brakeSensitivity = 1;

    /// <summary>Steering per degree that the target lies off the heading.</summary>
    public float steerSensitivity = 0.01f;
    public float maxWanderDistance = 3;
    public float wanderRate = 0.1f;

    /// <summary>Metres a second at which the rider moves across the course; null to make for a new line at once.</summary>
    public float? laneChangeSpeed;

    /// <summary>The share of the top speed kept at full caution.</summary>
    public float cautionSpeed = 0.3f;

    /// <summary>Degrees of bend ahead at which caution is full.</summary>
    public float cautionAngle = 45;

    /// <summary>Degrees of bend that each radian a second of turning counts as.</summary>
    public float cautionAmount = 30;
    public float nitroProbability = 0.5f;

    /// <summary>[min, max] ranges that <see cref="SetDifficulty"/> draws from.</summary>
    public IReadOnlyList<float> accelerationWanderRate = [];
    public IReadOnlyList<float> nitroProbabilityRate = [];
    public float requiredSpeed;
    public float throttle;
    public float newSteer;
    public float brakeSpeed = 50;
    public bool brakezone;

    /// <summary>Picks this rider's own line through the noise.</summary>
    float randomValue;

    /// <summary>Metres right of the centre line that the rider aims at; null until the horse is off.</summary>
    float? lane;

    /// <summary>Draws the rider's steadiness and taste for sprinting; every grade but Custom draws alike.</summary>
    public void SetDifficulty(AiDifficulty _difficulty)
    {
        if (_difficulty == AiDifficulty.Custom)
            return;
        difficulty = _difficulty;
        accelerationWander = Draw(accelerationWanderRate, 0.5f, 0.75f);
        nitroProbability = Draw(nitroProbabilityRate, 0, 0.25f);

        static float Draw(IReadOnlyList<float> range, float min, float max) =>
            range.Count < 2 ? Rng.Rules.Range(min, max) : Rng.Rules.Range(range[0], range[1]);
    }

    public IEnumerator<Wait> UseNitro(float time)
    {
        if (!Enabled || stats is { knockedOut: true } || bike_controller is not { usingNitro: false } horse)
            yield break;
        horse.usingNitro = true;
        yield return Wait.Seconds(time);
        horse.usingNitro = false;
    }

    public void OnTriggerEnter(Collider trigger)
    {
        if (trigger.Owner.Tag == Tags.NitroTrigger && Rng.Rules.Value <= nitroProbability)
            StartRoutine(UseNitro(NitroSeconds));
    }

    public void OnTriggerStay(Collider trigger)
    {
        if (trigger.Owner.Get<Brakezone>() is not { } zone)
            return;
        brakezone = true;
        brakeSpeed = zone.targetSpeed;
    }

    public void OnTriggerExit(Collider trigger)
    {
        if (trigger.Owner.Get<Brakezone>() != null)
            brakezone = false;
    }

    protected override void OnCreate()
    {
        stats = Owner.Get<Statistics>();
        bike_controller = Owner.Get<Motorbike_Controller>();
        randomValue = Rng.Rules.Range(0f, 100);
        Owner.Get<OpponentTuning>()?.ApplyTo(this);
    }

    protected override void OnStart()
    {
        SetDifficulty(difficulty);
        nextSweep = Time.Now + FirstSweepDelay;
    }

    protected override void OnUpdate()
    {
        if (bike_controller is not { } horse)
            return;
        if (Time.Now >= nextSweep)
        {
            nextSweep = Time.Now + SweepInterval;
            Sweep(horse);
        }
        CheckStuck(horse);
    }

    protected override void OnFixedUpdate()
    {
        if (stats?.target is not { } target || bike_controller is not { } horse)
            return;
        ChooseThrottle(horse, target, brakezone || stats.knockedOut ? brakeSpeed : horse.topSpeed);

        float offset = ChooseLane(horse);
        newSteer = Math.Clamp(Owner.BearingOf(target.Position + target.Right * offset) * steerSensitivity, -1, 1);

        horse.motorInput = reverse ? 0 : MathX.Clamp01(throttle);
        horse.brakeInput = reverse ? 1 : MathX.Clamp01(-throttle);
        horse.steerInput = (reverse ? -newSteer : newSteer) + 2 * avoidanceSteer;
    }

    float ChooseLane(Motorbike_Controller horse)
    {
        float wanted = aiState == AiState.Overtaking ? avoidOffset : (2 * Wander(wanderRate) - 1) * maxWanderDistance;
        if (laneChangeSpeed is not { } speed || !horse.controllable)
            return wanted;
        float present = lane ?? Owner.Get<ProgressTracker>()?.Lane ?? wanted;
        bool isBlocked = (wanted - present) * avoidanceSteer < 0;
        lane = present = MathX.MoveTowards(present, wanted, isBlocked ? 0 : speed * Time.Delta);
        return present;
    }

    void ChooseThrottle(Motorbike_Controller horse, SceneObject target, float topSpeed)
    {
        float aproachingAngle = MathX.Angle(Owner.Forward, target.Forward);
        float spinningAngle = horse.rigid.AngularVelocity.Length() * cautionAmount;
        float cautionRequired = MathX.InverseLerp(0, cautionAngle, MathF.Max(spinningAngle, aproachingAngle));
        requiredSpeed = MathF.Min(MathX.Lerp(topSpeed, topSpeed * cautionSpeed, cautionRequired), followingSpeed);

        float shortfall = requiredSpeed - horse.currentSpeed;
        throttle = Math.Clamp(shortfall * (shortfall < 0 ? brakeSensitivity : accelerationSensitivity), -1, 1);
        throttle *= 1 - accelerationWander + Wander(accelerationFluctationRate) * accelerationWander;
    }

    float Wander(float rate) => Noise.Smooth(Time.Now * rate, randomValue);
}
