namespace Zandrel;

// The sprint: a store of effort that buys speed while it lasts.
public partial class Motorbike_Controller
{
    const float RestingFov = 60;
    const float SprintingFov = 75;
    const float SprintingPitch = 1.5f;

    public bool enableNitro;

    /// <summary>The driver asks for a sprint. The store refills only while it does not.</summary>
    public bool usingNitro;
    public float nitroStrength = 5;
    public float nitroRegenerationRate = 0.1f;
    public float nitroDepletionRate = 0.25f;

    /// <summary>From 0 to 1.</summary>
    public float nitroCapacity = 1;
    public float nitroAddedSpeed = 20;
    public float nitroTopSpeed;
    public float topspeedCache;

    /// <summary>Above this speed the player's sprint shows speed lines.</summary>
    public float windSpeed = 130;
    public float isFov = RestingFov;

    /// <summary>Its children's emitters each throw one particle per step of a sprint.</summary>
    public SceneObject? nitroGroup;
    public AudioSource? nitroAudioSource;
    public AudioClip? nitroSound;

    ParticleEmitter[] nitroEmitters = [];

    // The speed lines outlive the scene, so leaving in mid-sprint would carry them into the next.
    protected override void OnDisable()
    {
        if (isPlayer)
            ProfileHelper.instanceOrNull?.setEnableWind(false);
    }

    void SetUpNitro()
    {
        topspeedCache = topSpeed;
        nitroTopSpeed = topSpeed + nitroAddedSpeed;
        if (nitroGroup == null)
            return;
        nitroGroup.Active = true;
        nitroEmitters =
        [
            .. nitroGroup.Children.Select(child => child.Get<ParticleEmitter>()).OfType<ParticleEmitter>(),
        ];
        foreach (var emitter in nitroEmitters)
            emitter.Emitting = false;
    }

    void Nitro()
    {
        bool burning = usingNitro && nitroCapacity > 0 && motorInput > 0;
        topSpeed = burning ? nitroTopSpeed : topspeedCache;
        if (burning)
        {
            nitroCapacity = MathX.MoveTowards(nitroCapacity, 0, nitroDepletionRate * Time.Delta);
            rigid.AddAcceleration(Owner.Forward * nitroStrength);
            foreach (var emitter in nitroEmitters)
                emitter.Emit();
        }
        else if (!usingNitro && nitroRegenerationRate > 0)
        {
            nitroCapacity = MathX.MoveTowards(nitroCapacity, 1, nitroRegenerationRate * Time.Delta);
        }
        UpdateNitroSound(burning);
        if (isPlayer && Camera.Main is { } camera)
            UpdateNitroView(camera, burning);
    }

    void UpdateNitroSound(bool burning)
    {
        if (nitroAudioSource is not { } source)
            return;
        if (burning && !source.IsPlaying)
            source.Play();
        source.Volume = MathX.Lerp(source.Volume, burning ? 1 : 0, 2 * Time.Delta);
        source.Pitch = MathX.Lerp(source.Pitch, burning ? SprintingPitch : 1, 2 * Time.Delta);
    }

    void UpdateNitroView(Camera camera, bool burning)
    {
        isFov = MathX.Lerp(isFov, burning ? SprintingFov : RestingFov, Time.Delta);
        // The trackside camera works its own zoom.
        if (camera != CameraManager.instance?.cinematicCamera)
            camera.FieldOfView = isFov;
        if (burning && currentSpeed > windSpeed)
        {
            ProfileHelper.instanceOrNull?.setEnableWind(true);
        }
        else if (!burning && isFov < RestingFov + 1)
        {
            ProfileHelper.instanceOrNull?.setEnableWind(false);
            nitroAudioSource?.Stop();
        }
    }
}
