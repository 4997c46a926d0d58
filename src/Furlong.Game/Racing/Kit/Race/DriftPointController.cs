/*
 * Turns sliding into points for one racer. On each update while the race runs, a slide above the
 * minimum speed adds points and time to the open drift, and once sliding has stopped for long
 * enough the drift is banked into the totals. A hard collision throws the open drift away instead.
 * The sliding itself is reported from outside through the drifting field.
 */
namespace Zandrel;

/// <summary>Scores sustained sliding, with a multiplier that grows the longer it lasts. It stays off on a horse.</summary>
public class DriftPointController : Component, ICollisionListener
{
    const float PointsPerSecond = 500;
    const float MilesPerHour = 2.237f;

    /// <summary>Metres a second from which a collision fails a drift.</summary>
    const float CrashSpeed = 5;
    const float SecondsBetweenCrashes = 1;

    static readonly Color s_banked = new(0, 1, 0, 1);
    static readonly Color s_failed = new(1, 0, 0, 1);

    /// <summary>Set by whatever moves the racer.</summary>
    public bool drifting;

    /// <summary>In miles an hour.</summary>
    public float minDriftSpeed = 10;

    /// <summary>Seconds without drifting after which a drift is banked.</summary>
    public float driftSuccessTime = 3;

    /// <summary>Seconds of drifting for each step of the multiplier.</summary>
    public float multiplyRate = 5;
    public int maxMultiply = 10;
    public int driftMultiplier = 1;
    public float totalDriftPoints;
    public float currentDriftPoints;
    public float currentDriftTime;
    public float bestDrift;
    public float longestDrift;

    Statistics? stats;
    Rigidbody? rigid;
    float driftSuccessCounter;
    float lastcrash;

    public void OnCollisionEnter(in Collision collision)
    {
        if (
            currentDriftTime <= 0
            || Time.Now - lastcrash < SecondsBetweenCrashes
            || collision.RelativeVelocity.Length() < CrashSpeed
        )
            return;
        // Set only by a collision that fails a drift, so light knocks and those with no drift open
        // do not start the one-second gap.
        lastcrash = Time.Now;
        RaceUI.instance?.ShowDriftRaceInfo(StringHelper.get("hud_drift_failed"), s_failed);
        ResetDrift();
    }

    protected override void OnEnable()
    {
        if (Owner.Get<Motorbike_Controller>() != null)
            Enabled = false;
    }

    protected override void OnStart() => (stats, rigid) = (Owner.Get<Statistics>(), Owner.Get<Rigidbody>());

    protected override void OnUpdate()
    {
        // A finished racer's open drift is banked at once, without waiting out driftSuccessTime;
        // later updates find no points and do nothing.
        if (stats is { finishedRace: true })
            Bank();
        else if (RaceManager.instance is { _raceState: RaceManager.RaceState.Racing })
            Score();
    }

    void Score()
    {
        // With no rigid body the comparison is against null and comes out false, so nothing
        // scores.
        if (drifting && rigid?.Velocity.Length() * MilesPerHour > minDriftSpeed)
        {
            currentDriftPoints += PointsPerSecond * Time.Delta;
            currentDriftTime += Time.Delta;
            driftSuccessCounter = 0;
            // At a multiplyRate of 5 the multiplier becomes 2 once the drift passes 5 seconds and
            // 3 once it passes 10, up to maxMultiply.
            if (driftMultiplier < maxMultiply && currentDriftTime > driftMultiplier * multiplyRate)
                driftMultiplier++;
        }
        else if (driftSuccessCounter < driftSuccessTime)
        {
            driftSuccessCounter += Time.Delta;
        }
        else
        {
            Bank();
        }
    }

    void Bank()
    {
        if (currentDriftPoints <= 0)
            return;
        float shown = currentDriftPoints * driftMultiplier;
        longestDrift = MathF.Max(longestDrift, currentDriftTime);
        if (currentDriftPoints > bestDrift)
            bestDrift = shown;
        totalDriftPoints += (int)currentDriftPoints * driftMultiplier;
        RaceUI.instance?.ShowDriftRaceInfo($"+ {shown:N0}", s_banked);
        ResetDrift();
    }

    void ResetDrift() => (currentDriftPoints, currentDriftTime, driftMultiplier) = (0, 0, 1);
}
