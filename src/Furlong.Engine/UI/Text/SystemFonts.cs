using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Furlong.Engine;

/// <summary>
/// The typefaces installed on the system, found by family name or by a character they draw. Each is looked up once
/// per process: what the system has installed is a fact of the process, the same for every host, so its answers are
/// kept in caches of the process, which are safe to share between threads.
/// </summary>
public class SystemFonts
{
    /// <summary>A face lighter than asked for by at least this much is thickened to stand in for the weight.</summary>
    private const int LightestStandIn = 150;

    private static readonly ConcurrentDictionary<(string, FontWeight), Lazy<FontFace?>> s_found = new();
    private static readonly ConcurrentDictionary<string, Lazy<IReadOnlyList<string>>> s_drawing = new();
    private static readonly ConcurrentDictionary<(int, FontWeight), Lazy<FontFace?>> s_covering = new();

    /// <summary>The faces that <see cref="Covering"/> found, one for each file and thickening, shared by every character.</summary>
    private static readonly ConcurrentDictionary<(string, int, bool), FontFace> s_coveringFaces = new();

    public static SystemFonts Installed { get; } = new();

    /// <summary>A system with no fonts but those the game brings.</summary>
    public static SystemFonts None { get; } = new NoneInstalled();

    /// <summary>The family in the weight nearest to the one asked for, or null when the system lacks the family.</summary>
    public virtual FontFace? Find(string family, FontWeight weight) =>
        s_found.GetOrAdd((family, weight), key => new Lazy<FontFace?>(() => Look(key.Item1, key.Item2))).Value;

    /// <summary>
    /// The families of the installed faces that draw a language, named by its tag ("ko", "ja", "zh-cn", "th"...):
    /// Noto first, then sans faces before serif and monospaced ones. Empty where the system cannot tell, as on
    /// Windows and macOS, whose faces are found by name alone.
    /// </summary>
    public virtual IReadOnlyList<string> Drawing(string language) =>
        s_drawing.GetOrAdd(language, tag => new Lazy<IReadOnlyList<string>>(() => List(tag))).Value;

    /// <summary>
    /// An installed face that draws the character, in the weight nearest to the one asked for, as the system would
    /// choose it for text it has no font for; null where no installed face draws it.
    /// </summary>
    public virtual FontFace? Covering(int codePoint, FontWeight weight) =>
        s_covering
            .GetOrAdd((codePoint, weight), key => new Lazy<FontFace?>(() => LookCovering(key.Item1, key.Item2)))
            .Value;

    private static IReadOnlyList<string> List(string language)
    {
        if (!OperatingSystem.IsLinux())
            return [];
        try
        {
            return
            [
                .. FontConfig
                    .Drawing(language)
                    .Distinct()
                    .OrderBy(Preference)
                    .ThenBy(name => name, StringComparer.Ordinal),
            ];
        }
        catch (Exception problem) when (problem is DllNotFoundException or EntryPointNotFoundException)
        {
            return [];
        }
    }

