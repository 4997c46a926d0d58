/*
 * Turns a course's centre line into the object tree that a race runs on. Build lays down the
 * finish trigger, ground, walls, brake and sprint triggers, then the route, grid, checkpoints and
 * cameras whose containers Track_Config points to, and dresses the scenery last. Places are metres
 * along the lap, which CentreLine.At turns into a point; Marker sets an object there facing the
 * way of running, and Trigger adds a box to it. Distances below zero lie before the finish line,
 * as the grid and the flying start do.
 */
namespace Furlong.Content;

/// <summary>Builds a track template: what a race runs on and is steered by, and the scenery around it.</summary>
public static class CourseBuilder
{
    /// <summary>The least distance between route nodes. Any closer, and a respawn could gain ground.</summary>
    public const float NodeSpacing = 40;

    private const int GridPlaces = 8;
    private const float GridSpacing = 2.2f;
    private const float WallThickness = 2;
    private const float TightRadius = 75;
    private const float BrakeLength = 30;
    private const float BrakeSpeed = 125;
    private const float FinalSprintLength = 170;
    /// <summary>
    /// A least distance, not an exact one: the number of cameras is rounded down and they are then
    /// spread evenly over the lap. CheckpointSpacing works the same way.
    /// </summary>
    private const float CameraSpacing = 105;
    private const float CheckpointSpacing = 200;

    /// <summary>Metres a second that a racer must average to keep time on the clock.</summary>
    private const float CheckpointPace = 22;
    private const int SpeedTraps = 3;

    /// <summary>Long enough for the list of runners to have closed before the fastest horse reaches the line.</summary>
    private const float RunUp = 220;

    public static SceneObject Build(Course course)
    {
        var line = course.Line;
        var track = new SceneObject($"Track{course.Number}");
        var sign = track.AddChild(new SceneObject("GreenSign"));

        const float FinishDepth = 2;
        // A trigger is centred on its point, so half the depth is added to put its near face
        // exactly on the line: the box spans 0 to 2 metres.
        Trigger(track, "FinishLine", line.At(FinishDepth / 2), FinishDepth).Tag = "FinishLine";
        AddGround(track, course);
        AddWalls(track, line);
        AddBrakeZones(track, line);
        AddSprintTriggers(track, line);
        track.Add(
            new Track_Config
            {
                pathContainer = Route(track, line),
                spawnpointContainer = Grid(track, line),
                checkpointContainer = Checkpoints(track, line),
                CameraPositionsParent = CameraPoints(track, line),
                m_greenSign = sign,
                m_rain = Surfaces.Wet(course.Setting.Footing),
            }
        );
        CourseScenery.Dress(track, sign, course);
        return track;
    }

    /// <summary>Where a time trial's run-up to the line begins.</summary>
    public static SceneObject FlyingStart(Course course) => Marker("FlyingStart", course.Line.At(-RunUp));

    private static void AddGround(SceneObject track, Course course)
    {
        const float Margin = 200;
        const float Depth = 2;
        // Half the margin falls on either side, so the ground reaches 100 metres beyond the line's
        // extent. Sinking the centre by half the depth puts the top face of a level course at
        // height 0.
        var size = course.Line.Max - course.Line.Min + new Vector3(Margin, Depth, Margin);
        var ground = track.AddChild(new SceneObject("Ground") { Tag = Track_Config.StreetTag });
        ground.Add(
            new BoxCollider
            {
                Center = course.Line.Middle with { Y = -Depth / 2 },
                Size = size,
                Material = course.Setting.Footing,
            }
        );
    }

    private static void AddWalls(SceneObject track, CentreLine line)
    {
        var points = line.Sample(spacing: 5);
        foreach (int side in (int[])[-1, 1])
        {
            // The points run down the middle of the wall, 13 metres out, so that its inner face
            // stands on the running rail at 12.
            track
                .AddChild(new SceneObject(side < 0 ? "LeftWall" : "RightWall"))
                .Add(
                    new WallCollider
                    {
                        Points =
                        [
                            .. points.Select(point => point.Beside(side * (Course.HalfWidth + WallThickness / 2))),
                        ],
                        Thickness = WallThickness,
                        Material = Surfaces.Rail,
                    }
                );
        }
    }

    private static SceneObject Route(SceneObject track, CentreLine line)
    {
        var route = track.AddChild(new SceneObject("Path"));
        // Rounding down keeps the gap at NodeSpacing or more: a lap of 1,010 metres gets 25 nodes
        // 40.4 metres apart, where 26 would stand too close.
        int count = (int)(line.Length / NodeSpacing);
        for (int i = 0; i < count; i++)
            Marker(route, $"Waypoint {i:000}", line.At(i * line.Length / count));
        route.Add(new WaypointCircuitOld());
        return route;
    }

    /// <summary>The field lines up abreast, number 1 nearest the inside rail.</summary>
    private static SceneObject Grid(SceneObject track, CentreLine line)
    {
        var grid = track.AddChild(new SceneObject("Spawnpoints"));
        for (int i = 0; i < GridPlaces; i++)
        {
            // Runs from 7.7 metres for place 1 to -7.7 for place 8, centred on the line.
            // Multiplying by line.Inside turns "inward" into metres to the right, whichever way
            // the course bends.
            float inward = ((GridPlaces - 1) / 2f - i) * GridSpacing;
            Marker(grid, $"Spawnpoint {i + 1}", line.At(-Course.GridSetBack), inward * line.Inside);
        }
        // Copies the children, so it has to follow the loop that adds them.
        grid.Add(new SpawnpointContainer { spawnpoints = [.. grid.Children] });
        return grid;
    }

