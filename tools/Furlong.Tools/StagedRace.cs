/*
 * Sets up a course, its weather and a camera, then moves eight horses along the centre line by
 * formula alone. Start builds the scene and adds this component, OnCreate fills the field through
 * Runner, and OnUpdate advances one shared distance from which every horse's place and the
 * camera's are derived. Nothing else is carried from frame to frame, so setting Distance moves the
 * whole field at once.
 */
namespace Furlong.Tools;

/// <summary>
/// A field of eight galloping round a course in fixed formation, seen from the chase camera. There are no rules and no
/// HUD, so every run shows the renderer the same thing.
/// </summary>
internal sealed class StagedRace : Component
{
    private const int Runners = 8;

    /// <summary>
    /// The index is the horse's place in the formation, and horse 0 is the one that the camera
    /// follows.
    /// </summary>
    private readonly List<SceneObject> _horses = [];

    public required CentreLine Line { get; init; }
    public required SceneObject Eye { get; init; }
    public bool IsDark { get; init; }
    public float Distance { get; set; }
    public float Speed { get; set; } = 30;

    public static StagedRace Start(Course course, eWeatherStatus weather, float distance)
    {
        Stage.Add(WeatherRig.Profiles());
        Stage.Add(WeatherRig.SceneLighting(WeatherRig.CourseSun));
        TemplateAt(course.TemplatePath).Instantiate();
        var eye = Stage.Add(new SceneObject("Eye") { Tag = Camera.MainTag }.With(new Camera()));
        var race = Stage
            .Add(new SceneObject())
            .Add(
                new StagedRace
                {
                    Line = course.Line,
                    Eye = eye,
                    IsDark = weather == eWeatherStatus.Night,
                    Distance = distance,
                }
            );

        var profiles = ProfileHelper.instance;
        profiles.initialize((int)weather);
        // Rain and snow are attached to the camera's object, so they go along with the view; other
        // weathers need no such step.
        if (weather == eWeatherStatus.Rain)
            profiles.swtichRainParent(eye);
        if (weather == eWeatherStatus.Snow)
            profiles.swtichSnowParent(eye);
        return race;
    }

    /// <summary>A dormant horse and jockey in the i-th coat and silks.</summary>
    public static SceneObject Runner(int i)
    {
        var horse = TemplateAt(HorseContent.HorsePath).Build().Require<VehicleController>();
        horse.UpdateTextureBody(0, Assets.Load<Texture>($"Texture/Coat/{Coat.All[i].Name}"));
        var jockey = TemplateAt(HorseContent.JockeyPath).Instantiate(horse.m_riderSlot).Require<RiderController>();
        jockey.UpdateTextureBody(Assets.Load<Texture>($"Texture/Silks/{Silks.All[i].Name}"));
        // Caps repeat when there are fewer of them than runners, but coats and silks are indexed
        // directly, so i must lie within both of those lists.
        jockey.UpdateTextureHelmet(Assets.Load<Texture>($"Texture/Cap/{Silks.Caps[i % Silks.Caps.Length].Name}"));
        horse.SetRaceHeight();
        return horse.Owner;
    }

    protected override void OnCreate()
    {
        for (int i = 0; i < Runners; i++)
        {
            _horses.Add(Stage.Add(Runner(i)));
            // A horse without a headlight is passed over; the others have theirs lit only at
            // night.
            _horses[i].Require<VehicleController>().m_headLight?.Active = IsDark;
        }
    }

    protected override void OnUpdate()
    {
        Distance += Speed * Time.Delta;
        for (int i = 0; i < _horses.Count; i++)
        {
            // Each horse is 3 further along than the one before, so horse 0 is the rearmost and
            // the last is 21 ahead of it.
            var point = Line.At(Distance + i * 3);
            // Even horses get a factor of -1 and odd ones +1, and the root widens the field ever
            // more slowly: horse 0 is offset by 0, horse 1 by 2.4 and horse 4 by -4.8. The last
            // term shifts the whole field by the same amount, to the side that Inside gives.
            _horses[i].Position = point.Beside((i % 2 * 2 - 1) * MathF.Sqrt(i) * 2.4f + 4 * Line.Inside);
            _horses[i].Euler = new Vector3(0, point.Yaw, 0);
        }
        // The camera comes after the loop because it hangs on where horse 0 stands in this frame:
        // 5 behind and 3.3 above, in the horse's own axes, so it swings round with the bends.
        Eye.Position = _horses[0].TransformPoint(new Vector3(0, 3.3f, -5));
        Eye.LookAt(_horses[0].Position + Vector3.UnitY * 2.3f);
    }

    /// <summary>
    /// Stops at once with the path in the message, instead of letting a null surface later.
    /// </summary>
    private static Template TemplateAt(string path) =>
        Assets.Load<Template>(path) ?? throw new InvalidOperationException($"No template {path}.");
}
