/*
 * Drives the running loop and the knock sounds from the horse's speed. SetUpSound must come first,
 * since ShiftGears and UpdateEngineSound index gearSpeeds; OnUpdate then calls those two in that
 * order. currentGear stays between 1 and numberOfGears - 1, so the gear below it is a valid index.
 */
namespace Zandrel;

// The running loop, whose pitch follows the gears, and knocks.
public partial class Motorbike_Controller
{
    const float TopGearHeadroom = 60;
    const float LargestSoundStep = 0.05f;
    const float LoopMinDistance = 3;

    public int numberOfGears = 6;
    public int currentGear;

    /// <summary>The speed at which each gear changes up.</summary>
    public float[] gearSpeeds = [];
    public AudioSource? engineAudioSource;
    public AudioClip? engineSound;
    public List<AudioClip> crashSounds = [];

    void SetUpSound()
    {
        // Two is the least that leaves room for gear 1, the lowest used.
        numberOfGears = Math.Max(2, numberOfGears);
        // Six gears and a top speed of 150 give 0, 25, 50, 75, 100 and 125; the last then becomes
        // 210, so the pitch still has room to rise at full speed.
        gearSpeeds = [.. Enumerable.Range(0, numberOfGears).Select(gear => topSpeed * gear / numberOfGears)];
        gearSpeeds[^1] = topSpeed + TopGearHeadroom;
        currentGear = 1;
        SetUpLoop(engineAudioSource, engineSound);
        SetUpLoop(nitroAudioSource, nitroSound);
        engineAudioSource?.Play();
    }

    static void SetUpLoop(AudioSource? source, AudioClip? clip)
    {
        if (source == null)
            return;
        source.Stop();
        source.Clip = clip;
        source.Loop = true;
        source.Volume = 0;
        source.SpatialBlend = 1;
        source.MinDistance = LoopMinDistance;
    }

    void ShiftGears()
    {
        // Gear 1 changes up at 25, and gear 2 changes down only below 25, so a steady speed does
        // not flip between them.
        if (currentSpeed >= gearSpeeds[currentGear] && rearWheelCollider.Rpm > 0)
            currentGear = Math.Min(currentGear + 1, numberOfGears - 1);
        if (currentSpeed < gearSpeeds[currentGear - 1])
            currentGear = Math.Max(currentGear - 1, 1);
    }

    void UpdateEngineSound()
    {
        if (engineAudioSource is not { } source)
            return;
        float volume = MathF.Abs(motorInput) + 0.75f;
        // At speed 20 in gear 1 the pitch aims for 20 / 25 + 1 = 1.8, moving at most 0.05 a call
        // to avoid jumps on a gear change.
        source.Pitch = MathX.MoveTowards(source.Pitch, currentSpeed / gearSpeeds[currentGear] + 1, LargestSoundStep);
        source.Volume = MathX.MoveTowards(source.Volume, volume, LargestSoundStep);
    }

    void PlayCrash(Vector3 point)
    {
        if (crashSounds.Count == 0)
            return;
        // A knock is silent at speed 5 and at full volume at 100.
        float volume = MathX.InverseLerp(5, 100, currentSpeed);
        SoundManager.instance?.PlayClip(Rng.Cosmetic.Pick(crashSounds), point, volume, minDistance: 1);
    }
}
