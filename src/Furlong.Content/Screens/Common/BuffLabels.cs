namespace Furlong.Content;

/// <summary>The lines that <see cref="BuffLines"/> fills, as many as a jockey or an item can need. They start hidden.</summary>
internal static class BuffLabels
{
    private const int MostSkills = 3;
    private const int MostEffects = 2;

    /// <summary>For the lines of a jockey with one, two or three skills.</summary>
    public static Color[] SkillColors => [Palette.Good, Color.Hex(0x6EC3F5), Palette.BrassLight];

    public static SceneObject[] Skills(Func<SceneObject, SceneObject> style, out Label[] labels) =>
        Lines(MostSkills, style, out labels);

    public static SceneObject[] Effects(Func<SceneObject, SceneObject> style, out Label[] labels) =>
        Lines(MostEffects, line => style(line.Bold()), out labels);

    private static SceneObject[] Lines(int count, Func<SceneObject, SceneObject> style, out Label[] labels)
    {
        SceneObject[] lines = [.. Enumerable.Range(0, count).Select(_ => style(Ui.Text().Tint(Palette.Good)).Hidden())];
        labels = Array.ConvertAll(lines, line => line.Require<Label>());
        return lines;
    }
}
