namespace Furlong.Engine;

/// <summary>Everything a <see cref="Host"/> is handed from outside.</summary>
public sealed record HostOptions
{
    public required Catalog Catalog { get; init; }
    public required IShell Shell { get; init; }
    public required IClock Clock { get; init; }
    public required IFileSystem Files { get; init; }
    public required string DataFolder { get; init; }
    public int Seed { get; init; } = Environment.TickCount;

    /// <summary>The drawable area in pixels.</summary>
    public (int Width, int Height) ScreenSize { get; init; } = (1280, 720);

    /// <summary>Where faces for the scripts that Inter lacks are looked for.</summary>
    public SystemFonts Fonts { get; init; } = SystemFonts.Installed;

    /// <summary>Hears every log line, from before the save is read. It must not throw, since a line may come from a catch.</summary>
    public Action<LogLine>? LogSink { get; init; }
}
