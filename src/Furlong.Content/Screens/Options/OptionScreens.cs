/*
 * Builds the settings dialog and four further windows: the guide, the cloud backup, the platform
 * account and the restart screen. For the settings, the window object comes first and is passed
 * through Sound, Graphics, Controls and Account, which store their controls in its fields. Guide,
 * Cloud and Profile work the other way round: they catch their parts in out variables and create
 * the component last. Buttons in Cloud and Profile that need the window therefore name its type in
 * OnClick instead of holding an instance.
 */
namespace Furlong.Content;

/// <summary>The settings and the windows that open from them.</summary>
internal static class OptionScreens
{
    /// <summary>
    /// Passes the builders themselves, so every window is put together by its own call and with its
    /// own component.
    /// </summary>
    public static void Register(Catalog catalog)
    {
        catalog.AddTemplate(eResource.UIOptionWindow, Options);
        catalog.AddTemplate(eResource.UIOptionWindowNpc, Guide);
        catalog.AddTemplate(eResource.UICloudWindow, Cloud);
        catalog.AddTemplate(eResource.UIPlatformWindow, Profile);
        // This window shows nothing but a backdrop, so a lambda takes the place of a builder
        // method.
        catalog.AddTemplate(eResource.UIRestartWindow, () => Ui.Stack(Ui.Backdrop()).AsWindow(new UIRestartWindow()));
    }

    private static SceneObject Options()
    {
        // Must come first: the section builders write into this object and bind its instance
        // methods to their buttons.
        var window = new UIOptionWindow();
        // The addresses are read during the build, so a link that is empty at that time has no
        // button in this window, even if the setting changes later.
        var links = GameSettings.instance.app;
        return Ui.Dialog(
                "option_title",
                960,
                Ui.Row(
                        16,
                        Ui.Column(16, Sound(window), Graphics(window)).Width(440),
                        Ui.Column(16, Controls(window), Account(window)).Width(440)
                    )
                    .AlignItems(Align.Stretch),
                Ui.Row(
                    12,
                    [
                        Ui.Caption().Ref(out window.m_version),
                        Ui.Spacer(),
                        .. Link("option_privacy", links.privacyUrl, UIOptionWindow.onPrivacy),
                        .. Link("option_community", links.facebookUrl, UIOptionWindow.onFacebook),
                        Ui.Button("option_quit", UIOptionWindow.onExit, icon: "exit").Height(48),
                    ]
                )
            )
            .Closable()
            .AsWindow(window);
    }

    /// <summary>
    /// The two switches get their handlers through Switch. The slider gets none here and is only
    /// handed to the window as masterVolume.
    /// </summary>
    private static SceneObject Sound(UIOptionWindow window) =>
        Section(
            "option_sound",
            Ui.Setting("sound", "option_volume", Ui.Slider().Ref(out window.masterVolume)),
            Ui.Setting("music", "option_music", Switch("Music", UIOptionWindow.onBgm).Ref(out window.m_bgm)),
            Ui.Setting("horseshoe", "option_effects", Switch("Effects", UIOptionWindow.onSfx).Ref(out window.m_sfx))
        );

    /// <summary>
    /// The assignment in the first argument stores the new UITab in the window and passes the same
    /// object to the tab strip, so both work on one selection.
    /// </summary>
    private static SceneObject Graphics(UIOptionWindow window) =>
        Section(
            "option_graphics",
            Ui.Tabs(
                    window.m_graphicQualityTab = new UITab(),
                    Quality(eGraphicQuality.Low, "option_low"),
                    Quality(eGraphicQuality.Medium, "option_medium"),
                    Quality(eGraphicQuality.High, "option_high")
                )
                .Height(Ui.ButtonHeight)
        );

    /// <summary>
    /// The layout doesn't link the two steering boxes. Each click only calls its own toggle method
    /// on the window, which holds both boxes in its fields.
    /// </summary>
    private static SceneObject Controls(UIOptionWindow window) =>
        Section(
            "option_controls",
            Ui.Checkbox("option_steer_buttons")
                .Height(48)
                .Ref(out window.mobileTouchSteer)
                .OnClick(window.ToggleTouchControl),
            Ui.Checkbox("option_steer_pointer")
                .Height(48)
                .Ref(out window.mobileTiltSteer)
                .OnClick(window.ToggleTiltControl),
            Ui.Setting(
                "vibration",
                "option_vibration",
                Switch("Vibration", UIOptionWindow.onVibration).Ref(out window.m_vibration)
            )
        );

    /// <summary>
    /// The sign-in button is built without an icon or text, and both parts go to the window to be
    /// filled. The whole section is kept as m_social, so hiding that removes sign-in and backup
    /// together, heading included.
    /// </summary>
    private static SceneObject Account(UIOptionWindow window) =>
        Section(
                "option_account",
                Ui.Row(
                    12,
                    Ui.Button(
                            ButtonStyle.Secondary,
                            Ui.Icon(null, 26).Ref(out window.m_gpgGameCenterIcon),
                            Ui.Text().Bold().Ref(out window.m_gpgGameCenterText)
                        )
                        .Named("SignIn")
                        .OnClick(window.onGpgGameCenter)
                        .Flex(),
                    Ui.Button("option_backup", window.onCloud, icon: "cloud").Switchable(out window.m_cloud).Flex()
                )
            )
            .Ref(out window.m_social);

