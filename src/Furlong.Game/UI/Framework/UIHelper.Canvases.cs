namespace OrvexHelper;

public partial class UIHelper
{
    public const string MainCanvasTag = "MainCanvas";
    public const string FrontCanvasTag = "FrontCanvas";
    public const string MsgBoxCanvasTag = "MsgBoxCanvas";

    /// <summary>Above every overlay and every card of the platform's, for a box with <see cref="UIMsgBoxData.isOverAll"/>.</summary>
    public const string QuestionCanvasTag = "QuestionCanvas";

    /// <summary>The tags of a canvas's layers, in the order of <see cref="eUIPos"/>.</summary>
    public static readonly IReadOnlyList<string> LayerTags =
    [
        "SafeArea",
        "SafeAreaMiddle",
        "SafeAreaTopMiddle",
        "SafeAreaTop",
        "SafeAreaTutorial",
    ];

    /// <summary>One canvas of the scene and its layers. Any of them may be missing.</summary>
    public class Root(SceneObject? canvasObject)
    {
        public UiCanvas? canvas => canvasObject.OrNull()?.Get<UiCanvas>();

        /// <summary>The bottom layer, or else the canvas itself.</summary>
        public SceneObject? fallback => layer(eUIPos.Bottom) ?? canvas?.Owner;

        public SceneObject? layer(eUIPos pos) =>
            canvasObject.OrNull()?.Children.FirstOrDefault(child => child.Tag == LayerTags[(int)pos]);
    }

    Root m_main = new(null);
    Root m_mainFront = new(null);
    Root m_msgBox = new(null);
    Root m_question = new(null);

    public UiCanvas? mainCanvas => m_main.canvas;
    public UiCanvas? mainFront => m_mainFront.canvas;
    public SceneObject? mainSafeArea => m_main.layer(eUIPos.Bottom);
    public SceneObject? mainSafeAreaMiddle => m_main.layer(eUIPos.Middle);
    public SceneObject? mainSafeAreaTopMiddle => m_main.layer(eUIPos.MiddleTop);
    public SceneObject? mainSafeAreaTop => m_main.layer(eUIPos.Top);
    public SceneObject? mainSafeAreaTutorial => m_main.layer(eUIPos.Tutorial);
    public SceneObject? frontSafeArea => m_mainFront.layer(eUIPos.Bottom);

    /// <summary>Takes up the canvases of the scene that has just loaded.</summary>
    public void initCanvas()
    {
        m_main = new Root(Stage.FindByTag(MainCanvasTag));
        m_mainFront = new Root(Stage.FindByTag(FrontCanvasTag));
        m_msgBox = new Root(Stage.FindByTag(MsgBoxCanvasTag));
        m_question = new Root(Stage.FindByTag(QuestionCanvasTag));
    }

    /// <summary>Whether the widget lies above the overlay that swallows input while the scene waits.</summary>
    public bool isOverAll(UIWidget widget) =>
        m_question.canvas?.Owner is { } canvas && widget.Exists() && widget.Owner.IsUnder(canvas);

    /// <summary>The object of a layer. <paramref name="curParent"/> counts only for a value that names no layer.</summary>
    public SceneObject? findParent(eUIPos posLayer, SceneObject? curParent, bool isMsgBox)
    {
        var boxLayer = isMsgBox ? m_msgBox.fallback : null;
        if (!Enum.IsDefined(posLayer))
            return curParent ?? boxLayer ?? m_main.fallback;
        return (posLayer == eUIPos.Top && isMsgBox ? boxLayer : m_main.layer(posLayer)) ?? m_main.fallback;
    }

    public static void setParent(SceneObject? parent, SceneObject child, SetParentOption option)
    {
        child.SetParent(parent);
        if (option.resetLocalPosition)
            child.LocalPosition = Vector3.Zero;
        if (option.resetLocalScale)
            child.LocalScale = Vector3.One;
        if (option.resetLocalRotation)
            child.LocalRotation = Quaternion.Identity;
        if (option.isFullScreen)
            setFullScreen(child);
    }

    public static void setFullScreen(SceneObject obj) => obj.Rect().Stretch();

    /// <summary>Keeps the rect's height and gives it the screen's shape.</summary>
    public static void fitAspectRatioWithScreen(UiRect rt)
    {
        var (width, height) = App.ScreenSize;
        rt.SizeDelta += new Vector2(rt.Size.Y * width / height - rt.Size.X, 0);
    }

    /// <summary>The size that <paramref name="str"/> would take in the label, capped at the label's rect, plus a margin.</summary>
    public static Vector2 getTextPreferredSize(Label text, string str, Vector2 margin)
    {
        var room = text.Rect().Size;
        string shown = text.Text;
        text.Text = str;
        var wanted = new Vector2(text.PreferredWidth, text.PreferredHeight(room.X));
        text.Text = shown;
        return Vector2.Min(wanted, room) + margin;
    }

    public static Vector2 worldToCanvasPosition(Camera camera, UiRect canvasRect, Vector3 worldPosition) =>
        (camera.WorldToViewport(worldPosition).AsVector2() - canvasRect.Pivot) * canvasRect.Size;

    public static void worldToCanvasPosition(
        Camera camera,
        UiRect canvasRect,
        Vector3 worldPosition,
        UiRect setObject
    ) => setObject.AnchoredPosition = worldToCanvasPosition(camera, canvasRect, worldPosition);

    public static Vector3 screenToCanvasPosition(UiRect canvasRect, Vector2 screenPosition) =>
        viewportToCanvasPosition(canvasRect, screenPosition / new Vector2(App.ScreenSize.Width, App.ScreenSize.Height));

    public static Vector3 viewportToCanvasPosition(UiRect canvasRect, Vector2 viewportPosition) =>
        new((viewportPosition - new Vector2(0.5f)) * canvasRect.Size, 0);
}
