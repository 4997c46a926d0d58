using SkiaSharp;

namespace Furlong.Engine;

/// <summary>Draws the current host's canvases. Keep one for each drawing context: it holds the caches.</summary>
public sealed class UiPainter : IDisposable
{
    private const int FramesBetweenSweeps = 1800;
    private const int MiddleSlice = 4;
    private const float DisabledOpacity = 0.6f;
    private const float ShadowOpacity = 0.34f;

    /// <summary>Just off one half, where centred things often fall, so both their edges round the same way.</summary>
    private const float RoundingPoint = 0.51f;

    private static readonly SKSamplingOptions s_smooth = new(SKFilterMode.Linear);

    private readonly SKPaint _brush = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    private readonly SKPaint _gradientBrush = new() { IsAntialias = true };
    private readonly SKPaint _imageBrush = new();
    private readonly SKPaint _layerBrush = new();
    private readonly SKRoundRect _maskShape = new();
    private readonly int[] _sliceColumns = new int[2];
    private readonly int[] _sliceRows = new int[2];
    private readonly SKLatticeRectType[] _sliceKinds = new SKLatticeRectType[9];
    private readonly SKColor[] _sliceColors = new SKColor[9];
    private State _state;
    private int _frame;

    /// <summary>Nothing is drawn until the walk reaches this object, which hides all that comes before it.</summary>
    private SceneObject? _hiddenUntil;

    /// <summary>What an object hands down to its children. The matrix leads to pixels, with Y down.</summary>
    private record struct State(Matrix3x2 Matrix, SKRect Clip, float Opacity, float Glow, bool Grey);

    public float PixelsPerUnit { get; private set; }

    internal PaintCache Cache { get; } = new();

    public void Paint(SKCanvas canvas)
    {
        var ui = UiSystem.Current;
        ui.LayOut();
        PixelsPerUnit = ui.Scale;
        var pixels = ui.Size * ui.Scale;
        var root = new State
        {
            Matrix = Matrix3x2.CreateScale(ui.Scale) * Matrix3x2.CreateTranslation(pixels / 2),
            Clip = SKRect.Create(pixels.X, pixels.Y),
            Opacity = 1,
        };
        _hiddenUntil = ui.ScreenCover;
        for (var i = 0; i < ui.Canvases.Count; i++)
            Paint(canvas, ui.Canvases[i].Owner, root);
        if (++_frame % FramesBetweenSweeps == 0)
            Sweep();
    }

    /// <summary>Lets go of whatever was not painted since the last call. It also runs by itself.</summary>
    public void Sweep() => Cache.Sweep();

    public void Dispose()
    {
        _brush.Dispose();
        _gradientBrush.Dispose();
        _imageBrush.Dispose();
        _layerBrush.Dispose();
        _maskShape.Dispose();
        Cache.Dispose();
    }

    /// <summary>A shared paint of one colour, faded like the object being drawn; with a width, it strokes.</summary>
    public SKPaint Brush(Color color, float strokeWidth = 0)
    {
        _brush.Color = ToSkia(Greyed(color), _state.Opacity);
        _brush.IsStroke = strokeWidth > 0;
        _brush.StrokeWidth = strokeWidth;
        return _brush;
    }

    internal SKPaint GradientBrush(Color from, Color to, Axis axis, Vector2 size)
    {
        if (from == to)
            return Brush(from);
        // The opacity stays out of the shader, so a fading panel needs only one.
        var opacity = MathF.Max(from.A, to.A);
        var length = (int)(axis == Axis.Vertical ? size.Y : size.X);
        _gradientBrush.Shader = Cache.Gradient(
            ToSkia(Greyed(from), 1 / opacity),
            ToSkia(Greyed(to), 1 / opacity),
            axis,
            Math.Max(1, length)
        );
        _gradientBrush.Color = ToSkia(Color.White, opacity * _state.Opacity);
        return _gradientBrush;
    }

    internal SKPaint ImageBrush(Color tint, bool grey)
    {
        var opaqueTint = ToSkia(tint with { A = 1 }, 1);
        grey |= _state.Grey;
        var plain = opaqueTint == SKColors.White && !grey && _state.Glow == 0;
        _imageBrush.ColorFilter = plain ? null : Cache.Filter(opaqueTint, grey, _state.Glow);
        _imageBrush.Color = ToSkia(Color.White, tint.A * _state.Opacity);
        return _imageBrush;
    }

