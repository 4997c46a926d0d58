using System.Collections.Concurrent;

namespace Furlong.Tests;

/// <summary>
/// A system whose only faces are the chosen families, as the machine installs them, so that what no face draws is the
/// test's choice. For a letter it answers with the first of them that draws it, in a face object of its own, apart
/// from the one that <see cref="SystemFonts.Find"/> gives, so that a test can tell which of the two drew a letter.
/// </summary>
internal sealed class ChosenFaces(params string[] families) : SystemFonts
{
    private readonly ConcurrentDictionary<(string, FontWeight), FontFace> _covering = new();

    public IReadOnlyList<string> Families => families;

    public override FontFace? Find(string family, FontWeight weight) =>
        families.Contains(family) ? Installed.Find(family, weight) : null;

    public override IReadOnlyList<string> Drawing(string language) => [];

    public override FontFace? Covering(int codePoint, FontWeight weight)
    {
        foreach (string family in families)
            if (Find(family, weight) is { } face && face.Glyph(codePoint).Id != 0)
                return _covering.GetOrAdd((family, weight), _ => new FontFace(face.Typeface));
        return null;
    }
}
