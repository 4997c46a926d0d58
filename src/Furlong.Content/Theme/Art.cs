namespace Furlong.Content;

/// <summary>The SVG files of the content folder as sprites, by their path without the extension.</summary>
public static class Art
{
    public static void Register(Catalog catalog) =>
        catalog.AddSource(path => catalog.ReadBytes($"{path}.svg") is { } svg ? Sprite.FromSvg(path, svg) : null);

    /// <summary>A sprite of Art/Glyphs or Art/Icons by its bare name, or any other by a path such as "Items/gold_pile".</summary>
    public static Sprite Get(string name) =>
        FindGlyph(name) ?? Assets.Require<Sprite>(name.Contains('/') ? $"Art/{name}" : $"Art/Icons/{name}");

    /// <summary>Glyphs are white, to be tinted; icons have colours of their own.</summary>
    public static bool IsGlyph(string name) => FindGlyph(name) is not null;

    private static Sprite? FindGlyph(string name) => Assets.Load<Sprite>($"Art/Glyphs/{name}");
}
