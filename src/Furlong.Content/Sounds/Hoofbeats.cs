/*
 * Measures how far its owner moves each frame, smooths that into a speed and sets the loop's
 * volume and pitch from it. Nothing has to report a speed, so it works for whatever moves the
 * object.
 */
namespace Furlong.Content;

/// <summary>Plays the gallop at the rate and loudness of its object's own movement.</summary>
public sealed class Hoofbeats : Component
{
    private const float SlowestHeard = 1;
    private const float FullGallop = 14;
    private const float FlatOut = 38;

    private readonly AudioSource _source = new()
    {
        Clip = RaceSounds.Gallop,
        Loop = true,
        SpatialBlend = 1,
        MinDistance = 5,
        MaxDistance = 70,
    };
    private Vector3 _lastPosition;
    private float _speed;

    protected override void OnCreate() => Owner.AddChild(new SceneObject(nameof(Hoofbeats))).Add(_source);

    protected override void OnStart() => _lastPosition = Owner.Position;

    protected override void OnDisable() => _speed = 0;

    protected override void OnLateUpdate()
    {
        float moved = Vector3.Distance(Owner.Position, _lastPosition);
        // Stored even when the move is then ignored, so a respawn costs one frame's measurement
        // and not more.
        _lastPosition = Owner.Position;
        // A jump further than any horse can run is a respawn.
        if (Time.Delta > 0 && moved < 2 * FlatOut * Time.Delta)
            _speed = MathX.Lerp(_speed, moved / Time.Delta, 8 * Time.Delta);

        _source.Volume = Time.Delta > 0 ? 0.6f * MathX.InverseLerp(SlowestHeard, FullGallop, _speed) : 0;
        // Strides wanted a second, from 2 at rest to 2.8 at 38, over the strides a second in the
        // clip.
        _source.Pitch = MathX.Lerp(2, 2.8f, _speed / FlatOut) / RaceSounds.StridesPerSecond;
        // A random start keeps horses that share the clip from sounding in step.
        if (_source.Volume > 0 && !_source.IsPlaying)
            _source.Play(Rng.Cosmetic.Range(0, RaceSounds.Gallop.Seconds));
    }
}
