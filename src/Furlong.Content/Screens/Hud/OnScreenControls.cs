using static Zandrel.UIButton;

namespace Furlong.Content;

/// <summary>Controls for mouse and touch: faint discs along the edges, which light up while they are held.</summary>
internal static class OnScreenControls
{
    private const float PedalSize = 72;
    private const float ToolSize = 40;
    private const float Gap = 12;

    /// <summary>As quick to build up as a key.</summary>
    private const float Sensitivity = 4;

    public static SceneObject Build()
    {
        var touch = Ui.Stack(
            Ui.Row(Gap, Pedal(ButtonAction.SteerLeft, "left"), Pedal(ButtonAction.SteerRight, "right"))
                .At(Anchor.BottomLeft, Hud.Edge + Minimap.Width + 2 * Gap, Hud.Edge),
            Pedals(Pedal(ButtonAction.Brake, "brake"), Pedal(ButtonAction.Nitro, "sprint"))
        );
        // The pointer's place steers, so it cannot leave for a button: pressing anywhere sprints. A disc where the
        // sprint button would be says so, and lights up while the press lasts.
        var anywhere = Control(Ui.Stack(), ButtonAction.Nitro);
        var tilt = Ui.Stack(
            anywhere,
            Pedals(Pedal(ButtonAction.Brake, "brake"), ClickToSprint(anywhere.Require<UIButton>()))
        );
        var tools = Ui.Row(
            8,
            Tool(ButtonAction.Respawn, "respawn"),
            Tool(ButtonAction.SwitchCamera, "camera"),
            Tool(ButtonAction.Pause, "pause")
        );
        return Ui.Stack(
                touch,
                tilt.Hidden(),
                tools.Named("Tools").At(Anchor.TopRight, -Hud.Edge, -Hud.Edge - Hud.TimesHeight - 8)
            )
            .Named("Controls")
            .With(new MobileControlManager { touchPanel = touch, tiltPanel = tilt });
    }

    private static SceneObject Pedals(params IEnumerable<SceneObject> pedals) =>
        Ui.Row(Gap, pedals).At(Anchor.BottomRight, -Hud.Edge - Speedometer.Width - 2 * Gap, Hud.Edge);

    private static SceneObject Control(SceneObject look, ButtonAction action) =>
        look.Named(action.ToString()).With(new UIButton { buttonAction = action, inputSensitivity = Sensitivity });

    private static SceneObject Disc(string icon, float size) =>
        Ui.Stack(Ui.Icon(icon, size / 2).Tint(Palette.Cream).At(Anchor.Center)).OnGlass(size).Size(size, size);

    private static SceneObject Pedal(ButtonAction action, string icon) =>
        Control(Disc(icon, PedalSize).Bordered(Palette.Cream.WithAlpha(0.6f), 2), action)
            .With(new UiGroup(), new Lamp());

    private static SceneObject Tool(ButtonAction action, string icon) =>
        Control(Disc(icon, ToolSize).Clickable(), action);

    /// <summary>The sprint disc with a mouse on it, which the pointer passes through.</summary>
    private static SceneObject ClickToSprint(UIButton anywhere)
    {
        var badge = Ui.Stack(Ui.Icon("mouse", 18).Tint(Palette.Ink).At(Anchor.Center))
            .With(new Panel { Color = Palette.Cream, Radius = 14 })
            .Size(28, 28)
            .At(Anchor.TopRight, 4, 4);
        var disc = Disc("sprint", PedalSize).Bordered(Palette.Cream.WithAlpha(0.6f), 2);
        disc.AddChild(badge);
        return disc.Named("ClickToSprint").ClickThrough().With(new UiGroup(), new Lamp { button = anywhere });
    }

    private sealed class Lamp : Component
    {
        private const float Resting = 0.5f;
        private const float Hovered = 0.8f;

        /// <summary>The button whose press lights the lamp; its own when not set.</summary>
        public UIButton? button;

        protected override void OnUpdate()
        {
            float idle = this.Rect().Contains(UiSystem.Current.Pointer) ? Hovered : Resting;
            float held = (button ?? Owner.Require<UIButton>()).inputValue;
            Owner.Require<UiGroup>().Alpha = MathX.Lerp(idle, 1, held);
            this.Rect().Glow = held / 4;
        }
    }
}