    /// <summary>All hidden, until a race shows those of the kind that it counts.</summary>
    private static SceneObject Checkpoints(SceneObject track, CentreLine line)
    {
        const float Depth = 4;
        var container = track.AddChild(new SceneObject("Checkpoints").With(new CheckpointContainer()));
        Spread(Checkpoint.CheckpointType.TimeCheckpoint, (int)(line.Length / CheckpointSpacing));
        Spread(Checkpoint.CheckpointType.Speedtrap, SpeedTraps);
        return container;

        void Spread(Checkpoint.CheckpointType kind, int count)
        {
            float spacing = line.Length / count;
            // Gates stand in the middle of their share of the lap, which keeps them off the finish
            // line. A lap of 1,000 metres has time gates at 100, 300, 500, 700 and 900, worth 200
            // / 22, rounded to 9 seconds. The number is read after Trigger has added the gate, so
            // it starts at 1 and runs on from the time gates into the speed traps, here 6 to 8.
            for (int i = 0; i < count; i++)
            {
                var gate = Trigger(container, $"{kind} {i + 1}", line.At((i + 0.5f) * spacing), Depth);
                gate.Active = false;
                gate.With(
                    new Checkpoint
                    {
                        checkpointType = kind,
                        number = container.Children.Count,
                        timeToAdd = MathF.Round(spacing / CheckpointPace),
                    },
                    new TimingGate(kind)
                );
            }
        }
    }

    private static void AddBrakeZones(SceneObject track, CentreLine line)
    {
        // Curvature is one over the radius, so a bend of 75 gives 1 and is left alone, while one
        // of 70 gives 1.07 and gets a zone. The extra 0.001 keeps rounding from catching a bend of
        // exactly 75. The zone covers the 30 metres that end where the bend begins.
        foreach (var bend in line.Stretches.Where(stretch => MathF.Abs(stretch.Start.Curvature) * TightRadius > 1.001f))
        {
            Trigger(track, "Brakezone", line.At(bend.From - BrakeLength / 2), BrakeLength)
                .Add(new Brakezone { targetSpeed = BrakeSpeed });
        }
    }

    /// <summary>Opponents may sprint for the line, and down the two longest straights away from it.</summary>
    private static void AddSprintTriggers(SceneObject track, CentreLine line)
    {
        const float Depth = 4;
        float final = line.Length - FinalSprintLength;
        // Straights that begin within 340 metres of the finish are passed over, so that their
        // trigger doesn't crowd the final one. On a lap of 1,000 metres the final trigger is at
        // 830 and the others must come from straights that begin before 660.
        var straights = line
            .Stretches.Where(stretch => stretch.IsStraight && stretch.From < final - FinalSprintLength)
            .OrderByDescending(stretch => stretch.Length)
            .Take(2);
        foreach (float distance in straights.Select(straight => straight.From + Depth * 2).Append(final))
            Trigger(track, "NitroTrigger", line.At(distance), Depth).Tag = "NitroTrigger";
    }

    /// <summary>Just behind the rails, on either side in turn, where no scenery blocks the view.</summary>
    private static SceneObject CameraPoints(SceneObject track, CentreLine line)
    {
        var parent = track.AddChild(new SceneObject("CameraPositions"));
        int count = (int)(line.Length / CameraSpacing);
        for (int i = 0; i < count; i++)
        {
            int side = i % 2 == 0 ? line.Inside : -line.Inside;
            // On a lap of 1,000 metres this gives 9 cameras 111 metres apart, the first 33 metres
            // past the line. Heights cycle through 4, 5.5 and 7 metres.
            var point = line.At((i + 0.3f) * line.Length / count);
            parent.AddChild(new SceneObject($"Camera {i + 1}")).LocalPosition = point.Beside(
                side * (Course.HalfWidth + 1),
                height: 4 + i % 3 * 1.5f
            );
        }
        return parent;
    }

    private static SceneObject Trigger(SceneObject parent, string name, CoursePoint point, float depth)
    {
        // Reaches 2 metres past either rail, to the outer face of the walls, so a runner can't
        // pass beside it. The box is raised by half its height to stand on the ground.
        var size = new Vector3(Course.HalfWidth * 2 + 4, 6, depth);
        var trigger = Marker(parent, name, point);
        trigger.Add(
            new BoxCollider
            {
                IsTrigger = true,
                Center = Vector3.UnitY * size.Y / 2,
                Size = size,
            }
        );
        return trigger;
    }

    private static SceneObject Marker(SceneObject parent, string name, CoursePoint point, float metresRight = 0) =>
        parent.AddChild(Marker(name, point, metresRight));

    private static SceneObject Marker(string name, CoursePoint point, float metresRight = 0) =>
        new(name) { LocalPosition = point.Beside(metresRight), LocalRotation = Rotations.Look(point.Forward) };
}
