/*
 * Sets the sky, fog, light, post-processing and materials of the loaded scene from one entry of
 * m_profiles, and drives the snow, rain and speed lines. Call initialize(int) once the scene is
 * there, since it looks up the scene objects that the other methods work on. It also forgets what
 * the snow and rain follow, so the swtich methods have to come after it. From then on the fixed
 * update keeps the active snow and rain at the chosen parent.
 */
namespace OrvexHelper;

/// <summary>Gives the loaded scene its look, and runs the weather and speed effects. Every element is optional.</summary>
public class ProfileHelper : MonoSingleton<ProfileHelper>
{
    const int MinShaderLevelForEffects = 30;
    const float BlinkSeconds = 2;

    /// <summary>By <see cref="eWeatherStatus"/>.</summary>
    public List<RenderSettingInfo> m_profiles = [];
    public SceneObject? m_snow;
    public SceneObject? m_rain;

    /// <summary>The speed lines.</summary>
    public SceneObject? m_speed;
    public SceneObject? m_camera;

    /// <summary>Switched together with the speed lines.</summary>
    public RenderFeature? feature;
    public MotionBlur? m_motionBlur;

    /// <summary>
    /// These four are looked up again by each initialize(int); m_volume can also be set alone
    /// through the other overload.
    /// </summary>
    Light? m_light;
    PostVolume? m_volume;
    DistanceFog? m_dynamicfog;
    LensEffects? m_beautySet;

    /// <summary>What the snow and the rain follow.</summary>
    SceneObject? m_parent;
    /// <summary>
    /// The latest fog restart, kept so that the next initialize(int) can stop it.
    /// </summary>
    Routine? m_coFog;

    public int profileId { get; private set; }
    public PostVolume? volume => m_volume.OrNull();
    public List<RenderSettingInfo> profiles => m_profiles;

    public static ProfileHelper getInstance() => instance;

    /// <summary>Post-processing is on above Low quality; a device that cannot afford it loses its shadows too.</summary>
    public static void applyPostProcessingRule(PostVolume? volume)
    {
        if (!volume.Exists())
            return;
        // Both levels must reach their minimum: a shader level of 29 fails whatever the API level
        // is.
        bool isCapable =
            AndroidHelper.getShaderLevel() >= MinShaderLevelForEffects
            && AndroidHelper.getApiLevel() >= OptionHelper.MinApiLevelForEffects;
        volume.Owner.Active = isCapable && !isLowQuality;
        // A capable device at Low quality loses only the volume. Once cleared, the camera's two
        // flags are not set again by this method.
        if (!isCapable && Camera.Main is { } camera)
            camera.RendersShadows = camera.RendersPost = false;
    }

    static bool isLowQuality => OptionHelper.instance.graphicQuality == eGraphicQuality.Low;

    public void initialize(PostVolume? volume) => m_volume = volume;

    /// <summary>Applies a profile to the scene that is loaded now, and switches off the last scene's effects.</summary>
    public void initialize(int profileId)
    {
        this.profileId = profileId;
        clearEffects();
        // Hidden objects are searched too, because applyPostProcessingRule and the fog steps below
        // may have switched off the owners of these components.
        m_volume = Stage.Find<PostVolume>(includeHidden: true);
        m_beautySet = Stage.Find<LensEffects>(includeHidden: true);
        m_dynamicfog = Stage.Find<DistanceFog>(includeHidden: true);
        m_light = RenderWorld.Current.Lights.Find(light => light.Kind == LightKind.Directional);

        // The id must be a valid index. Any other throws here, when the effects are already
        // cleared and the id is stored.
        var info = m_profiles[profileId];
        RenderWorld.Current.Atmosphere = new Atmosphere
        {
            Sky = info.sky with { Exposure = info.skyExposure },
            FogOn = info.fogOn,
            FogColor = info.fogColor,
            FogEnd = info.fogDistance,
            AmbientSky = info.ambientSkyColor,
            AmbientEquator = info.ambientEquatorColor,
            AmbientGround = info.ambientGroundColor,
            SnowCover = info.snowCover,
            Wetness = info.wetness,
        };
        // Height turns about x and heading about y; the roll is 0.
        if (info.lightAngles is { } angles)
            m_light?.Owner.Euler = new Vector3(angles, 0);
        setLightColor(profileId);
        setProfile(profileId);
        changeMaterials(profileId);
        setNIghtObjects(profileId);

        // The routine reads m_dynamicfog at each step, so one still waiting from an earlier call
        // would give the new fog the old profile, or show it at Low quality.
        m_coFog?.Stop();
        if (isLowQuality)
            show(m_dynamicfog?.Owner, false);
        else
            m_coFog = StartRoutine(fogCoroutine(profileId));
    }

    public void setLightColor(int index)
    {
        if (m_light.Exists())
            (m_light.Color, m_light.Intensity) = (m_profiles[index].lightColor, m_profiles[index].intensity);
    }