    /// <summary>
    /// Puts the heading in front of the rows. The params sequence lets callers list the rows one by
    /// one or pass a ready sequence.
    /// </summary>
    private static SceneObject Section(string title, params IEnumerable<SceneObject> rows) =>
        Ui.Well(Ui.Column(4, [Ui.Heading(title).FontSize(20).Tint(Palette.Brass).Height(32), .. rows]));

    /// <summary>
    /// Adds the handler to the toggle before the toggle is wrapped in its visual. The object's name
    /// gets a suffix, so "Music" becomes "MusicSwitch"; code that finds it by name depends on that.
    /// </summary>
    private static SceneObject Switch(string name, Action<bool> onClick)
    {
        var toggle = new UIToggleButton();
        toggle.m_onClick1 += onClick;
        return Ui.Switch(toggle).Named(name + "Switch");
    }

    /// <summary>
    /// The tab's id is the number of the enum value, so a selected id can be cast straight back to
    /// eGraphicQuality. Renumbering the enum changes the ids with it.
    /// </summary>
    private static SceneObject Quality(eGraphicQuality quality, string code) =>
        Ui.Tab(new UITabItem { m_id = (int)quality }, code);

    /// <summary>
    /// Returns one button or none, which lets the caller spread the result into its row without
    /// leaving a gap for a missing link. The address only decides whether the button exists;
    /// opening it is left to the action. The address may be empty but not null, since its Length is
    /// read.
    /// </summary>
    private static IEnumerable<SceneObject> Link(string code, string address, Action open) =>
        address.Length > 0 ? [Ui.Button(code, open).Height(48)] : [];

    /// <summary>
    /// The two columns without content are places for the title and the social part, one above and
    /// one below the speech balloon, and are handed over as m_titleDummy and m_socialDummy. The
    /// component is attached with With, whereas the other four windows use AsWindow.
    /// </summary>
    private static SceneObject Guide() =>
        Ui.Stack(
                Ui.Backdrop(),
                Ui.Card(
                        Ui.Column(0).Ref(out SceneObject title),
                        Ui.Row(16, Ui.Icon("jockey", 96), Ui.Paper(Ui.Paragraph().Ref(out Label balloon)).Flex()),
                        Ui.Column(0).Ref(out SceneObject social)
                    )
                    .Width(480)
                    .At(Anchor.Center)
            )
            .With(
                new UIOptionWindowNpc
                {
                    m_titleDummy = title,
                    m_socialDummy = social,
                    m_balloonText = balloon,
                }
            );

    /// <summary>
    /// The chain before AsWindow is evaluated first, so savedDate is already assigned when the
    /// component is created. For the same reason the two buttons can't hold the window yet and look
    /// it up by type when clicked.
    /// </summary>
    private static SceneObject Cloud() =>
        Ui.Dialog(
                "common_game_data",
                600,
                Ui.Row(0, Ui.Icon("cloud", 88).Tint(Palette.Brass)).Justify(Align.Center),
                Ui.Paragraph("cloud_about").Centered(),
                Ui.Well(Ui.Text().Bold().Centered().Wrapped().Ref(out Label savedDate)),
                Ui.Actions(
                    Ui.Button("cloud_restore", icon: "download").OnClick<UICloudWindow>(window => window.onLoad()),
                    Ui.PrimaryButton("cloud_back_up", icon: "upload").OnClick<UICloudWindow>(window => window.onSave())
                )
            )
            .Closable()
            .AsWindow(new UICloudWindow { m_savedDate = savedDate });

    /// <summary>
    /// The login button is caught twice, as an object and as its label, and is built without text
    /// so that the window can supply it. Scores and achievements call static methods directly,
    /// while login and logout need the window instance and find it by type. All four buttons are
    /// handed over as objects, so each can be shown or hidden separately.
    /// </summary>
    private static SceneObject Profile() =>
        Ui.Dialog(
                "option_account",
                480,
                Ui.Row(0, Ui.Icon("sign_in", 88)).Justify(Align.Center),
                Ui.PrimaryButton(null)
                    .Ref(out SceneObject login)
                    .Ref(out Label loginText)
                    .OnClick<UIGpgGameCenterWindow>(window => window.onLogin()),
                Ui.Button("profile_scores", UIGpgGameCenterWindow.onLeaderboard, icon: "ranking")
                    .Ref(out SceneObject scores),
                Ui.Button("profile_achievements", UIGpgGameCenterWindow.onArchieve, icon: "flag")
                    .Ref(out SceneObject achievements),
                Ui.Button("common_sign_out")
                    .Ref(out SceneObject logout)
                    .OnClick<UIGpgGameCenterWindow>(window => window.onLogout())
            )
            .Closable()
            .AsWindow(
                new UIGpgGameCenterWindow
                {
                    m_loginButton = login,
                    m_loginText = loginText,
                    m_leaderboard = scores,
                    m_archieve = achievements,
                    m_logoutButton = logout,
                }
            );
}
