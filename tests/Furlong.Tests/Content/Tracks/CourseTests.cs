/*
 * Checks the courses numbered 1 to 12, first as the geometry of their centre lines and then as
 * loaded track scenes. The scene tests make a Player before they call Load, then probe the track
 * with rays, mesh vertices or materials. Course.HalfWidth and the line's signed Outward distance
 * tie the two views together.
 */
namespace Furlong.Tests;

public class CourseTests
{
    public static TheoryData<int> Numbers => [.. Enumerable.Range(1, 12)];

    [Theory, MemberData(nameof(Numbers))]
    public void A_centre_line_is_a_smooth_lap_that_never_comes_near_itself(int number)
    {
        var line = Courses.Numbered(number).Line;
        // Odd numbers are ovals and even ones are not: course 3 must measure 1000 to 1400, course
        // 4 1300 to 1800.
        bool isOval = number % 2 == 1;
        Assert.InRange(line.Length, isOval ? 1000 : 1300, isOval ? 1400 : 1800);
        // The product is negative where a stretch bends away from the inside, which an oval never
        // does and the other courses do at least once.
        Assert.Equal(!isOval, line.Stretches.Any(stretch => stretch.Start.Curvature * line.Inside < 0));

        // Starting before zero walks over the seam of the lap: the third pair compares the points
        // at -1 and 0.
        for (float distance = -5; distance < line.Length; distance += 2)
        {
            var (here, next) = (line.At(distance), line.At(distance + 1));
            // On the tightest bend allowed below, radius 60, a straight metre misses the curve by
            // about 1/(2 x 60) = 0.008, well within 0.02.
            Assert.True(Vector3.Distance(here.Position + here.Forward, next.Position) < 0.02f, $"Kink at {distance} m");
            Assert.InRange(here.Curvature, -1 / 60f, 1 / 60f);
            Assert.Equal(-40, line.Outward(here.Beside(40 * line.Inside)), 0.1f);
            Assert.Equal(40, line.Outward(here.Beside(-40 * line.Inside)), 0.1f);
        }
    }

    [Theory, MemberData(nameof(Numbers))]
    public void The_route_and_the_grid_lie_on_ground_between_the_rails(int number)
    {
        using var player = new Player();
        var track = Load(number);
        player.WaitFrames(3);
        var route = track.pathContainer.Require<WaypointCircuitOld>();
        // The last sample is at 149 x 11 = 1639, beyond the 1400 allowed for an oval's centre
        // line.
        var onRoute = Enumerable.Range(0, 150).Select(i => route.GetRoutePoint(i * 11f));
        var onGrid = track.spawnpointContainer.Children.Select(place => new RoutePoint(place.Position, place.Forward));

        foreach (var point in onRoute.Concat(onGrid))
        {
            var eye = point.position + Vector3.UnitY;
            var right = Vector3.Cross(Vector3.UnitY, point.direction);
            Assert.Equal(1, DistanceToSolid(eye, -Vector3.UnitY), 0.01f);
            // The rays to both sides must add up to the full width between the rails, wherever
            // between them the point lies; the next check keeps it 3 or more from either.
            Assert.Equal(Course.HalfWidth * 2, DistanceToSolid(eye, right) + DistanceToSolid(eye, -right), 0.3f);
            Assert.InRange(DistanceToSolid(eye, right), 3, Course.HalfWidth * 2 - 3);
        }
        Assert.Equal(8, track.spawnpointContainer.Children.Count);
    }

    [Fact]
    public void Only_rain_and_snow_make_the_ground_slippery()
    {
        foreach (var weather in Enum.GetValues<eWeatherStatus>())
        {
            using var player = new Player();
            var track = Load(1);
            track.SetRoadStatus(weather);
            var ground = Assert.Single(Stage.FindAllByTag("Street")).Require<Collider>();
            bool isWet = weather is eWeatherStatus.Rain or eWeatherStatus.Snow;
            // A ground without a material compares as false, so it counts as not slippery.
            Assert.Equal(isWet, ground.Material?.Friction < Surfaces.Turf.Friction);
        }
    }

    [Theory, MemberData(nameof(Numbers))]
    public void No_scenery_stands_on_the_course(int number)
    {
        const float Headroom = 4.4f;
        using var player = NewSightedPlayer();
        var line = Courses.Numbered(number).Line;
        var renderers = Load(number).Owner.GetAllInChildren<MeshRenderer>(includeHidden: true);
        // Without scenery the loop below would find no intruder and pass, so the crowd must be
        // there first.
        Assert.Contains(renderers, renderer => renderer.Owner.Name == "Crowd");

        foreach (var renderer in renderers)
        {
            // An instanced renderer draws one mesh at many places, so each copy's transform is
            // applied. Another renderer counts as one copy at the origin.
            var copies = (renderer as InstancedRenderer)?.Instances ?? [MeshInstance.At(Vector3.Zero)];
            var vertices = renderer.Mesh?.Positions.Distinct().ToArray() ?? [];
            // The lower bound leaves out the ground itself, the upper one whatever hangs above
            // Headroom, and the 0.2 leaves a margin at the rails.
            var intruders = copies
                .SelectMany(copy => vertices.Select(vertex => Vector3.Transform(vertex, copy.Transform)))
                .Where(point =>
                    point.Y is > 0.01f and < Headroom && MathF.Abs(line.Outward(point)) < Course.HalfWidth - 0.2f
                );
            Assert.True(!intruders.Any(), $"{renderer.Owner.Name} at {intruders.FirstOrDefault()}");
        }
    }

    [Theory, MemberData(nameof(Numbers))]
    public void Night_lights_a_course_and_leaves_the_next_race_in_daylight(int number)
    {
        using var player = NewSightedPlayer();
        Stage.Add(WeatherRig.Profiles());
        var atNight = Load(number).Owner;
        ProfileHelper.instance.initialize((int)eWeatherStatus.Night);
        // Loaded after night was applied to the first track, so a material that both tracks shared
        // and night had changed would show up here.
        var byDay = Load(number).Owner;

        foreach (var (track, isLit) in ((SceneObject, bool)[])[(atNight, true), (byDay, false)])
        {
            Material[] Materials(string name) =>
                track.Find($"BackGround/{name}")?.Require<MeshRenderer>().Materials ?? [];
            // A missing Night object gives null, which equals neither true nor false, so it fails
            // in both rounds.
            Assert.Equal(isLit, track.Find("BackGround/Night")?.Active);
            Assert.Equal(isLit, Materials("Street")[0].Emission != Color.Black);
            Assert.Equal(isLit, Materials("Buildings").Single(material => material.Name == "Window").Unlit);
        }
    }

    /// <summary>Scenery is built only where frames are drawn.</summary>
    private static Player NewSightedPlayer()
    {
        var player = new Player();
        // Only the presence of a capture delegate matters here, and it must be set before Load; a
        // test that really captured a frame would throw.
        RenderWorld.Current.CaptureScreen = () => throw new NotSupportedException();
        return player;
    }

    private static Track_Config Load(int number) =>
        Assert
            .IsType<Template>(Assets.Load<Template>($"Object/Track/Track{number}"))
            .Instantiate()
            .Require<Track_Config>();

    /// <summary>
    /// Fails when nothing solid lies within 50, so a gap in a rail or in the ground is reported
    /// with its place.
    /// </summary>
    private static float DistanceToSolid(Vector3 from, Vector3 way)
    {
        Assert.True(Physics.Raycast(from, way, 50, out var hit), $"Nothing lies {way} of {from}");
        return hit.Distance;
    }
}
