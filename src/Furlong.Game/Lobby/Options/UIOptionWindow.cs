/*
 * Opening copies the stored settings into the controls and then subscribes to their changes. From
 * there each handler passes its new value on to Prefs, OptionHelper or MenuManager, and there is
 * no step that applies them together. Steering differs: its two toggles are set again from the
 * stored control type after each click, so they stay opposite. Disposing the window during a race
 * also resumes time.
 */
namespace Furlong.Game;

/// <summary>The settings. Every change is stored at once, and a control that the template leaves out is skipped.</summary>
public partial class UIOptionWindow : UIGameWindow
{
    public TextField? playerName;
    public Slider? masterVolume;
    public Dropdown? graphicLevel;
    public Toggle? mobileTouchSteer;
    public Toggle? mobileTiltSteer;
    public Toggle? mobileAutoAcceleration;
    public UIToggleButton? m_bgm;
    public UIToggleButton? m_sfx;
    public UIToggleButton? m_vibration;
    public UIToggleButton? m_raceCamera;
    public UITab? m_graphicQualityTab;
    public Label? m_version;
    public SceneObject? m_debugSaveDataButton;
    public SceneObject? m_graphicQualityLock;
    public SceneObject? m_iosExit;

    static OptionHelper options => OptionHelper.instance;

    public static bool isRaceScene => WorldScene.instance<RaceScene>() != null;

    public override void initialize(UIWidgetData? data)
    {
        base.initialize(data);
        // Must come before the subscriptions below; otherwise filling the controls would run these
        // handlers and write the values back.
        showStoredValues();
        masterVolume?.Changed += SetMasterVolFromSlider;
        playerName?.EditEnded += SetPlayerNameFromInputField;
        // The event's argument is dropped, because the handler reads the level from the dropdown
        // itself.
        graphicLevel?.Changed += _ => GetGrahicLevelFromDropdown();
        mobileAutoAcceleration?.Changed += ToggleAutoAccel;
        m_graphicQualityTab?.m_setTabEvent += setGraphicQualityTabEvent;
        m_version?.Text = $"Ver {App.Version}";
        setGpgGameCenterIcon();
        checkGpgGameCenterStatus();
    }

    public override void Dispose(bool disposing)
    {
        base.Dispose(disposing);
        // Outside a race scene time is left alone, as it is when disposing is false.
        if (disposing && isRaceScene)
            TimeHelper.resume();
    }

    /// <summary>Stored with the next save, which closing the game also makes, so that dragging does not write every frame.</summary>
    public static void SetMasterVolFromSlider(float volume)
    {
        Prefs.SetFloat(SoundManager.VolumeKey, volume);
        // SetVolume is given no level, so the new one is stored before the call. Without a sound
        // manager the value is only stored.
        SoundManager.instance?.SetVolume();
    }

    /// <summary>Kept only when it is a name: the field holds no letter that a name may not, but it may be left blank.</summary>
    public static void SetPlayerNameFromInputField(string name)
    {
        if (StoredName.IsSound(name))
            Prefs.SetString("PlayerName", name);
    }

    public void GetGrahicLevelFromDropdown()
    {
        if (graphicLevel != null)
            SetGraphicsQuality(graphicLevel.Value);
    }

    public static void SetGraphicsQuality(int level) => MenuManager.SetGraphicsQuality(level);

    /// <summary>
    /// Stored as the text "True" or "False", which is what a reader of this key has to expect.
    /// </summary>
    public static void ToggleAutoAccel(bool isOn) => Prefs.SetString("AutoAcceleration", isOn.ToString());

    /// <summary>Bind these two to clicks: each sets both toggles, so value changes would call back and forth.</summary>
    public void ToggleTouchControl() => setSteering(MobileControlManager.Touch);

    public void ToggleTiltControl() => setSteering(MobileControlManager.Tilt);

    public static void onBgm(bool isOn) => options.setBgmOn(isOn);

    public static void onSfx(bool isOn) => options.setSfxOn(isOn);

    public static void onVibration(bool isOn) => options.setVibrationOn(isOn);

    public static void onRaceCamera(bool isOn) => options.setRaceCameraOn(isOn);

    /// <summary>
    /// The tab id is cast straight to the enum, and showStoredValues casts the other way, so the
    /// template's tab ids must equal the eGraphicQuality values.
    /// </summary>
    public static void setGraphicQualityTabEvent(int tabId) => options.setGraphicQuality((eGraphicQuality)tabId);

    public static void onPrivacy() => SystemHelper.openUrl(GameSettings.instance.app.privacyUrl);

    public static void onFacebook() => SystemHelper.openUrl(GameSettings.instance.app.facebookUrl);

    public static void onExit() => GameUIHelper.getInstance().openQuitMsgBox();

    protected override void OnCreate()
    {
        base.OnCreate();
        m_debugSaveDataButton?.Active = Debugx.isActive;
        // This and the next control start hidden, whatever the template set.
        m_graphicQualityLock?.Active = false;
        m_iosExit?.Active = false;
    }

    void showStoredValues()
    {
        // The slider's own value is the fallback, so with no stored volume it stays where the
        // template put it.
        masterVolume?.Value = Prefs.GetFloat(SoundManager.VolumeKey, masterVolume.Value);
        // The dropdown shows the renderer's current quality, while the quality tab below shows the
        // one kept by OptionHelper; they are separate settings with separate handlers.
        graphicLevel?.Value = (int)RenderWorld.Current.Quality;
        showSteering();
        m_bgm?.initialize(options.isBgmOn);
        m_sfx?.initialize(options.isSfxOn);
        m_vibration?.initialize(options.isVibrationOn);
        m_raceCamera?.initialize(options.isRaceCameraOn);
        m_graphicQualityTab?.initialize();
        m_graphicQualityTab?.setTab((int)options.graphicQuality);
    }

    void setSteering(string controlType)
    {
        // Stored first, because showSteering sets the toggles from the stored type and not from an
        // argument.
        PlayerPrefsHelper.instance.setString(MobileControlManager.ControlTypeKey, controlType);
        showSteering();
    }

    void showSteering()
    {
        // Only the exact tilt value counts as tilt; any other text shows as touch, so one toggle
        // is on and the other off.
        bool isTilt = Prefs.GetString(MobileControlManager.ControlTypeKey) == MobileControlManager.Tilt;
        mobileTouchSteer?.IsOn = !isTilt;
        mobileTiltSteer?.IsOn = isTilt;
    }
}
