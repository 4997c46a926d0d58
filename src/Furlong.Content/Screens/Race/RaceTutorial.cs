/*
 * Builds the table of controls: a header, then one row for each action with a cell for keyboard,
 * mouse and gamepad. Control makes a row, Cell gives each device the same width, and small helpers
 * draw key caps, on-screen buttons, pad buttons and hints. The mouse column depends on the
 * steering type saved in Prefs, which is read once per build.
 */
namespace Furlong.Content;

/// <summary>The table of controls that opens before the player's first race.</summary>
internal static class RaceTutorial
{
    private const float Width = 1040;
    /// <summary>
    /// Shared by the header and the rows through Cell, which keeps the columns in line. Three
    /// devices take 3 * 216 = 648 of the dialog's 1040, and the gaps and the action's name share
    /// the rest.
    /// </summary>
    private const float DeviceWidth = 216;
    /// <summary>
    /// Height of every cap and button and their least width. The row height follows from it: 34 +
    /// 10 = 44.
    /// </summary>
    private const float KeySize = 34;

    /// <summary>
    /// A row of the table: a key cap and its lip with little room around them, so that the card, with an introduction
    /// of five lines, stays within a window of 720 lines.
    /// </summary>
    private const float RowHeight = KeySize + 10;

    public static SceneObject Build()
    {
        var window = new UITutorialWindow();
        // Only the saved value Tilt selects the pointer hints; any other value, or none, shows the
        // on-screen buttons.
        bool followsPointer = Prefs.GetString(MobileControlManager.ControlTypeKey) == MobileControlManager.Tilt;
        // New input objects serve only as a source of names, so the table shows the bindings they
        // are constructed with. The keys for steering and braking are written out below and must
        // be kept in step by hand.
        var keys = new KeyboardInput();
        var pad = new XboxControllerInput();
        return Ui.Dialog(
                "tutorial_title",
                Width,
                Ui.Paragraph("tutorial_intro").Centered(),
                Ui.Column(
                    2,
                    Ui.Row(12, Ui.Spacer(), Device("keyboard"), Device("mouse"), Device("gamepad"))
                        .Pad((16, 0))
                        .Height(32),
                    Control(
                        "steer",
                        "steer",
                        [Cap(Key.Left), Cap(Key.Right), Or(), Cap(Key.A), Cap(Key.D)],
                        followsPointer ? [Hint("tutorial_pointer")] : [OnScreen("left"), OnScreen("right")],
                        [Hint("tutorial_stick")]
                    ),
                    Control(
                        "sprint",
                        "sprint",
                        [Cap(keys.nitroKey)],
                        followsPointer
                            ? [Ui.Icon("mouse", 20).Tint(Palette.Cream), Hint("tutorial_hold")]
                            : [OnScreen("sprint")],
                        [PadButton(pad.nitroButton, Palette.Good)]
                    ),
                    Control(
                        "brake",
                        "brake",
                        [Cap(Key.Down), Or(), Cap(Key.S)],
                        [OnScreen("brake")],
                        [PadButton(pad.negativeVerticalAxis)]
                    ),
                    Control(
                        "camera",
                        "camera",
                        [Cap(keys.switchCamera)],
                        [OnScreen("camera")],
                        [PadButton(pad.switchCamera)]
                    ),
                    Control(
                        "look",
                        "look",
                        [Cap(keys.cameraLookLEFT), Cap(keys.cameraLookRIGHT), Cap(keys.cameraLookBACK)],
                        [None()],
                        [PadButton(pad.cameraLookLEFT), PadButton(pad.cameraLookRIGHT), PadButton("RS")]
                    ),
                    Control(
                        "respawn",
                        "respawn",
                        [Cap(keys.respawnKey)],
                        [OnScreen("respawn")],
                        [PadButton(pad.respawnButton, Palette.BrassLight)]
                    ),
                    Control("pause", "pause", [Cap(keys.pauseKey)], [OnScreen("pause")], [PadButton(pad.pauseButton)])
                ),
                Ui.Actions(Ui.PrimaryButton("tutorial_go", window.GotoResume, "play")).Pad(0)
            )
            .AsWindow(window);
    }