    /// <summary>A surface's colour under the glow of a hovered or pressed button.</summary>
    internal Color Lit(Color color)
    {
        var light = _state.Glow > 0 ? Color.White : Color.Black;
        return Color.Lerp(color, light with { A = color.A }, MathF.Abs(_state.Glow));
    }

    /// <summary>Moves an upright box's edges onto whole pixels, where they are crisp.</summary>
    internal SKRect SnapToPixels(SKRect box)
    {
        var m = _state.Matrix;
        if (m.M12 != 0 || m.M21 != 0 || m.M11 != PixelsPerUnit || m.M22 != PixelsPerUnit)
            return box;
        var snapped = new SKRect(
            Snap(box.Left, m.M31),
            Snap(box.Top, m.M32),
            Snap(box.Right, m.M31),
            Snap(box.Bottom, m.M32)
        );
        return snapped.Width > 0 && snapped.Height > 0 ? snapped : box;

        float Snap(float units, float origin) =>
            (MathF.Floor(units * PixelsPerUnit + origin + RoundingPoint) - origin) / PixelsPerUnit;
    }

    internal void DrawImage(SKCanvas canvas, SKImage image, SKRect frame, Color tint, bool grey) =>
        canvas.DrawImage(image, SnapToPixels(frame), s_smooth, ImageBrush(tint, grey));

    /// <summary>Draws the border of an image made at screen resolution around a frame, stretching only its sides.</summary>
    private void DrawBorder(SKCanvas canvas, SKImage image, float border, SKRect frame, SKPaint brush)
    {
        var edge = Math.Min((int)MathF.Round(border * PixelsPerUnit), (Math.Min(image.Width, image.Height) - 1) / 2);
        (_sliceColumns[0], _sliceColumns[1]) = (edge, image.Width - edge);
        (_sliceRows[0], _sliceRows[1]) = (edge, image.Height - edge);
        _sliceKinds[MiddleSlice] = SKLatticeRectType.Transparent;
        var slices = new SKLattice
        {
            XDivs = _sliceColumns,
            YDivs = _sliceRows,
            RectTypes = _sliceKinds,
            Colors = _sliceColors,
        };
        canvas.Save();
        canvas.Scale(1 / PixelsPerUnit);
        var pixels = SKMatrix.CreateScale(PixelsPerUnit, PixelsPerUnit).MapRect(frame);
        canvas.DrawImageLattice(image, slices, pixels, SKFilterMode.Linear, brush);
        canvas.Restore();
    }

    internal void DrawShadow(SKCanvas canvas, SKRect box, float radius, float elevation, float opacity)
    {
        var spread = elevation * 2;
        var image = Cache.Shadow((int)(radius * PixelsPerUnit), Math.Max(1, (int)(spread * PixelsPerUnit)));
        box.Inflate(spread, spread);
        box.Offset(0, elevation * 0.7f);
        // The shadow shows through a fading panel, so it fades sooner.
        var strength = ShadowOpacity * opacity * _state.Opacity;
        DrawBorder(canvas, image, radius + 2 * spread, box, ImageBrush(Color.White with { A = strength }, grey: false));
    }

    private void Paint(SKCanvas canvas, SceneObject node, State state)
    {
        if (!node.Active || node.Get<UiRect>() is not { } rect)
            return;
        float fade = node.Get<UiGroup>()?.Alpha ?? 1;
        if (node.Get<Button>() is { Interactable: false })
            (state.Grey, state.Opacity) = (true, state.Opacity * DisabledOpacity);
        if (state.Opacity * fade <= 0)
            return;
        state.Glow += rect.Glow;
        state.Matrix = LocalMatrix(node, rect) * state.Matrix;

        // A fading group is drawn whole into a layer of its own, which then fades as one: what lies beneath one of
        // its parts stays hidden by that part, as it is while the group is opaque.
        bool isLayer = fade < 1;
        if (isLayer)
        {
            var reach = SKRect.Inflate(Extent(node, rect, state.Matrix), 32 * PixelsPerUnit, 32 * PixelsPerUnit);
            reach.Intersect(state.Clip);
            if (reach.IsEmpty)
                return;
            _layerBrush.Color = SKColors.White.WithAlpha((byte)MathF.Round(fade * byte.MaxValue));
            canvas.Save();
            canvas.ResetMatrix();
            canvas.SaveLayer(reach, _layerBrush);
        }
        PaintWithin(canvas, node, rect, state);
        if (isLayer)
        {
            canvas.Restore();
            canvas.Restore();
        }
    }

