namespace Furlong.Content;

/// <summary>The canvases, layers and overlays that every scene's screens are placed on.</summary>
public static class SceneUi
{
    // Canvas orders, back to front. A race's HUD lies below the main canvas.
    public const int MainOrder = 10;
    public const int FrontOrder = 20;
    public const int LoadingOrder = 30;
    public const int MsgBoxOrder = 40;
    public const int OverlayOrder = 50;
    public const int PlatformOrder = 60;

    /// <summary>The question that must be answered before anything else, such as a close of the window.</summary>
    public const int QuestionOrder = 70;

    /// <summary>The scene's UI root, with its permanent parts on the main canvas's layers.</summary>
    public static SceneObject Build(UIScene scene, params IEnumerable<(eUIPos Layer, SceneObject Content)> parts)
    {
        var layers = Enum.GetValues<eUIPos>()
            .Select(layer =>
                Layer(layer).WithChildren(parts.Where(part => part.Layer == layer).Select(part => part.Content))
            );
        scene.m_block = Ui.Box(Color.Clear).Named("Block").Hidden();
        scene.m_wait = Ui.Backdrop().Named("Wait").WithChildren(Ui.Spinner(72).At(Anchor.Center)).Hidden();

        return new SceneObject("UI")
            .WithChildren(
                Canvas(UIHelper.MainCanvasTag, MainOrder, layers),
                Canvas(UIHelper.FrontCanvasTag, FrontOrder, Layer(eUIPos.Bottom)),
                Canvas(UIHelper.MsgBoxCanvasTag, MsgBoxOrder, Layer(eUIPos.Bottom)),
                Ui.Canvas(OverlayOrder, scene.m_block, scene.m_wait).Named("Overlays"),
                Canvas(UIHelper.QuestionCanvasTag, QuestionOrder, Layer(eUIPos.Bottom))
            )
            .With(scene);
    }

    private static SceneObject Canvas(string tag, int order, params IEnumerable<SceneObject> layers) =>
        Tagged(Ui.Canvas(order, layers), tag);

    private static SceneObject Layer(eUIPos layer) => Tagged(Ui.Stack(), UIHelper.LayerTags[(int)layer]);

    private static SceneObject Tagged(SceneObject node, string tag)
    {
        node.Tag = tag;
        return node.Named(tag);
    }
}
