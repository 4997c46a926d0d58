using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Furlong.Engine;

/// <summary>The typefaces installed on the system, found by family name. Each is looked up once per process.</summary>
public class SystemFonts
{
    /// <summary>A face lighter than asked for by at least this much is thickened to stand in for the weight.</summary>
    private const int LightestStandIn = 150;

    private static readonly ConcurrentDictionary<(string, FontWeight), Lazy<FontFace?>> s_found = new();

    public static SystemFonts Installed { get; } = new();

    /// <summary>A system with no fonts but those the game brings.</summary>
    public static SystemFonts None { get; } = new Hidden();

    /// <summary>The family in the weight nearest to the one asked for, or null when the system lacks the family.</summary>
    public virtual FontFace? Find(string family, FontWeight weight) =>
        s_found.GetOrAdd((family, weight), key => new Lazy<FontFace?>(() => Look(key.Item1, key.Item2))).Value;

    private static int CssWeight(FontWeight weight) =>
        weight switch
        {
            FontWeight.Medium => 500,
            FontWeight.SemiBold => 600,
            _ => 700,
        };

    private static FontFace? Look(string family, FontWeight weight)
    {
        try
        {
            var found = OperatingSystem.IsLinux()
                ? FontConfig.Match(family, CssWeight(weight))
                : Managed(family, weight);
            return found is var (typeface, file, foundWeight)
                ? new FontFace(typeface, file, emboldened: foundWeight <= CssWeight(weight) - LightestStandIn)
                : null;
        }
        catch (Exception problem) when (problem is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    // The system's own font manager, which Skia has on Windows and macOS.
    private static (SKTypeface, (string, int)?, int)? Managed(string family, FontWeight weight)
    {
        var typeface = SKFontManager.Default.MatchFamily(family, new SKFontStyle(CssWeight(weight), 5, 0));
        return typeface is not null && string.Equals(typeface.FamilyName, family, StringComparison.OrdinalIgnoreCase)
            ? (typeface, null, typeface.FontWeight)
            : null;
    }

    private sealed class Hidden : SystemFonts
    {
        public override FontFace? Find(string family, FontWeight weight) => null;
    }

    /// <summary>The font configuration library that Linux desktops share.</summary>
    private static class FontConfig
    {
        private const string Library = "libfontconfig.so.1";
        private const int MatchPattern = 0;
        private const int Matched = 0;

        private static readonly Lock s_lock = new();

        public static (SKTypeface, (string, int)?, int)? Match(string family, int cssWeight)
        {
            lock (s_lock)
            {
                var pattern = FcNameParse($"{family}:weight={FcWeight(cssWeight)}");
                if (pattern == 0)
                    return null;
                try
                {
                    FcConfigSubstitute(0, pattern, MatchPattern);
                    FcDefaultSubstitute(pattern);
                    var match = FcFontMatch(0, pattern, out _);
                    if (match == 0)
                        return null;
                    try
                    {
                        return Read(match, family);
                    }
                    finally
                    {
                        FcPatternDestroy(match);
                    }
                }
                finally
                {
                    FcPatternDestroy(pattern);
                }
            }
        }

        // The library answers every question with its nearest font, so the family must be checked.
        private static (SKTypeface, (string, int)?, int)? Read(nint match, string family)
        {
            if (
                !HasFamily(match, family)
                || FcPatternGetString(match, "file", 0, out var file) != Matched
                || Marshal.PtrToStringUTF8(file) is not { } path
            )
                return null;
            FcPatternGetInteger(match, "index", 0, out int index);
            FcPatternGetInteger(match, "weight", 0, out int weight);
            return SKTypeface.FromFile(path, index) is { } typeface
                ? (typeface, (path, index), CssWeightOf(weight))
                : null;
        }

        /// <summary>A font may carry its family's name in several languages.</summary>
        private static bool HasFamily(nint match, string family)
        {
            for (int n = 0; FcPatternGetString(match, "family", n, out var name) == Matched; n++)
                if (string.Equals(Marshal.PtrToStringUTF8(name), family, StringComparison.OrdinalIgnoreCase))
                    return true;
            return false;
        }

        // The library's own scale: 80 regular, 100 medium, 180 semibold, 200 bold.
        private static int FcWeight(int cssWeight) =>
            cssWeight switch
            {
                <= 400 => 80,
                <= 500 => 100,
                <= 600 => 180,
                _ => 200,
            };

        private static int CssWeightOf(int fcWeight) =>
            fcWeight switch
            {
                < 100 => 400,
                < 180 => 500,
                < 200 => 600,
                _ => 700,
            };

        [DllImport(Library)]
        private static extern nint FcNameParse([MarshalAs(UnmanagedType.LPUTF8Str)] string name);

        [DllImport(Library)]
        private static extern int FcConfigSubstitute(nint config, nint pattern, int kind);

        [DllImport(Library)]
        private static extern void FcDefaultSubstitute(nint pattern);

        [DllImport(Library)]
        private static extern nint FcFontMatch(nint config, nint pattern, out int result);

        [DllImport(Library)]
        private static extern int FcPatternGetString(
            nint pattern,
            [MarshalAs(UnmanagedType.LPUTF8Str)] string property,
            int n,
            out nint value
        );

        [DllImport(Library)]
        private static extern int FcPatternGetInteger(
            nint pattern,
            [MarshalAs(UnmanagedType.LPUTF8Str)] string property,
            int n,
            out int value
        );

        [DllImport(Library)]
        private static extern void FcPatternDestroy(nint pattern);
    }
}