    private static int Preference(string family) =>
        (family.StartsWith("Noto ", StringComparison.Ordinal) ? 0 : 2)
        + (
            family.Contains("Serif", StringComparison.Ordinal) || family.Contains("Mono", StringComparison.Ordinal)
                ? 1
                : 0
        );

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
                ? new FontFace(typeface, file, IsThickened(foundWeight, weight))
                : null;
        }
        catch (Exception problem) when (problem is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    private static FontFace? LookCovering(int codePoint, FontWeight weight)
    {
        try
        {
            var face = OperatingSystem.IsLinux()
                ? FontConfig.Covering(codePoint, CssWeight(weight)) is var (path, index, foundWeight)
                    ? OpenOnce((path, index), foundWeight, () => SKTypeface.FromFile(path, index), (path, index))
                    : null
                : ManagedCovering(codePoint, weight) is { } typeface
                    ? OpenOnce((typeface.FamilyName, typeface.FontWeight), typeface.FontWeight, () => typeface, null)
                    : null;
            // The system's nearest face may lack the character.
            return face?.Glyph(codePoint).Id is > 0 ? face : null;
        }
        catch (Exception problem) when (problem is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }

        // A typeface is opened only for a file that no character has led to yet.
        FontFace? OpenOnce((string, int) source, int foundWeight, Func<SKTypeface?> open, (string, int)? file)
        {
            var key = (source.Item1, source.Item2, IsThickened(foundWeight, weight));
            if (s_coveringFaces.TryGetValue(key, out var known) && file is not null)
                return known;
            if (open() is not { } typeface)
                return null;
            var face = s_coveringFaces.GetOrAdd(key, _ => new FontFace(typeface, file, key.Item3));
            if (face.Typeface != typeface)
                typeface.Dispose();
            return face;
        }
    }

    /// <summary>Whether a face found at a CSS weight stands in for the weight asked for, so is drawn thicker.</summary>
    private static bool IsThickened(int foundWeight, FontWeight weight) =>
        foundWeight <= CssWeight(weight) - LightestStandIn;

    private static SKTypeface? ManagedCovering(int codePoint, FontWeight weight) =>
        SKFontManager.Default.MatchCharacter(
            null,
            CssWeight(weight),
            (int)SKFontStyleWidth.Normal,
            SKFontStyleSlant.Upright,
            null,
            codePoint
        );

    // The system's own font manager, which Skia has on Windows and macOS.
    private static (SKTypeface, (string, int)?, int)? Managed(string family, FontWeight weight)
    {
        var typeface = SKFontManager.Default.MatchFamily(family, new SKFontStyle(CssWeight(weight), 5, 0));
        return typeface is not null && string.Equals(typeface.FamilyName, family, StringComparison.OrdinalIgnoreCase)
            ? (typeface, null, typeface.FontWeight)
            : null;
    }

    private sealed class NoneInstalled : SystemFonts
    {
        public override FontFace? Find(string family, FontWeight weight) => null;

        public override IReadOnlyList<string> Drawing(string language) => [];

        public override FontFace? Covering(int codePoint, FontWeight weight) => null;
    }

    /// <summary>The font configuration library that Linux desktops share.</summary>
    private static class FontConfig
    {
        private const string Library = "libfontconfig.so.1";
        private const int MatchPattern = 0;
        private const int Matched = 0;
        private const int True = 1;
        private const int FcMedium = 100;

        private static readonly Lock s_lock = new();

        public static (SKTypeface, (string, int)?, int)? Match(string family, int cssWeight)
        {
            lock (s_lock)
            {
                var pattern = FcPatternCreate();
                if (pattern == 0)
                    return null;
                try
                {
                    // Built field by field, so that no character of a family's name reads as the name syntax's own.
                    FcPatternAddString(pattern, "family", family);
                    return ReadNearest(pattern, cssWeight, match => Read(match, family));
                }
                finally
                {
                    FcPatternDestroy(pattern);
                }
            }
        }

        /// <summary>The face that the library would draw the character with; it may lack the character.</summary>
        public static (string Path, int Index, int CssWeight)? Covering(int codePoint, int cssWeight)
        {
            lock (s_lock)
            {
                nint pattern = FcPatternCreate(),
                    characters = FcCharSetCreate();
                try
                {
                    if (pattern == 0 || characters == 0)
                        return null;
                    FcCharSetAddChar(characters, (uint)codePoint);
                    FcPatternAddCharSet(pattern, "charset", characters);
                    FcPatternAddBool(pattern, "scalable", True);
                    return ReadNearest(pattern, cssWeight, FileOf);
                }
                finally
                {
                    if (characters != 0)
                        FcCharSetDestroy(characters);
                    if (pattern != 0)
                        FcPatternDestroy(pattern);
                }
            }
        }

        /// <summary>
        /// The library's nearest face to the pattern at the weight, read by <paramref name="read"/> before the library
        /// lets it go; null where it has none.
        /// </summary>
        private static T? ReadNearest<T>(nint pattern, int cssWeight, Func<nint, T?> read)
            where T : struct
        {
            FcPatternAddInteger(pattern, "weight", FcWeight(cssWeight));
            FcConfigSubstitute(0, pattern, MatchPattern);
            FcDefaultSubstitute(pattern);
            var match = FcFontMatch(0, pattern, out _);
            if (match == 0)
                return null;
            try
            {
                return read(match);
            }
            finally
            {
                FcPatternDestroy(match);
            }
        }

        /// <summary>The first family name of every face whose languages include the one asked for.</summary>
        public static List<string> Drawing(string language)
        {
            lock (s_lock)
            {
                var families = new List<string>();
                nint pattern = FcPatternCreate(),
                    languages = FcLangSetCreate(),
                    wanted = FcObjectSetCreate();
                try
                {
                    if (pattern == 0 || languages == 0 || wanted == 0)
                        return families;
                    FcLangSetAdd(languages, language);
                    FcPatternAddLangSet(pattern, "lang", languages);
                    FcObjectSetAdd(wanted, "family");
                    var found = FcFontList(0, pattern, wanted);
                    if (found == 0)
                        return families;
                    try
                    {
                        var set = Marshal.PtrToStructure<FontSet>(found);
                        for (int n = 0; n < set.Count; n++)
                            if (
                                FcPatternGetString(
                                    Marshal.ReadIntPtr(set.Fonts, n * nint.Size),
                                    "family",
                                    0,
                                    out var name
                                ) == Matched
                                && Marshal.PtrToStringUTF8(name) is { Length: > 0 } family
                            )
                                families.Add(family);
                    }
                    finally
                    {
                        FcFontSetDestroy(found);
                    }
                    return families;
                }
                finally
                {
                    if (wanted != 0)
                        FcObjectSetDestroy(wanted);
                    if (languages != 0)
                        FcLangSetDestroy(languages);
                    if (pattern != 0)
                        FcPatternDestroy(pattern);
                }
            }
        }

        [StructLayout(LayoutKind.Sequential)]
        private readonly struct FontSet
        {
            public readonly int Count;
            public readonly int Room;
            public readonly nint Fonts;
        }

        // The library answers every question with its nearest font, so the family must be checked.
        private static (SKTypeface, (string, int)?, int)? Read(nint match, string family) =>
            HasFamily(match, family) && FileOf(match) is var (path, index, weight)
                ? SKTypeface.FromFile(path, index) is { } typeface
                    ? (typeface, (path, index), weight)
                    : null
                : null;

        private static (string Path, int Index, int CssWeight)? FileOf(nint match)
        {
            if (
                FcPatternGetString(match, "file", 0, out var file) != Matched
                || Marshal.PtrToStringUTF8(file) is not { } path
            )
                return null;
            FcPatternGetInteger(match, "index", 0, out int index);
            FcPatternGetInteger(match, "weight", 0, out int weight);
            // Where the library would thicken a lighter face itself, it gives the weight asked for; such a face is
            // medium at most.
            if (FcPatternGetBool(match, "embolden", 0, out int emboldens) == Matched && emboldens == True)
                weight = Math.Min(weight, FcMedium);
            return (path, index, CssWeightOf(weight));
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
        private static extern nint FcPatternCreate();

        [DllImport(Library)]
        private static extern int FcPatternAddString(
            nint pattern,
            [MarshalAs(UnmanagedType.LPUTF8Str)] string property,
            [MarshalAs(UnmanagedType.LPUTF8Str)] string value
        );

        [DllImport(Library)]
        private static extern int FcPatternAddInteger(
            nint pattern,
            [MarshalAs(UnmanagedType.LPUTF8Str)] string property,
            int value
        );

        [DllImport(Library)]
        private static extern int FcPatternAddLangSet(
            nint pattern,
            [MarshalAs(UnmanagedType.LPUTF8Str)] string property,
            nint languages
        );

        [DllImport(Library)]
        private static extern nint FcLangSetCreate();

        [DllImport(Library)]
        private static extern int FcLangSetAdd(nint languages, [MarshalAs(UnmanagedType.LPUTF8Str)] string language);

        [DllImport(Library)]
        private static extern void FcLangSetDestroy(nint languages);

        [DllImport(Library)]
        private static extern int FcPatternAddBool(
            nint pattern,
            [MarshalAs(UnmanagedType.LPUTF8Str)] string property,
            int value
        );

        [DllImport(Library)]
        private static extern int FcPatternAddCharSet(
            nint pattern,
            [MarshalAs(UnmanagedType.LPUTF8Str)] string property,
            nint characters
        );

        [DllImport(Library)]
        private static extern nint FcCharSetCreate();

        [DllImport(Library)]
        private static extern int FcCharSetAddChar(nint characters, uint codePoint);

        [DllImport(Library)]
        private static extern void FcCharSetDestroy(nint characters);

        [DllImport(Library)]
        private static extern nint FcObjectSetCreate();

        [DllImport(Library)]
        private static extern int FcObjectSetAdd(nint set, [MarshalAs(UnmanagedType.LPUTF8Str)] string property);

        [DllImport(Library)]
        private static extern void FcObjectSetDestroy(nint set);

        [DllImport(Library)]
        private static extern nint FcFontList(nint config, nint pattern, nint wanted);

        [DllImport(Library)]
        private static extern void FcFontSetDestroy(nint set);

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
        private static extern int FcPatternGetBool(
            nint pattern,
            [MarshalAs(UnmanagedType.LPUTF8Str)] string property,
            int n,
            out int value
        );

        [DllImport(Library)]
        private static extern void FcPatternDestroy(nint pattern);
    }
}
