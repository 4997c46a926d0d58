namespace Furlong.Tools;

/// <summary>Every sound as a WAV file.</summary>
internal sealed class SoundShots : IShots
{
    public IEnumerable<Shot> Shots => [new("sounds", WriteClips)];

    private static void WriteClips(Studio studio)
    {
        foreach (
            var clip in MenuSounds.Effects.Concat(MenuSounds.Tunes).Concat(RaceSounds.Effects).Concat(RaceSounds.Loops)
        )
            WriteWave(studio.PathOf($"sound-{clip.Name}.wav"), clip.Samples, clip.Channels);
    }

    private static void WriteWave(string path, short[] samples, int channels)
    {
        const int HeaderAfterSize = 36;
        using var writer = new BinaryWriter(File.Create(path));
        writer.Write("RIFF"u8);
        writer.Write(HeaderAfterSize + samples.Length * sizeof(short));
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)channels);
        writer.Write(AudioMixer.SampleRate);
        writer.Write(AudioMixer.SampleRate * channels * sizeof(short));
        writer.Write((short)(channels * sizeof(short)));
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(samples.Length * sizeof(short));
        writer.Write(System.Runtime.InteropServices.MemoryMarshal.AsBytes(samples.AsSpan()));
        Console.WriteLine(path);
    }
}
