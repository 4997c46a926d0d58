namespace Furlong.Driver;

/// <summary>A pretend computer. It outlives the hosts that run on it, so a relaunch finds the same disk and clock.</summary>
public sealed record Machine
{
    public int Seed { get; init; } = 1;
    public Catalog Catalog { get; init; } = GameContent.Catalog;
    public MemoryFileSystem Files { get; init; } = new();

    /// <summary>Used in place of <see cref="Files"/> when set.</summary>
    public IFileSystem? RealDisk { get; init; }
    public string DataFolder { get; init; } = "home";
    public FakeClock Clock { get; init; } = new();
    public FakeShell Shell { get; init; } = new();
    public (int Width, int Height) ScreenSize { get; init; } = (1280, 720);

    /// <summary>The fonts installed; <see cref="SystemFonts.None"/> stands for a system without them.</summary>
    public SystemFonts Fonts { get; init; } = SystemFonts.Installed;

    /// <summary>Runs on each new host before its first scene: the place to set a service's outcome.</summary>
    public Action<Host>? Prepare { get; init; }

    /// <summary>A machine whose user speaks <paramref name="language"/>, in <paramref name="country"/> where given.</summary>
    public static Machine Speaking(string language, string? country = null)
    {
        var shell = new FakeShell { Language = language };
        if (country is not null)
            shell.Country = country;
        return new() { Shell = shell };
    }
}
