using System.Reflection;
using SkiaSharp;

namespace Furlong.Engine;

public enum FontWeight
{
    Medium,
    SemiBold,
    Bold,
}

/// <summary>A face in each weight, for the letters of a script that Inter lacks.</summary>
public sealed record ScriptFaces(FontFace Medium, FontFace SemiBold, FontFace Bold)
{
    public FontFace Get(FontWeight weight) =>
        weight switch
        {
            FontWeight.Medium => Medium,
            FontWeight.SemiBold => SemiBold,
            _ => Bold,
        };
}

/// <summary>The weights of Inter, each loaded on first use and shared by the process.</summary>
public static class Fonts
{
    private static readonly Lazy<Assembly> s_carrier = new(LoadCarrier);
    private static readonly HostLocal<ScriptFaces?> s_script = new();
    private static readonly HostLocal<Func<Writing, ScriptFaces?>?> s_writings = new();

    private static readonly Lazy<FontFace>[] s_faces =
    [
        .. Enum.GetValues<FontWeight>().Select(weight => new Lazy<FontFace>(() => Load(weight))),
    ];

    public static FontFace Get(FontWeight weight) => s_faces[(int)weight].Value;

    /// <summary>
    /// What draws the letters of the host's language that Inter lacks; null when Inter draws it all. A label reads
    /// it when its text changes.
    /// </summary>
    public static ScriptFaces? Script
    {
        get => s_script.Value;
        set => s_script.Value = value;
    }

    /// <summary>
    /// What draws a letter of a writing that a line's own faces lack, as the writing's language would draw it; null,
    /// or a null answer, where the system's own choice of face is all there is. A label reads it when its text changes.
    /// </summary>
    public static Func<Writing, ScriptFaces?>? Writings
    {
        get => s_writings.Value;
        set => s_writings.Value = value;
    }

    private static Assembly LoadCarrier()
    {
        using var reader = Open(typeof(Fonts).Assembly, "InterFonts");
        return Assembly.Load(reader.ReadBytes((int)reader.BaseStream.Length));
    }

    // The carrier's one resource: index length, version, count, (path, offset, size) for each file, then the files.
    private static FontFace Load(FontWeight weight)
    {
        using var reader = Open(s_carrier.Value, "!AvaloniaResources");
        var filesStart = sizeof(int) + reader.ReadInt32();
        reader.ReadInt32();
        for (var count = reader.ReadInt32(); count > 0; count--)
        {
            var (path, offset, size) = (reader.ReadString(), reader.ReadInt32(), reader.ReadInt32());
            if (path != $"/Assets/Inter-{weight}.ttf")
                continue;
            reader.BaseStream.Position = filesStart + offset;
            return new FontFace(SKTypeface.FromData(SKData.CreateCopy(reader.ReadBytes(size))));
        }
        throw new InvalidDataException($"The font package has no {weight} weight.");
    }

    private static BinaryReader Open(Assembly assembly, string resource) =>
        new(
            assembly.GetManifestResourceStream(resource)
                ?? throw new InvalidDataException($"The font resource {resource} is missing.")
        );
}
