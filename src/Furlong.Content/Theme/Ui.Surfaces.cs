namespace Furlong.Content;

// Surfaces, pictures and small ornaments. A surface is a padded column with a background.
public static partial class Ui
{
    public const float Radius = 16;

    private const float Round = 1000;

    /// <summary>Dark glass, for groups on a page and for anything over the 3D scene.</summary>
    public static SceneObject Panel(params IEnumerable<SceneObject> children) =>
        Surface("Panel", Shape(Palette.GreenDeep.WithAlpha(0.8f), Palette.GreenDeep.WithAlpha(0.88f), Radius), children)
            .Bordered(Palette.Hairline);

    /// <summary>A raised green card.</summary>
    public static SceneObject Card(params IEnumerable<SceneObject> children) =>
        Surface("Card", Shape(Color.Hex(0x1E624C), Color.Hex(0x144838), Radius), children)
            .Bordered(Palette.Hairline)
            .Raised();

    /// <summary>A raised cream card. Texts placed on it turn to ink.</summary>
    public static SceneObject Paper(params IEnumerable<SceneObject> children)
    {
        var paper = Surface("Paper", Shape(Color.Hex(0xFDF8EA), Palette.Parchment, Radius), children).Raised();
        InkTexts(paper);
        return paper;
    }

    /// <summary>A dark recess inside a card or dialog.</summary>
    public static SceneObject Well(params IEnumerable<SceneObject> children) =>
        Surface("Well", Shape(Palette.GreenDeep.WithAlpha(0.85f), Palette.GreenDeep.WithAlpha(0.7f), 12), children)
            .Pad(12);

    /// <summary>A line of a list or table.</summary>
    public static SceneObject ListRow(params IEnumerable<SceneObject> children) =>
        Row(12, children)
            .Named("ListRow")
            .With(Shape(Palette.GreenMid, Palette.GreenMid, 10))
            .Pad((16, 4))
            .MinSize(0, 48);

    /// <summary>A plain rectangle. Its colour is its tint, so the game may change it.</summary>
    public static SceneObject Box(Color color, float radius = 0) =>
        Stack().Named("Box").With(new Panel { Radius = radius, Color = color });

    public static SceneObject Pill(Color color) => Box(color, Round);

    /// <summary>A gradient that lets the pointer through, as for shading an edge of the 3D scene.</summary>
    public static SceneObject Shade(Color from, Color to, Axis axis = Axis.Vertical) =>
        Stack()
            .Named("Shade")
            .With(
                new Panel
                {
                    From = from,
                    To = to,
                    Gradient = axis,
                    BlocksPointer = false,
                }
            );

    public static SceneObject Divider() => Box(Palette.Hairline).Named("Divider").Height(1);

    /// <summary>A square picture by its <see cref="Art.Get"/> name, or an empty one for the game to fill.</summary>
    public static SceneObject Icon(string? name, float size = 32) => Image(name).Named("Icon").Size(size, size);

    /// <summary>A picture of no size of its own. Without a name it awaits a sprite or a render texture.</summary>
    public static SceneObject Image(string? name = null, PictureFit fit = PictureFit.Contain) =>
        Stack().Named("Image").With(new Picture { Sprite = name is null ? null : Art.Get(name), Fit = fit });

    /// <summary>A pool of light for a portrait or an item to stand in; tint it with a grade's colour.</summary>
    public static SceneObject Spotlight(params IEnumerable<SceneObject> children) =>
        Image("Decor/spotlight", PictureFit.Stretch).Named("Spotlight").Tint(Palette.BrassLight).WithChildren(children);

    /// <summary>A small dark pill that holds a fact: an icon and a text, say.</summary>
    public static SceneObject Chip(params IEnumerable<SceneObject> children) =>
        Row(6, children)
            .Named("Chip")
            .With(new Panel { Radius = Round, Color = Palette.GreenDeep.WithAlpha(0.85f) })
            .Pad((12, 4))
            .Justify(Align.Center)
            .MinSize(0, 32);

    /// <summary>A slanted flash of colour with a word on it, such as "New".</summary>
    public static SceneObject Tag(string? code, Color color)
    {
        bool isLight = color.Luminance > 0.55f;
        return Row(0, Headline(code, 15).Tint(isLight ? Palette.Ink : Palette.Cream))
            .Named("Tag")
            .With(
                new Panel
                {
                    Radius = 5,
                    Slant = 0.2f,
                    Color = color,
                }
            )
            .Pad((12, 0))
            .Justify(Align.Center)
            .Height(26);
    }

    /// <summary>A lit recess in which a portrait or a picture stands.</summary>
    public static SceneObject Alcove(SceneObject picture) => Well(Spotlight(picture).Flex()).Pad(0).Clipped(12);

    /// <summary>The red dot on the top right corner of a button.</summary>
    public static SceneObject Badge() =>
        Pill(Palette.Red).Named("Badge").Bordered(Palette.Cream, 2).Size(20, 20).At(Anchor.TopRight, 5, 5);

    /// <summary>Five stars in a row, which are its children.</summary>
    public static SceneObject Stars(float size = 22) =>
        Row(2, Enumerable.Range(0, 5).Select(_ => Icon("star", size))).Named("Stars");

    public static SceneObject Spinner(float size = 56) => Icon("loading", size).With(new Spin());

    public static SceneObject Logo(float width) => Image("Decor/logo").Named("Logo").Size(width, width * 0.45f);

    public static SceneObject Bordered(this SceneObject node, Color color, float width = 1) =>
        node.Set<Panel>(panel => (panel.BorderColor, panel.BorderWidth) = (color, width));

    public static SceneObject Raised(this SceneObject node, float elevation = 6) =>
        node.Set<Panel>(panel => panel.Elevation = elevation);

    private static Panel Shape(Color top, Color bottom, float radius) =>
        new()
        {
            From = top,
            To = bottom,
            Radius = radius,
        };

    private static SceneObject Surface(string name, Panel background, IEnumerable<SceneObject> children) =>
        Column(8, children).Named(name).With(background).Pad(16);

    private static void InkTexts(SceneObject node)
    {
        if (node.Get<Label>() is { } label && (label.Color == Palette.Cream || label.Color == Palette.Muted))
            label.Color = label.Color == Palette.Cream ? Palette.Ink : Palette.MutedInk;
        foreach (var child in node.Children.Where(child => child.Get<Panel>() is null))
            InkTexts(child);
    }

    private sealed class Spin : Component
    {
        private const float DegreesPerSecond = 300;

        protected override void OnUpdate() => Owner.Rotate(0, 0, -DegreesPerSecond * Time.UnscaledDelta);
    }
}