    private void PaintWithin(SKCanvas canvas, SceneObject node, UiRect rect, State state)
    {
        var size = rect.LaidOutSize;
        var topLeft = new Vector2(-rect.Pivot.X, rect.Pivot.Y - 1) * size;
        var boxMatrix = Matrix3x2.CreateTranslation(topLeft) * state.Matrix;
        var toPixels = ToSkia(boxMatrix);
        var box = SKRect.Create(size.X, size.Y);
        var covered = toPixels.MapRect(box);

        if (node == _hiddenUntil)
            _hiddenUntil = null;
        if (_hiddenUntil is null && node.Get<Graphic>() is { Enabled: true } graphic && IsNear(covered, state.Clip))
        {
            _state = state with { Matrix = boxMatrix };
            canvas.Save();
            canvas.SetMatrix(in toPixels);
            graphic.Paint(this, canvas, size);
            canvas.Restore();
        }

        var mask = node.Get<UiMask>();
        if (mask != null)
        {
            if (!state.Clip.IntersectsWith(covered))
                return;
            state.Clip.Intersect(covered);
            canvas.Save();
            canvas.SetMatrix(in toPixels);
            _maskShape.SetRect(box, mask.Radius, mask.Radius);
            canvas.ClipRoundRect(_maskShape, antialias: mask.Radius > 0);
        }
        for (var i = 0; i < node.Children.Count; i++)
            Paint(canvas, node.Children[i], state);
        if (mask != null)
            canvas.Restore();
    }

    /// <summary>The pixels that an object and what it shows may cover, given the matrix that places it.</summary>
    private static SKRect Extent(SceneObject node, UiRect rect, Matrix3x2 matrix)
    {
        var size = rect.LaidOutSize;
        var topLeft = new Vector2(-rect.Pivot.X, rect.Pivot.Y - 1) * size;
        var extent = ToSkia(Matrix3x2.CreateTranslation(topLeft) * matrix).MapRect(SKRect.Create(size.X, size.Y));
        if (node.Get<UiMask>() is not null)
            return extent;
        for (var i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            if (child.Active && child.Get<UiRect>() is { } childRect)
                extent.Union(Extent(child, childRect, LocalMatrix(child, childRect) * matrix));
        }
        return extent;
    }

    /// <summary>Shadows and outlines reach a little beyond their rect.</summary>
    private bool IsNear(SKRect covered, SKRect clip) =>
        SKRect.Inflate(covered, 32 * PixelsPerUnit, 32 * PixelsPerUnit).IntersectsWith(clip);

    private Color Greyed(Color color)
    {
        var grey = color.Luminance;
        return _state.Grey ? new Color(grey * 0.9f, grey, grey * 0.95f, color.A) : color;
    }

    /// <summary>The object's placing in its parent, flattened onto the screen and with Y turned down.</summary>
    private static Matrix3x2 LocalMatrix(SceneObject node, UiRect rect)
    {
        var across = Vector3.Transform(Vector3.UnitX, node.LocalRotation) * node.LocalScale.X;
        var up = Vector3.Transform(Vector3.UnitY, node.LocalRotation) * node.LocalScale.Y;
        var position = node.LocalPosition.AsVector2() + rect.Nudge;
        return new Matrix3x2(across.X, -across.Y, -up.X, up.Y, position.X, -position.Y);
    }

    private static SKMatrix ToSkia(Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    private static SKColor ToSkia(Color color, float opacity) =>
        (SKColor)new SKColorF(color.R, color.G, color.B, color.A * opacity).Clamp();
}
