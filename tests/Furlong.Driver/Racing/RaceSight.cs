using System.Globalization;
using System.Text.RegularExpressions;

namespace Furlong.Driver;

/// <summary>
/// What a person can tell of a race from one frame of the screen: the rails in view, the arrow and the readouts of the
/// HUD. Places are in metres on the ground around the player's horse as it is drawn: X to its right, Y ahead of it.
/// </summary>
/// <param name="Rails">The runs of each rail that are in view, nearest point first.</param>
/// <param name="Facing">The drawn horse's heading, degrees clockwise from above.</param>
/// <param name="Arrow">Degrees clockwise from straight up that the HUD's route arrow points; null while it is hidden.</param>
/// <param name="Speed">The speed readout, in its own unit.</param>
/// <param name="Gauge">How full the sprint gauge is drawn, 0 to 1.</param>
public sealed record RaceView(
    float When,
    IReadOnlyList<IReadOnlyList<Vector2>> Rails,
    float Facing,
    float? Arrow,
    int Place,
    int Lap,
    int Laps,
    float Speed,
    float Gauge
)
{
    /// <summary>The rail in view that comes nearest the horse on this side of it, -1 for the left.</summary>
    public IReadOnlyList<Vector2>? RailOn(int side) =>
        Rails.Where(rail => MathF.Sign(rail[0].X) == side).MinBy(rail => rail[0].LengthSquared());
}

/// <summary>Reads a <see cref="RaceView"/> off the race as it is drawn, through the camera that shows it.</summary>
public static class RaceSight
{
    /// <summary>Metres above the ground of the top of a rail.</summary>
    private const float RailHeight = 1.15f;

    /// <summary>Beyond this many metres a rail is too thin to judge.</summary>
    private const float FarthestSeen = 160;

    /// <summary>Null while no race is drawn.</summary>
    public static RaceView? Look()
    {
        if (
            Camera.Main is not { } camera
            || Stage.FindByTag(Tags.Player) is not { } horse
            || RaceUI.instance is not { } hud
        )
            return null;

        var ground =
            Matrix4x4.CreateTranslation(-horse.Position)
            * Matrix4x4.CreateRotationY(-float.DegreesToRadians(horse.Euler.Y));
        List<IReadOnlyList<Vector2>> rails = [];
        foreach (var rail in Stage.FindAll<WallCollider>().Where(wall => wall.Material == Surfaces.Rail))
        {
            var points = rail.Points;
            bool[] isSeen = [.. points.Select(point => IsInView(camera, point + Vector3.UnitY * RailHeight))];
            // The rail is a loop: begin where it is out of view, so that no run in view is cut in two.
            int start = Array.IndexOf(isSeen, false);
            if (start < 0)
                continue;
            List<Vector2> run = [];
            for (int k = 1; k <= points.Count; k++)
            {
                int i = (start + k) % points.Count;
                if (isSeen[i])
                {
                    var local = Vector3.Transform(points[i], ground);
                    run.Add(new Vector2(local.X, local.Z));
                    continue;
                }
                if (run.Count > 1)
                    rails.Add(Nearest(run));
                run = [];
            }
        }

        var racing = hud.racingUI;
        var dial = hud.vehicleUI;
        var (place, _) = Fraction(racing.rank);
        var (lap, laps) = Fraction(racing.lap);
        return new RaceView(
            Time.Now,
            rails,
            horse.Euler.Y,
            ArrowBearing(),
            place,
            lap,
            laps,
            Number(dial.currentSpeed?.Text) ?? 0,
            dial.nitroBar is { Owner.IsShown: true } bar ? bar.Fill : 0
        );
    }

    /// <summary>
    /// The way the HUD's arrow points on the screen: its needle is drawn turned anticlockwise by its object's Z angle.
    /// </summary>
    private static float? ArrowBearing() =>
        Stage.FindByName("RouteArrow")?.GetAllInChildren<Picture>().FirstOrDefault(needle => needle.Owner.IsShown)
            is { } needle
            ? MathX.DeltaAngle(0, -needle.Owner.LocalEuler.Z)
            : null;

    private static bool IsInView(Camera camera, Vector3 point)
    {
        var seen = camera.WorldToViewport(point);
        return seen.Z > camera.Near && seen.Z < FarthestSeen && seen.X is >= 0 and <= 1 && seen.Y is >= 0 and <= 1;
    }

    /// <summary>Ordered from the point nearest the horse outwards.</summary>
    private static List<Vector2> Nearest(List<Vector2> run)
    {
        if (run[0].LengthSquared() > run[^1].LengthSquared())
            run.Reverse();
        return run;
    }

    private static (int Part, int Whole) Fraction(Label? label)
    {
        var numbers = Regex.Matches(label?.PlainText ?? "", "[0-9]+");
        return numbers.Count >= 2
            ? (
                int.Parse(numbers[0].Value, CultureInfo.InvariantCulture),
                int.Parse(numbers[1].Value, CultureInfo.InvariantCulture)
            )
            : (0, 0);
    }

    private static float? Number(string? text) =>
        float.TryParse(text, NumberStyles.Number, CultureInfo.InvariantCulture, out float value) ? value : null;
}
