/*
 * Draws the course's map picture in a glass panel and keeps a dot on it for each pointer made.
 * Pointer adds the dot to the map but returns a separate object, whose Plotter copies that
 * object's world position to the dot in every late update. The returned object therefore has to
 * travel with the racer, while the dot stays in the picture.
 */
namespace Furlong.Content;

/// <summary>The course from above, with a dot under each racer's pointer.</summary>
internal sealed class Minimap(Course course)
{
    public const float Width = 232;

    private const float Padding = 8;
    private const float PictureWidth = Width - 2 * Padding;

    /// <summary>
    /// Keeps the map's own proportions: at 4 by 3, a width of 232 - 2 * 8 = 216 gives a height of
    /// 162.
    /// </summary>
    private static readonly Vector2 s_pictureSize = new(
        PictureWidth,
        PictureWidth * CourseMap.Height / CourseMap.Width
    );

    private readonly CourseMap _map = new(course);
    /// <summary>
    /// Kept apart from the player's layer and added before it, so the player's dot lies over the
    /// opponents' whatever the order of the Pointer calls.
    /// </summary>
    private readonly SceneObject _opponents = Ui.Stack();
    private readonly SceneObject _player = Ui.Stack();

    public SceneObject Build()
    {
        var picture = Ui.Image()
            .Set<Picture>(image => image.Sprite = Assets.Load<Sprite>(course.MapPath))
            .WithChildren(_opponents, _player)
            .Size(s_pictureSize.X, s_pictureSize.Y);

        // The picture is 4 by 3 whatever the course's shape; the glass hugs the course itself.
        float height = s_pictureSize.Y * (course.Line.Max - course.Line.Min).Z / _map.WorldSize.Y + 40;
        return Ui.Stack(picture.At(Anchor.Center)).Named("Minimap").OnGlass().Size(Width, MathF.Round(height));
    }

    /// <summary>A racer's pointer, whose dot lies on this map.</summary>
    public SceneObject Pointer(bool isPlayer)
    {
        var dot = isPlayer
            ? Ui.Pill(Palette.BrassLight).Bordered(Palette.Ink, 2).Size(16, 16)
            : Ui.Pill(Palette.Red).Bordered(Palette.Ink, 1.5f).Size(12, 12);
        (isPlayer ? _player : _opponents).AddChild(dot.Named("Dot").At(Anchor.Center).ClickThrough());
        return new SceneObject("Pointer").With(new RacerPointer(), new Plotter(_map, dot.Rect()));
    }

    private sealed class Plotter(CourseMap map, UiRect dot) : Component
    {
        /// <summary>
        /// ToMap yields fractions of the picture, and the dot is anchored at the centre, hence the
        /// subtraction: a fraction of 0.75 across becomes 0.25 * 216 = 54 to the right.
        /// </summary>
        protected override void OnLateUpdate() =>
            dot.AnchoredPosition = (map.ToMap(Owner.Position) - Anchor.Center) * s_pictureSize;
    }
}
