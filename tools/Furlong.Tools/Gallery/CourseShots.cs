/*
 * Pictures each course in five views, then the stable yard and a sheet of all the course maps. Lap
 * stages a race and moves it from place to place under one player, then looks down from above.
 * Yard puts its scene together by hand, and Maps paints a texture and writes the PNG itself, with
 * no player or camera.
 */
using SkiaSharp;

namespace Furlong.Tools;

/// <summary>Every course from the grid, from the chase camera round the lap and from above; and the stable yard.</summary>
internal sealed class CourseShots : IShots
{
    public IEnumerable<Shot> Shots =>
        [
            .. Courses.All.Select(course => new Shot($"course-{course.Number:00}", studio => Lap(studio, course))),
            new("stable-yard", Yard),
            new("course-maps", Maps),
        ];

    private static void Lap(Studio studio, Course course)
    {
        var player = studio.NewPlayer();
        var line = course.Line;
        // The negative distance puts the start behind the line, and the zero speed below holds it
        // there for the grid view.
        var race = StagedRace.Start(course, eWeatherStatus.Clear, distance: -Course.GridSetBack);
        race.Speed = 0;
        player.WaitSeconds(0.5);
        studio.Snap(player, "grid");

        // Setting Distance jumps straight to each stop, so no lap has to be run. The bend is seen
        // from 20 before the second stretch, and home from 150 before the line.
        race.Speed = 30;
        (string View, float Distance)[] stops =
        [
            ("bend", line.Stretches[1].From - 20),
            ("back", line.Length * 0.52f),
            ("home", -150),
        ];
        foreach (var (view, distance) in stops)
        {
            race.Distance = distance;
            player.WaitSeconds(0.5);
            studio.Snap(player, view);
        }

        // The camera's offset grows with the diagonal of the course's bounds, so large and small
        // courses fill the picture alike. With a span of 1000 and Inside 1, it stands at (-560,
        // 300, -200) from the middle.
        float span = Vector3.Distance(line.Min, line.Max);
        studio
            .Look(
                line.Middle + new Vector3(-0.56f, 0.3f, -0.2f * line.Inside) * span,
                at: line.Middle - Vector3.UnitX * span * 0.06f
            )
            .Near = 5;
        studio.Snap(player, "above");
    }

    private static void Maps(Studio studio)
    {
        const int Columns = 4;
        // The height has whole rows only if the number of courses is a multiple of four.
        var sheet = Texture.Paint(
            CourseMap.Width * Columns,
            CourseMap.Height * Courses.All.Count / Columns,
            canvas =>
            {
                canvas.Clear(new SKColor(0xFF3E7A4E));
                foreach (var (i, course) in Courses.All.Index())
                {
                    // Fills rows from the left: index 5 goes to column 1 of row 1.
                    var frame = SKRect.Create(
                        i % Columns * CourseMap.Width,
                        i / Columns * CourseMap.Height,
                        CourseMap.Width,
                        CourseMap.Height
                    );
                    new CourseMap(course).Sprite().Draw(canvas, frame);
                }
            }
        );
        File.WriteAllBytes(studio.PathOf("course-maps.png"), sheet.EncodePng());
    }

    private static void Yard(Studio studio)
    {
        var player = studio.NewPlayer();
        Stage.Add(WeatherRig.Profiles());
        Stage.Add(WeatherRig.SceneLighting(StableYard.SunRotation));
        Stage.Add(StableYard.Build());
        // If the template doesn't load, the whole chain is skipped and the yard is shown without a
        // horse.
        Assets
            .Load<Template>(HorseContent.HorsePath)
            ?.Instantiate(Vector3.Zero, Rotations.Euler(0, StableYard.HorseYaw, 0))
            .Require<VehicleController>()
            .UpdateTextureBody(0, Assets.Load<Texture>($"Texture/Coat/{Coat.All[0].Name}"));
        ProfileHelper.instance.initialize((int)eWeatherStatus.Clear);
        studio.Look(StableYard.CameraPosition, StableYard.CameraTarget, StableYard.FieldOfView).ShadowDistance = 35;
        player.WaitSeconds(0.5);
        studio.Snap(player);
    }
}
