namespace Furlong.Engine;

/// <summary>The side of the screen that is scaled to <see cref="UiSystem.ReferenceSize"/>.</summary>
public enum ScreenMatch
{
    /// <summary>Whichever leaves the canvas no smaller than that size.</summary>
    Fit,
    Width,
    Height,
}

/// <summary>Keeps the canvases in order, lays them out and feeds them the pointer.</summary>
public sealed class UiSystem : EngineSystem
{
    /// <summary>A canvas is never smaller than this; it grows along one side to the shape of the screen.</summary>
    public static readonly Vector2 ReferenceSize = new(1280, 720);

    private readonly List<UiCanvas> _canvases = [];
    private readonly PointerRouter _router = new();

    public static UiSystem Current => Host.Current.System<UiSystem>();

    /// <summary>The active canvases, back to front.</summary>
    public IReadOnlyList<UiCanvas> Canvases => _canvases;

    public ScreenMatch Match { get; set; }

    /// <summary>Screen pixels to a canvas unit.</summary>
    public float Scale
    {
        get
        {
            var ratio = ScreenSize / ReferenceSize;
            return Match switch
            {
                ScreenMatch.Width => ratio.X,
                ScreenMatch.Height => ratio.Y,
                _ => MathF.Min(ratio.X, ratio.Y),
            };
        }
    }

    public Vector2 Size => ScreenSize / Scale;

    /// <summary>The pointer in canvas space.</summary>
    public Vector2 Pointer => ToCanvas(Input.PointerPosition);

    /// <summary>The foremost object that hides the whole screen, the 3D scene too, so nothing behind it need be drawn.</summary>
    public SceneObject? ScreenCover
    {
        get
        {
            for (var i = _canvases.Count - 1; i >= 0; i--)
                if (FindCover(_canvases[i].Owner) is { } cover)
                    return cover;
            return null;
        }
    }

    private static Vector2 ScreenSize => new(App.ScreenSize.Width, App.ScreenSize.Height);

    /// <summary>From pixels counted from the top left of the window.</summary>
    public Vector2 ToCanvas(Vector2 screenPoint) => (screenPoint - ScreenSize / 2) / new Vector2(Scale, -Scale);

    public Vector2 ToScreen(Vector2 canvasPoint) => canvasPoint * new Vector2(Scale, -Scale) + ScreenSize / 2;

    /// <summary>The foremost object that takes the pointer at a canvas point.</summary>
    public SceneObject? HitTest(Vector2 point)
    {
        for (var i = _canvases.Count - 1; i >= 0; i--)
            if (HitTest(_canvases[i].Owner, point) is { } hit)
                return hit;
        return null;
    }

    /// <summary>Settles every layout that changed. It runs each frame; call it to read sizes sooner.</summary>
    public void LayOut()
    {
        foreach (var canvas in _canvases)
        {
            var rect = canvas.Rect();
            rect.SizeDelta = Size;
            rect.LayOut(Vector2.Zero, Anchor.Center, placedByGroup: false);
        }
    }

    protected internal override void OnInput() => _router.Route(this);

    protected internal override void OnLayout() => LayOut();

    internal void Add(UiCanvas canvas) =>
        _canvases.Insert(_canvases.FindLastIndex(c => c.Order <= canvas.Order) + 1, canvas);

    internal void Remove(UiCanvas canvas) => _canvases.Remove(canvas);

    private SceneObject? FindCover(SceneObject node)
    {
        var fillsScreen =
            node.Active
            && node.Get<UiRect>() is { } rect
            && rect.LaidOutSize == Size
            && rect.Nudge == Vector2.Zero
            && node.WorldMatrix.IsIdentity;
        if (!fillsScreen || node.Get<UiGroup>() is { Alpha: < 1 })
            return null;
        for (var i = node.Children.Count - 1; i >= 0; i--)
            if (FindCover(node.Children[i]) is { } cover)
                return cover;
        return node.Get<Picture>() is { Enabled: true, IsOpaque: true, Color.A: >= 1 } ? node : null;
    }

    private static SceneObject? HitTest(SceneObject node, Vector2 point)
    {
        if (!node.Active || node.Get<UiRect>() is not { } rect)
            return null;
        if (node.Get<UiGroup>() is { BlocksPointer: false })
            return null;
        if (node.Get<UiMask>() != null && !rect.Contains(point))
            return null;
        for (var i = node.Children.Count - 1; i >= 0; i--)
            if (HitTest(node.Children[i], point) is { } hit)
                return hit;
        var solid =
            node.Get<Graphic>() is { Enabled: true, BlocksPointer: true }
            || node.Get<IPointerHandler>() is Component { Enabled: true };
        return solid && rect.Contains(point) ? node : null;
    }
}