    public void setProfile(int index)
    {
        // An index outside the list leaves the current profile in place, where changeMaterials
        // would throw.
        if (m_profiles.ElementAtOrDefault(index) is { } info)
            volume?.Profile = info.profile;
    }

    public void changeMaterials(int index)
    {
        foreach (var swap in m_profiles[index].switchMats)
        {
            var materials = Stage.FindByName(swap.switchName)?.Get<Renderer>()?.Materials;
            // A missing object, a missing renderer or a slot beyond the end of the list gives null
            // here, which does not equal originalName, so the swap is passed over.
            if (materials?.ElementAtOrDefault(swap.index)?.Name == swap.originalName)
                materials[swap.index] = swap.switchMat;
        }
    }

    public void setNIghtObjects(int index)
    {
        // A missing "BackGround" or child is passed over, since show accepts null.
        foreach (string name in m_profiles[index].nightObjects)
            show(Stage.FindByName("BackGround")?.Find(name), true);
    }

    /// <summary>
    /// The profile is set before the owner is switched off for a frame and on again, so the fog
    /// comes back with the new settings. A profile without a fogProfile keeps the one that the fog
    /// already has, but the fog is still restarted.
    /// </summary>
    public IEnumerator<Wait> fogCoroutine(int profileId)
    {
        yield return Wait.Frame;
        if (m_profiles[profileId].fogProfile is { } fogProfile)
            m_dynamicfog?.Profile = fogProfile;
        show(m_dynamicfog?.Owner, false);
        yield return Wait.Frame;
        show(m_dynamicfog?.Owner, true);
    }

    public void swtichSnowParent(SceneObject? parent) => follow(m_snow, parent);

    public void swtichRainParent(SceneObject? parent) => follow(m_rain, parent);

    public void swtichParent(SceneObject? parent)
    {
        swtichSnowParent(parent);
        swtichRainParent(parent);
    }

    public void swtichSnowParentToCamera() => follow(m_snow, m_camera);

    public void swtichRainParentToCamera() => follow(m_rain, m_camera);

    public void swtichParentToCamera() => swtichParent(m_camera);

    /// <summary>The speed lines count as post-processing: without it they stay off.</summary>
    public void setEnableWind(bool toggle)
    {
        // Switching off needs only m_speed, while switching on also needs a volume that is shown.
        // Without m_speed the render feature is left alone as well.
        if (!m_speed.Exists() || (toggle && volume is not { Owner.IsShown: true }))
            return;
        m_speed.Active = toggle;
        setMotionEnable(toggle);
    }

    public void setMotionEnable(bool toggle) => feature?.Active = toggle;

    public void setEnableMotionBlur(bool toggle) => m_motionBlur?.Active = toggle;

    public MotionBlur? getMotionBlur() => m_motionBlur;

    public void setDepthTarget(SceneObject? target) => m_beautySet.OrNull()?.FocusTarget = target;

    /// <summary>Despite its name, plays the blink.</summary>
    public void setDofTarget(SceneObject? parent) => m_beautySet.OrNull()?.Blink(BlinkSeconds, strength: 1);

    /// <summary>
    /// Needed after a change of quality and after initialize(int), which finds the volume but does
    /// not apply the rule to it.
    /// </summary>
    public void setVolumeGraphicQuality() => applyPostProcessingRule(m_volume);

    protected override void OnCreate()
    {
        base.OnCreate();
        // OfType drops the nulls, and Distinct keeps one object that fills both fields from being
        // added twice.
        RenderWorld.Current.Features.AddRange(new[] { feature, m_motionBlur }.OfType<RenderFeature>().Distinct());
    }

    protected override void OnFixedUpdate()
    {
        if (!m_parent.Exists())
            return;
        // Only the heading is taken over, so a camera that looks up or down does not tilt the
        // snowfall. A forward of (1, 0, 0) gives Atan2(1, 0), a quarter turn; looking straight
        // down gives Atan2(0, 0), which is 0.
        var heading = Quaternion.CreateFromAxisAngle(
            Vector3.UnitY,
            MathF.Atan2(m_parent.Forward.X, m_parent.Forward.Z)
        );
        foreach (var effect in (ReadOnlySpan<SceneObject?>)[m_snow, m_rain])
        {
            if (effect.Exists() && effect.Active)
                (effect.Position, effect.Rotation) = (m_parent.Position, heading);
        }
    }

    static void show(SceneObject? obj, bool isShown) => obj.OrNull()?.Active = isShown;

    /// <summary>
    /// A missing parent changes nothing, so passing null does not detach an effect; clearEffects
    /// does that.
    /// </summary>
    void follow(SceneObject? effect, SceneObject? parent)
    {
        if (!effect.Exists() || !parent.Exists())
            return;
        effect.Active = true;
        // Snow and rain share this one parent: giving the snow a new one also moves the rain, if
        // that is active.
        m_parent = parent;
    }

    void clearEffects()
    {
        m_parent = null;
        show(m_snow, false);
        show(m_rain, false);
        show(m_speed, false);
        setMotionEnable(false);
    }
}
