/*
 * Runs a loop for one wheel each frame: find the ground contact, match it to a Surface, then
 * either emit or fade out. DetectSurface works before the emission test, so loose ground that
 * raises shouldEmit takes effect in the same frame. Apply copies the matched surface's settings
 * into fields, and Emit uses them for particles, skid marks and volume. Marks go to the shared
 * Skidmark, with lastSkid as this wheel's place in it. Without a SurfaceManager at OnStart the
 * wheel does nothing in its updates.
 */
namespace Zandrel;

/// <summary>Finds out what a wheel stands on and shows it: thrown particles, a sound and marks on the ground.</summary>
public class Wheels : Component
{
    const float OffRoadSpeed = 5;
    const float BaseVolume = 0.5f;
    const float MarkIntensity = 0.5f;

    /// <summary>The share of the horse's velocity that what it throws up keeps.</summary>
    const float CarriedShare = 0.75f;

    public required WheelCollider wheelCollider;
    public Texture? currentTexture;
    public SurfaceMaterial? currentPhysicMaterial;
    /// <summary>
    /// This class only raises the flag, in Apply; it stays up until other code lowers it.
    /// </summary>
    public bool shouldEmit;
    public bool wheelOnPenaltySurface;
    public bool useSkidmarks;
    public ParticleEmitter? particleToEmit;
    public int lastSkid = Skidmark.None;

    readonly Dictionary<Template, ParticleEmitter?> wheelParticleChildren = [];
    SurfaceManager? surfaceManager;
    Skidmark? skidmarks;
    AudioSource? skidAudioSource;
    Terrain? terrain;
    Rigidbody? body;

    Vector3 Velocity => body?.Velocity ?? Vector3.Zero;

    public void SetupWheelCollider(float mass, float spring, float damper)
    {
        wheelCollider.Spring = spring;
        wheelCollider.Damper = damper;
        wheelCollider.Mass = mass;
        wheelCollider.SpinDamping = 1;
    }

    /// <summary>The weights of the terrain's layers at a point.</summary>
    public float[] GetTextureMix(Vector3 worldPos) =>
        terrain is { } ground ? [.. ground.Layers.Select((_, layer) => ground.WeightAt(worldPos, layer))] : [];

    /// <summary>The terrain layer with the largest weight at a point; the first on ties.</summary>
    public int GetTerrainTexture(Vector3 worldPos)
    {
        // Without a terrain the loop condition compares with null, which is false, and the result
        // is 0. Weights of 0.2, 0.5 and 0.5 give 1, because only a strictly larger weight replaces
        // the leader.
        int strongest = 0;
        for (int layer = 1; layer < terrain?.Layers.Count; layer++)
        {
            if (terrain.WeightAt(worldPos, layer) > terrain.WeightAt(worldPos, strongest))
                strongest = layer;
        }
        return strongest;
    }

    protected override void OnStart()
    {
        surfaceManager = SurfaceManager.instance;
        if (surfaceManager == null)
            return;
        skidmarks = Skidmark.instance;
        terrain = Stage.Find<Terrain>();
        body = Owner.GetInParents<Rigidbody>();
        skidAudioSource = Owner.Get<AudioSource>();
        skidAudioSource?.SpatialBlend = 1;
        skidAudioSource?.Loop = true;
    }

    protected override void OnUpdate()
    {
        if (surfaceManager == null)
            return;
        // The loop keeps running even when nothing is emitted; silence comes from the volume
        // alone.
        if (skidAudioSource is { IsPlaying: false })
            skidAudioSource.Play();
        bool grounded = wheelCollider.GetGroundHit(out var wheelHit);
        if (grounded)
            DetectSurface(surfaceManager, wheelHit.Collider);

        if (shouldEmit && grounded)
        {
            Emit(wheelHit);
            return;
        }
        // Forgetting the strip makes the next mark start a new one instead of bridging the gap.
        lastSkid = Skidmark.None;
        // The volume falls by 1 per second, so a sound at 0.5 is gone after half a second.
        skidAudioSource?.Volume = MathF.Max(0, skidAudioSource.Volume - Time.Delta);
    }

    /// <summary>
    /// Physics materials are checked first and terrain textures second, and each match overwrites
    /// the one before. If nothing matches, the settings of the last matched surface stay in force.
    /// </summary>
    void DetectSurface(SurfaceManager surfaces, Collider ground)
    {
        if (ground.Material is { } material)
        {
            currentPhysicMaterial = material;
            foreach (var surface in surfaces.physicMaterialSurface)
            {
                // Materials are compared by name, so separate instances with equal names count as
                // the same ground.
                if (surface.physicMaterial.Name == material.Name)
                    Apply(surface);
            }
        }

        currentTexture =
            terrain is { Layers.Count: > 0 } && ground == terrain
                ? terrain.Layers[GetTerrainTexture(Owner.Position)]
                : null;
        // The texture is null off the terrain, so a surface of the previous terrain layer is not
        // matched there.
        foreach (var surface in surfaces.terrainSurfaceTypes)
        {
            if (surface.texture == currentTexture)
                Apply(surface);
        }
    }

    void Apply(SurfaceManager.Surface surface)
    {
        // Apply runs in every frame that a surface matches, so the clip is changed only when it
        // differs; otherwise the sound would restart each frame.
        if (skidAudioSource != null && surface.skidSound is { } sound && skidAudioSource.Clip != sound)
        {
            skidAudioSource.Clip = sound;
            // Wheels that played the loop in step would add up to one loud sound.
            skidAudioSource.Play(Rng.Cosmetic.Range(0, sound.Seconds));
        }
        particleToEmit = surface.skidParticle is { } template ? ParticlesOf(template) : null;
        if (
            surface.surfaceType == SurfaceManager.SurfaceType.OffRoad
            && skidAudioSource != null
            && Velocity.Length() > OffRoadSpeed
        )
            shouldEmit = true;
        useSkidmarks = surface.allowSkidmark;
        wheelOnPenaltySurface = surface.isPenaltySurface;
    }

    /// <summary>This wheel's one instance of a template, made when the wheel first meets its surface.</summary>
    ParticleEmitter? ParticlesOf(Template template)
    {
        if (!wheelParticleChildren.TryGetValue(template, out var emitter))
        {
            // A template without an emitter is stored as null too, so it is not instantiated again
            // on the next frame. Emission is switched off here because Emit triggers it by hand.
            wheelParticleChildren[template] = emitter = template.Instantiate(Owner).Get<ParticleEmitter>();
            emitter?.Emitting = false;
        }
        return emitter;
    }

    void Emit(in WheelHit wheelHit)
    {
        // A paused game would heap particles on one spot.
        if (Time.Delta > 0 && particleToEmit != null)
        {
            particleToEmit.CarriedVelocity = Velocity * CarriedShare;
            particleToEmit.Emit();
        }
        // The mark is placed one physics step ahead along the velocity: at speed 20 and a step of
        // 0.02 that is 0.4 beyond the contact point.
        var under = wheelHit.Point + Velocity * Time.FixedDelta;
        lastSkid =
            useSkidmarks && skidmarks != null
                ? skidmarks.AddSkidMark(under, wheelHit.Normal, MarkIntensity, lastSkid)
                : Skidmark.None;
        // Slip counts by size, not direction: -0.2 sideways and 0.1 forward give 0.2 + 0.1 + 0.5 =
        // 0.8.
        skidAudioSource?.Volume = MathF.Abs(wheelHit.SidewaysSlip) + MathF.Abs(wheelHit.ForwardSlip) + BaseVolume;
    }
}
