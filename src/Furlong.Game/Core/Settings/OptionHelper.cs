/*
 * Keeps the player's choices in memory, mirrored in the stored preferences. Startup goes through
 * initialize, which reads the stored values and then pushes sound and graphics to their helpers.
 * Later each setter updates the property, stores it and applies it where something must react.
 * Vibration and race camera are only stored, since their users read the property when they need
 * it.
 */
namespace OrvexHelper;

public enum eGraphicQuality
{
    /// <summary>
    /// Numbering starts at 1, so a stored 0 is no valid choice and leads to the device's default.
    /// </summary>
    Low = 1,
    Medium = 2,
    High = 3,
}

/// <summary>The player's options: each change is stored and applied at once.</summary>
public class OptionHelper : NonMonoSingleton<OptionHelper>
{
    /// <summary>Devices below this API level get neither shadows nor post-processing.</summary>
    public const int MinApiLevelForEffects = 28;

    public bool isBgmOn { get; private set; } = true;
    public bool isSfxOn { get; private set; } = true;
    public bool isRaceCameraOn { get; private set; } = true;
    public bool isVibrationOn { get; private set; } = true;
    public eGraphicQuality graphicQuality { get; private set; } = eGraphicQuality.Medium;

    static PlayerPrefsHelper prefs => PlayerPrefsHelper.instance;

    /// <summary>
    /// Values must be read before they are applied. The sound helper must already be registered,
    /// because its instance getter throws otherwise.
    /// </summary>
    public virtual void initialize()
    {
        getPrefValues();
        SoundHelper.instance.setPauseBgm(!isBgmOn);
        SoundHelper.instance.setPauseSfx(!isSfxOn);
        applyGraphicQuality();
    }

    public void getPrefValues()
    {
        isBgmOn = prefs.getBool(PlayerPrefsKey.Bgm, true);
        isSfxOn = prefs.getBool(PlayerPrefsKey.Sfx, true);
        isRaceCameraOn = prefs.getBool(PlayerPrefsKey.RaceCamera, true);
        isVibrationOn = prefs.getBool(PlayerPrefsKey.Vibration, true);
        var stored = (eGraphicQuality)prefs.getInt(PlayerPrefsKey.GraphicQuality);
        // A number outside the enum, such as 0 or 4, is replaced by the default for the device,
        // but the replacement is not written back.
        graphicQuality = Enum.IsDefined(stored) ? stored : getDefaultGraphicQuality();
        Logx.trace("getPrefValue GraphicQuality {0}", graphicQuality);
    }

    /// <summary>
    /// API level 27 gives Low and 28 gives Medium; High comes only from a stored or explicit
    /// choice.
    /// </summary>
    public eGraphicQuality getDefaultGraphicQuality() =>
        AndroidHelper.getApiLevel() < MinApiLevelForEffects ? eGraphicQuality.Low : eGraphicQuality.Medium;

    public void setBgmOn(bool on)
    {
        isBgmOn = on;
        prefs.setBool(PlayerPrefsKey.Bgm, on);
        SoundHelper.instance.setPauseBgm(!on);
    }

    public void setSfxOn(bool on)
    {
        isSfxOn = on;
        prefs.setBool(PlayerPrefsKey.Sfx, on);
        SoundHelper.instance.setPauseSfx(!on);
    }

    public void setVibrationOn(bool on)
    {
        isVibrationOn = on;
        prefs.setBool(PlayerPrefsKey.Vibration, on);
    }

    public void setRaceCameraOn(bool on)
    {
        isRaceCameraOn = on;
        prefs.setBool(PlayerPrefsKey.RaceCamera, on);
    }

    public void setGraphicQuality(eGraphicQuality graphicQuality)
    {
        Logx.trace("setGraphicQuality {0}", graphicQuality);
        this.graphicQuality = graphicQuality;
        prefs.setInt(PlayerPrefsKey.GraphicQuality, (int)graphicQuality);
        applyGraphicQuality();
    }

    void applyGraphicQuality()
    {
        GameHelper.setQualitySettings(graphicQuality);
        // A scene without a profile helper is accepted, and only the general quality settings
        // change then.
        ProfileHelper.instanceOrNull?.setVolumeGraphicQuality();
    }
}
