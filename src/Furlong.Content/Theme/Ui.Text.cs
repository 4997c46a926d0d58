namespace Furlong.Content;

// The type scale. Each takes a code of the string table, or none for a text that the game fills in.
public static partial class Ui
{
    /// <summary>Places, count-downs and the like.</summary>
    public static SceneObject Display(string? code = null) => Headline(code, 64);

    /// <summary>The name of a screen or of a horse.</summary>
    public static SceneObject Title(string? code = null) => Headline(code, 34);

    public static SceneObject Heading(string? code = null) => Headline(code, 24);

    public static SceneObject Text(string? code = null) =>
        Words(code, new Label { Size = 19, Weight = FontWeight.SemiBold });

    /// <summary>Running text that wraps.</summary>
    public static SceneObject Paragraph(string? code = null) => Words(code, new Label { Size = 19, Wraps = true });

    /// <summary>Small, quiet text beside or above what it names.</summary>
    public static SceneObject Caption(string? code = null) =>
        Words(
                code,
                new Label
                {
                    Size = 15,
                    Weight = FontWeight.SemiBold,
                    Tracking = 0.02f,
                }
            )
            .Tint(Palette.Muted);

    /// <summary>A figure whose digits keep their places as it runs.</summary>
    public static SceneObject Number(float size = 22) =>
        Words(
            null,
            new Label
            {
                Size = size,
                Weight = FontWeight.Bold,
                TabularDigits = true,
            }
        );

    private static SceneObject Headline(string? code, float size) =>
        Words(
            code,
            new Label
            {
                Size = size,
                Weight = FontWeight.Bold,
                Slanted = true,
                Tracking = -0.012f,
            }
        );

    private static SceneObject Words(string? code, Label label)
    {
        var node = new SceneObject("Text").With(new UiRect(), label).Tint(Palette.Cream);
        return code is null ? node : node.With(new UIApplyDBString { m_code = code });
    }
}
