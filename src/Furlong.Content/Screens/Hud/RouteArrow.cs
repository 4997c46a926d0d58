namespace Furlong.Content;

/// <summary>Shows the race's direction arrow as a compass at the top of the screen: up is straight into the view.</summary>
internal sealed class RouteArrow(WaypointArrow arrow, SceneObject compass) : Component
{
    private const float Size = 48;

    // A plain arrow with a shaft, whose head is the one point far from the middle, so it cannot be read backwards.
    private static readonly Sprite s_needle = Sprite.Painted(
        Size,
        Size,
        canvas =>
        {
            using var brush = new Brush(canvas);
            brush.Rect(20, 19, 8, 19, Palette.Brass, rounding: 2);
            brush.Polygon(Palette.BrassLight, 24, 5, 37, 22, 11, 22);
        }
    );

    public static SceneObject Build(WaypointArrow arrow)
    {
        var compass = Ui.Stack(Ui.Image().Set<Picture>(needle => needle.Sprite = s_needle)).OnGlass(Size).Hidden();
        return Ui.Stack(compass).Named("RouteArrow").Size(Size, Size).With(new RouteArrow(arrow, compass));
    }

    protected override void OnLateUpdate()
    {
        compass.Active = arrow.Owner.IsShown;
        // The interface turns anticlockwise for a positive angle, and the arrow's bearing is clockwise.
        compass.Children[0].LocalEuler = new Vector3(0, 0, -arrow.bearing);
    }
}
