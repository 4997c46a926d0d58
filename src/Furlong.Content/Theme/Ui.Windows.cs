namespace Furlong.Content;

// Window frames. Finish each with AsWindow; their parts are "Title", and "Close" or "Back".
public static partial class Ui
{
    /// <summary>The band at the top of a page. Its right half is left free for the lobby's counters.</summary>
    public const float HeaderHeight = 88;

    private const float OpenSeconds = 0.2f;
    private const float CloseSeconds = 0.12f;
    private const float SlideDistance = 24;
    private const string FramePart = "Frame";

    /// <summary>A box in the middle of a darkened screen, as high as its content.</summary>
    public static SceneObject Dialog(string? title, float width, params IEnumerable<SceneObject> content)
    {
        var header = Row(0, Title(title).Named("Title").FontSize(30).Centered().Flex()).Pad((56, 4, 56, 0)).Height(72);
        var frame = Column(0, header, Ornament(), Column(16, content).Named("Body").Pad((32, 20, 32, 28)))
            .Named(FramePart)
            .With(Shape(Color.Hex(0x19573F), Color.Hex(0x0C3327), 24))
            .Bordered(Palette.Brass.WithAlpha(0.75f), 2)
            .Raised(16);
        return Stack(Backdrop(), frame.Width(width).At(Anchor.Center));
    }

    /// <summary>Puts a close button on a dialog's corner. Unless told otherwise it acts as the back key.</summary>
    public static SceneObject Closable(this SceneObject dialog, Action? onClose = null)
    {
        var close = IconButton("close", onClose, 44).Named("Close").At(Anchor.TopRight, -16, -16);
        dialog.Part(FramePart).AddChild(onClose is null ? close.OnClick<UIWindow>(window => window.back()) : close);
        return dialog;
    }

    /// <summary>A dialog's buttons, centred and equally wide.</summary>
    public static SceneObject Actions(params IEnumerable<SceneObject> buttons) =>
        Row(16, Row(16, buttons.Select(button => button.MinSize(176).Flex())))
            .Named("Actions")
            .Pad((0, 8, 0, 0))
            .Justify(Align.Center);

    /// <summary>A full screen with a back button and a title; the content is a column in the room below them.</summary>
    public static SceneObject Page(string? title, params IEnumerable<SceneObject> content) =>
        Stack(Turf(), PageFrame(title, content));

    /// <summary>A page through which the 3D scene shows.</summary>
    public static SceneObject ClearPage(string? title, params IEnumerable<SceneObject> content) =>
        Stack(
            Shade(Palette.GreenDeep.WithAlpha(0.8f), Palette.GreenDeep.WithAlpha(0)).Dock(Anchor.Top, 2 * HeaderHeight),
            PageFrame(title, content)
        );

    /// <summary>Darkens the screen and swallows clicks.</summary>
    public static SceneObject Backdrop() => Box(Palette.Scrim).Named("Backdrop");

    /// <summary>The striped green behind pages and loading screens. It swallows clicks.</summary>
    public static SceneObject Turf() =>
        Image("Decor/turf", PictureFit.Stretch)
            .Named("Turf")
            .Set<Picture>(picture => picture.BlocksPointer = picture.IsOpaque = true);

    /// <summary>Makes a full-screen object a window or panel, with its input blocker and its open and close clips.</summary>
    public static SceneObject AsWindow(this SceneObject root, UIWidget widget)
    {
        var group = root.Get<UiGroup>() ?? root.Add(new UiGroup());
        var frame = root.Find(FramePart)?.Rect();
        widget.m_block = root.AddChild(Box(Color.Clear).Named("Block").Cover().Hidden());

        // Each showing begins shut, so that no frame draws the window before its opening, nor whole as it is about to open.
        var shut = new AnimationState("Shut", 0) { Sample = _ => Show(0) };
        var idle = new AnimationState("Idle", 0) { Sample = _ => Show(1) };
        var open = new AnimationState("Open", OpenSeconds)
        {
            Sample = t => Show(1 - MathF.Pow(1 - t, 3)),
            Events = [(1, widget.onAnimationOpenEndEvent)],
        };
        var close = new AnimationState("Close", CloseSeconds)
        {
            Sample = t => Show(1 - t * t),
            Events = [(1, widget.onAnimationCloseEndEvent)],
        };
        // Open follows only Shut and Idle: a window resumed while it shows neither flickers nor escapes its closing.
        var animator = new Animator(shut, idle, open, close) { UsesUnscaledTime = true, BeginsAtEntry = true }
            .When(null, close.Name, a => Motion(a) == UIWidget.eMotion.Close)
            .When(shut.Name, open.Name, a => Motion(a) == UIWidget.eMotion.Open)
            .When(idle.Name, open.Name, a => Motion(a) == UIWidget.eMotion.Open)
            .When(shut.Name, idle.Name, _ => true);
        return root.With(animator, widget);

        static UIWidget.eMotion Motion(Animator animator) =>
            (UIWidget.eMotion)animator.GetInt(UIWidget.MotionParameter);

        void Show(float share)
        {
            group.Alpha = share;
            frame?.Nudge = new Vector2(0, (share - 1) * SlideDistance);
        }
    }

    private static SceneObject PageFrame(string? title, IEnumerable<SceneObject> content) =>
        Column(
                0,
                Row(
                        16,
                        IconButton("back").Named("Back").OnClick<UIWindow>(window => window.back()),
                        Title(title).Named("Title")
                    )
                    .Named("Header")
                    .Height(HeaderHeight),
                Column(16, content).Named("Body").Flex()
            )
            .Named(FramePart)
            .Pad((Margin, 0, Margin, Margin));

    /// <summary>A brass rule that fades out on both sides of a small horseshoe.</summary>
    private static SceneObject Ornament() =>
        Row(
                10,
                Shade(Palette.Brass.WithAlpha(0), Palette.Brass, Axis.Horizontal).Height(2).Flex(),
                Icon("horseshoe", 18).Tint(Palette.Brass),
                Shade(Palette.Brass, Palette.Brass.WithAlpha(0), Axis.Horizontal).Height(2).Flex()
            )
            .Pad((32, 0))
            .Height(4);
}
