/*
 * Writes 16-bit PCM WAV files in two ways: WriteClips saves each menu and race clip from its own
 * samples, and RecordRace mixes what a running race plays. Both end in WriteWave, which writes the
 * header by hand and prints the path.
 */
namespace Furlong.Tools;

/// <summary>Every sound, and the start of a race as it is heard, as WAV files.</summary>
internal sealed class SoundShots : IShots
{
    public IEnumerable<Shot> Shots => [new("sounds", WriteClips), new("sounds-race", RecordRace)];

    private static void WriteClips(Studio studio)
    {
        foreach (
            var clip in MenuSounds.Effects.Concat(MenuSounds.Tunes).Concat(RaceSounds.Effects).Concat(RaceSounds.Loops)
        )
            WriteWave(studio.PathOf($"sound-{clip.Name}.wav"), clip.Samples, clip.Channels);
    }

    private static void RecordRace(Studio studio)
    {
        const int Seconds = 10;
        var player = studio.NewPlayer().Boot();
        player.LoadRace(1);
        player.Ride(RidingStyle.Careful);
        player.WaitUntil(() => player.Race.raceStarted);

        var mixer = AudioMixer.Current;
        mixer.HasOutput = true;
        // Interleaved stereo for one game frame: at 48,000 samples a second and 1/60 s a frame
        // this would be 2 × 800 = 1,600 values.
        float[] frame = new float[2 * (int)Math.Round(AudioMixer.SampleRate * player.FrameSeconds)];
        List<short> recording = [];
        // Hooked up after the start, so each step of the ten-second wait below adds one frame of
        // sound and nothing earlier is recorded.
        player.Stepped += () =>
        {
            mixer.Mix(frame, waitsForClips: true);
            recording.AddRange(frame.Select(sample => (short)(sample * short.MaxValue)));
        };
        player.WaitSeconds(Seconds);
        WriteWave(studio.PathOf("sound-race-mix.wav"), [.. recording], channels: 2);
    }

    private static void WriteWave(string path, short[] samples, int channels)
    {
        // Bytes between the size field and the samples: 4 for WAVE, 8 + 16 for the format chunk
        // and 8 for the head of the data chunk.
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