    /// <summary>
    /// Each array in devices fills one cell, in the order of the header: keyboard, mouse, gamepad.
    /// Leave none out, or the later cells move under the wrong heading; None fills a place without
    /// a control. The action picks the text, so "steer" shows tutorial_steer.
    /// </summary>
    private static SceneObject Control(string action, string icon, params SceneObject[][] devices) =>
        Ui.ListRow([
                Ui.Icon(icon, 26).Tint(Palette.Brass),
                Ui.Text($"tutorial_{action}").Flex(),
                .. devices.Select(controls => Cell(controls)),
            ])
            .MinSize(0, RowHeight);

    /// <summary>
    /// The fixed width holds whatever the content, so one cap and a group of five are centred under
    /// the same heading.
    /// </summary>
    private static SceneObject Cell(params IEnumerable<SceneObject> content) =>
        Ui.Row(6, content).Justify(Align.Center).Width(DeviceWidth);

    /// <summary>
    /// The name serves twice: "mouse" gives both the icon and the caption tutorial_mouse.
    /// </summary>
    private static SceneObject Device(string name) =>
        Cell(Ui.Icon(name, 26).Tint(Palette.Muted), Ui.Caption($"tutorial_{name}").FontSize(16));

    /// <summary>
    /// A key as its cap shows it: an arrow key by an arrow with a shaft, since a bare chevron reads as the comma, the
    /// full stop or V.
    /// </summary>
    private static SceneObject Cap(Key key) =>
        Cap(
                key switch
                {
                    Key.Left or Key.Right or Key.Down => Ui.Icon($"arrow_{key.ToString().ToLowerInvariant()}", 18),
                    Key.LeftShift => Legend("Shift"),
                    Key.Escape => Legend("Esc"),
                    _ => Legend(key.ToString()),
                }
            )
            .Named($"Key{key}");

    /// <summary>
    /// Literal shows the text as it stands, so a key's name isn't taken for a text code.
    /// </summary>
    private static SceneObject Legend(string name) => Ui.Text().Literal(name).FontSize(16).Bold();

    /// <summary>
    /// The bottom padding of 3 equals the lip, which centres the legend on the cap's face and not
    /// on face and lip together.
    /// </summary>
    private static SceneObject Cap(SceneObject legend) =>
        Plate(
                legend.Tint(Palette.Ink),
                new Panel
                {
                    Color = Palette.Cream,
                    Radius = 7,
                    Lip = 3,
                }
            )
            .Pad((8, 0, 8, 3));

    /// <summary>
    /// Without padding the 20-wide icon stays within the plate's least width of 34, so the button
    /// is a circle.
    /// </summary>
    private static SceneObject OnScreen(string glyph) => Round(Ui.Icon(glyph, 20), Palette.GreenLight).Pad(0);

    /// <summary>
    /// A name longer than one letter widens the button into a pill, with 10 on each side. Without a
    /// colour the legend is cream.
    /// </summary>
    private static SceneObject PadButton(string name, Color? color = null) =>
        Round(Ui.Text().Literal(name).FontSize(16).Bold().Tint(color ?? Palette.Cream), Palette.Ink).Pad((10, 0));

    /// <summary>
    /// A radius of 34 is more than half the height of 34, so the ends are fully round at any width.
    /// </summary>
    private static SceneObject Round(SceneObject legend, Color color) =>
        Plate(legend, new Panel { Color = color, Radius = KeySize }).Bordered(Palette.Cream.WithAlpha(0.4f), 1.5f);

    /// <summary>
    /// The least width equals the height, so a single letter gives a square plate, while a legend
    /// such as "Shift" makes it wider.
    /// </summary>
    private static SceneObject Plate(SceneObject legend, Panel face) =>
        Ui.Row(0, legend).With(face).Justify(Align.Center).MinSize(KeySize).Height(KeySize);

    /// <summary>
    /// Stands between two sets of keys for the same action, such as the arrows and the letters.
    /// </summary>
    private static SceneObject Or() => Ui.Caption().Literal("/");

    /// <summary>A control that this device does not have.</summary>
    private static SceneObject None() => Ui.Caption().Literal("\u2013");

    /// <summary>
    /// Takes a text code, unlike the legends on caps and pad buttons, which are shown literally.
    /// </summary>
    private static SceneObject Hint(string code) => Ui.Text(code).FontSize(16);
}
