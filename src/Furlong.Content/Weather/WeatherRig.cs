namespace Furlong.Content;

/// <summary>The objects through which a render profile reaches the screen.</summary>
public static class WeatherRig
{
    /// <summary>A summer afternoon's sun over a course.</summary>
    public static Quaternion CourseSun => Rotations.Euler(46, 55, 0);

    /// <summary>For the first scene: the profile helper with its effects, all switched off.</summary>
    public static SceneObject Profiles()
    {
        var (rain, snow, speed) = (Effect("Rain", Rain()), Effect("Snow", Snow()), Effect("Speed", new SpeedLines()));
        var helper = new ProfileHelper
        {
            m_profiles = RenderProfiles.All(),
            m_rain = rain,
            m_snow = snow,
            m_speed = speed,
            feature = new MotionBlur { Strength = 0.05f },
            m_motionBlur = new MotionBlur { Strength = 0.03f },
        };
        return new SceneObject("ProfileHelper").With(helper).WithChildren(rain, snow, speed);
    }

    /// <summary>For each 3D scene: the sun, grading, lens and haze that a profile then sets.</summary>
    public static SceneObject SceneLighting(Quaternion sunRotation) =>
        new SceneObject("Lighting").WithChildren(
            new SceneObject("Sun") { LocalRotation = sunRotation }.With(new Light()),
            new SceneObject("Volume").With(new PostVolume(), new LensEffects()),
            new SceneObject("Haze").With(new DistanceFog())
        );

    private static SceneObject Effect(string name, ParticleRenderer particles) =>
        new SceneObject(name) { Active = false }.With(particles);

    private static Precipitation Rain() =>
        new()
        {
            Count = 2600,
            Box = new Vector3(26, 16, 26),
            Velocity = new Vector3(2.5f, -16, 1),
            Size = 0.018f,
            StreakSeconds = 0.055f,
            Color = Color.Hex(0xEAF2FA, 0.5f),
        };

    private static Precipitation Snow() =>
        new()
        {
            Count = 3200,
            Box = new Vector3(32, 18, 32),
            Velocity = new Vector3(0.6f, -1.7f, 0.2f),
            Size = 0.075f,
            Flutter = 0.35f,
            Material = new Material { Blend = BlendMode.Alpha, Unlit = true },
        };
}
