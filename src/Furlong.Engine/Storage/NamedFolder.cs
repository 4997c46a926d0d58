using System.Security;
using System.Text;

namespace Furlong.Engine;

/// <summary>
/// A folder that a person named, in a settings file or an environment variable. It is checked here before any other
/// path call meets it, since those throw on a name that no file system can hold.
/// </summary>
public static class NamedFolder
{
    /// <summary>The longest name of one file or folder: bytes of UTF-8 on Linux and macOS, UTF-16 units on Windows.</summary>
    public const int LongestName = 255;

    /// <summary>
    /// The full path of <paramref name="name"/>, taken from <paramref name="baseFolder"/> when it is relative; null when
    /// no file system here could hold it, with the reason in <paramref name="problem"/>.
    /// </summary>
    public static string? FullPath(string name, string baseFolder, out string problem)
    {
        problem = "";
        if (name.Trim().Length == 0)
            problem = "it is blank";
        else if (name.IndexOfAny(Path.GetInvalidPathChars()) >= 0)
            problem = "it holds a character that no path may hold";
        if (problem.Length > 0)
            return null;

        string full;
        try
        {
            full = Path.GetFullPath(Path.Combine(baseFolder, name));
        }
        catch (Exception refusal)
            when (refusal is ArgumentException or NotSupportedException or IOException or SecurityException)
        {
            problem = $"the system refuses it: {refusal.Message}";
            return null;
        }
        if (full.Split(Separators).Any(part => Length(part) > LongestName))
            problem = "a name in it is too long";
        else if (Length(full) > LongestPath)
            problem = "it is too long";
        return problem.Length == 0 ? full : null;
    }

    /// <summary>The longest whole path that the system's calls take, in the units of <see cref="Length"/>.</summary>
    private static int LongestPath =>
        WriteFaults.Running switch
        {
            HostSystem.Linux => 4095,
            HostSystem.MacOS => 1023,
            _ => 32_766,
        };

    private static readonly char[] Separators = [Path.DirectorySeparatorChar, Path.AltDirectorySeparatorChar];

    private static int Length(string text) =>
        WriteFaults.Running == HostSystem.Windows ? text.Length : Encoding.UTF8.GetByteCount(text);
}
