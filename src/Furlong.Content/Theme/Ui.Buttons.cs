namespace Furlong.Content;

/// <summary>The colours of a button: its face from top to bottom, and what is written on it.</summary>
public sealed record ButtonStyle(Color Top, Color Bottom, Color Content)
{
    public static readonly ButtonStyle Primary = new(Palette.BrassLight, Color.Hex(0xE0A92F), Palette.Ink);
    public static readonly ButtonStyle Secondary = new(Color.Hex(0x358C6C), Color.Hex(0x236B52), Palette.Cream);
    public static readonly ButtonStyle Light = new(Color.Hex(0xFFFBF0), Palette.Parchment, Palette.Green);
    public static readonly ButtonStyle Ad = new(Color.Hex(0x4AA3DE), Color.Hex(0x2A78B8), Color.White);
}

// Buttons. Each is named after its code or icon, and its parts are "Text" and "Icon".
public static partial class Ui
{
    public const float ButtonHeight = 56;

    private const float ButtonLip = 4;

    public static SceneObject Button(
        string? code,
        Action? onClick = null,
        string? icon = null,
        ButtonStyle? style = null
    )
    {
        style ??= ButtonStyle.Secondary;
        var text = Text(code).FontSize(20).Bold().Centered().Tint(style.Content);
        return Button(style, icon is null ? [text] : [Glyph(icon, 26, style), text])
            .Named(code ?? "Button")
            .OnClick(onClick);
    }

    /// <summary>The one brass button of a screen.</summary>
    public static SceneObject PrimaryButton(string? code, Action? onClick = null, string? icon = null) =>
        Button(code, onClick, icon, ButtonStyle.Primary).Set<Label>(label => (label.Slanted, label.Size) = (true, 22));

    /// <summary>A button with content of the caller's own, laid out in a row.</summary>
    public static SceneObject Button(ButtonStyle style, params IEnumerable<SceneObject> content) =>
        Row(8, content)
            .Named("Button")
            .With(Face(style, radius: 12))
            .Pad((20, 0, 20, ButtonLip))
            .Justify(Align.Center)
            .MinSize(136)
            .Height(ButtonHeight)
            .Clickable();

    /// <summary>A round button with an icon and no text.</summary>
    public static SceneObject IconButton(
        string icon,
        Action? onClick = null,
        float size = ButtonHeight,
        ButtonStyle? style = null
    )
    {
        style ??= ButtonStyle.Secondary;
        return Stack(Glyph(icon, MathF.Round(size * 0.25f) * 2, style).At(Anchor.Center, y: ButtonLip / 2))
            .Named(icon)
            .With(Face(style, Round))
            .Size(size, size)
            .OnClick(onClick);
    }

    /// <summary>A coin and a figure that the game fills in.</summary>
    public static SceneObject PriceButton(Action? onClick = null, ButtonStyle? style = null)
    {
        style ??= ButtonStyle.Secondary;
        var coin = OnDisc("gold", 32, Palette.Ink.WithAlpha(0.6f), 34);
        return Button(style, coin, Number().Tint(style.Content)).Named("PriceButton").OnClick(onClick);
    }

    /// <summary>A large tile of a menu: a picture above its name.</summary>
    public static SceneObject MenuButton(string code, string icon, Action? onClick = null) =>
        Column(2, Icon(icon, 52), Text(code).FontSize(17).Bold().Centered())
            .Named(code)
            .With(Face(new ButtonStyle(Color.Hex(0x1E624C), Palette.Green, Palette.Cream), Radius))
            .Pad((8, 4, 8, 4 + ButtonLip))
            .Justify(Align.Center)
            .Size(128, 104)
            .OnClick(onClick);

    private static SceneObject Glyph(string icon, float size, ButtonStyle style) =>
        Icon(icon, size).Tint(Art.IsGlyph(icon) ? style.Content : Color.White);

    /// <summary>A dark disc keeps an icon's own colours in sight on brass.</summary>
    private static SceneObject OnDisc(string icon, float size, Color color, float diameter) =>
        Pill(color).WithChildren(Icon(icon, size).At(Anchor.Center)).Size(diameter, diameter).ClickThrough();

    private static Panel Face(ButtonStyle style, float radius) =>
        new()
        {
            From = style.Top,
            To = style.Bottom,
            Radius = radius,
            Lip = ButtonLip,
            Elevation = 3,
            BorderColor = Color.White.WithAlpha(0.2f),
            BorderWidth = 1,
        };
}
