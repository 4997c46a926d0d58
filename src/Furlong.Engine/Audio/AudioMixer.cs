namespace Furlong.Engine;

/// <summary>Mixes a host's sounds. With no output attached they run their course silently on unscaled time.</summary>
public sealed class AudioMixer : EngineSystem
{
    public const int SampleRate = 44100;

    /// <summary>The level above which the mix is squeezed so that it never clips.</summary>
    private const float Knee = 0.7f;

    private readonly List<Voice> _voices = [];

    public static AudioMixer Current => Host.Current.System<AudioMixer>();

    /// <summary>The master volume, from 0 to 1.</summary>
    public float Volume { get; set; } = 1;

    /// <summary>Set by whoever calls <see cref="Mix"/> regularly; sounds then advance only as they are mixed.</summary>
    public bool HasOutput { get; set; }

    /// <summary>While it is set, no other source is heard.</summary>
    public AudioSource? Solo { get; set; }

    internal List<AudioListener> Listeners { get; } = [];

    /// <summary>Fills interleaved stereo samples. Main thread only.</summary>
    /// <param name="waitsForClips">For recording: wait for a clip that is still being made, rather than start it late.</param>
    public void Mix(Span<float> output, bool waitsForClips = false)
    {
        if (output.Length < 2)
            return;
        output.Clear();
        foreach (var voice in _voices)
            voice.MixInto(output, voice.IsOver ? Vector2.Zero : GainOf(voice.Source) * Volume, waitsForClips);
        foreach (ref float sample in output)
        {
            float excess = MathF.Abs(sample) - Knee;
            if (excess > 0)
                sample = MathF.CopySign(Knee + (0.98f - Knee) * MathF.Tanh(excess / (0.98f - Knee)), sample);
        }
    }

    internal Voice Start(Voice voice)
    {
        _voices.Add(voice);
        return voice;
    }

    internal void StopAll(AudioSource source)
    {
        foreach (var voice in _voices)
        {
            if (voice.Source == source)
                voice.End();
        }
    }

    protected internal override void OnLayout()
    {
        if (!HasOutput)
        {
            foreach (var voice in _voices)
                voice.Skip(Time.UnscaledDelta * SampleRate);
        }
        _voices.RemoveAll(static voice => voice.IsSilent);
    }

    private Vector2 GainOf(AudioSource source)
    {
        if (Solo is not null && source != Solo)
            return Vector2.Zero;
        var flat = new Vector2(MathX.Clamp01(source.Volume));
        if (source.SpatialBlend <= 0 || Listeners.Count == 0)
            return flat;

        var ear = Listeners[^1].Owner;
        var offset = ear.InverseTransformDirection(source.Owner.Position - ear.Position);
        float distance = MathF.Max(offset.Length(), source.MinDistance);
        float loudness =
            source.MinDistance / distance * (1 - MathX.InverseLerp(source.MinDistance, source.MaxDistance, distance));
        float pan = 0.7f * offset.X / distance;
        var placed = flat * loudness * new Vector2(MathF.Min(1, 1 - pan), MathF.Min(1, 1 + pan));
        return MathX.Lerp(flat, placed, source.SpatialBlend);
    }
}
