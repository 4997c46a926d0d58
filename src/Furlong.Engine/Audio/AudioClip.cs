namespace Furlong.Engine;

/// <summary>
/// A sound at <see cref="AudioMixer.SampleRate"/>. Its samples are made only when it is first heard, on a worker thread,
/// so neither launching nor a host without sound pays for them.
/// </summary>
/// <param name="render">Fills the interleaved samples, which start silent.</param>
public sealed class AudioClip(string name, float seconds, int channels, Action<float[]> render)
{
    private Task<short[]>? _rendering;
    private object? _lock;

    public string Name { get; } = name;
    public float Seconds { get; } = seconds;

    /// <summary>1 or 2.</summary>
    public int Channels { get; } = channels;
    public int Frames { get; } = (int)MathF.Round(seconds * AudioMixer.SampleRate);

    /// <summary>The interleaved 16-bit samples; waits for them if need be.</summary>
    public short[] Samples => Prepare().Result;

    /// <summary>Starts making the samples, if that has not begun.</summary>
    public Task<short[]> Prepare() =>
        _rendering ?? LazyInitializer.EnsureInitialized(ref _rendering, ref _lock, () => Task.Run(Render));

    private short[] Render()
    {
        float[] samples = new float[Frames * Channels];
        render(samples);
        return Array.ConvertAll(samples, sample => (short)(Math.Clamp(sample, -1, 1) * short.MaxValue));
    }
}
