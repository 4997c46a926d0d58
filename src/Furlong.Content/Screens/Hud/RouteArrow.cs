namespace Furlong.Content;

/// <summary>Shows the race's direction arrow as a compass at the top of the screen.</summary>
internal sealed class RouteArrow(SceneObject arrow, SceneObject compass) : Component
{
    private const float Size = 48;

    private static readonly Sprite s_needle = Sprite.Painted(
        Size,
        Size,
        canvas =>
        {
            using var brush = new Brush(canvas);
            brush.Polygon(Palette.BrassLight, 24, 8, 24, 30, 12, 36);
            brush.Polygon(Palette.Brass, 24, 8, 36, 36, 24, 30);
        }
    );

    public static SceneObject Build(SceneObject arrow)
    {
        var compass = Ui.Stack(Ui.Image().Set<Picture>(needle => needle.Sprite = s_needle)).OnGlass(Size).Hidden();
        return Ui.Stack(compass).Named("RouteArrow").Size(Size, Size).With(new RouteArrow(arrow, compass));
    }

    protected override void OnLateUpdate()
    {
        compass.Active = arrow.IsShown;
        compass.Children[0].LocalEuler = new Vector3(0, 0, -arrow.Euler.Y);
    }
}
