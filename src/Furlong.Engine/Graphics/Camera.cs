namespace Furlong.Engine;

/// <summary>A part of a camera's target, in shares of its size, measured from the bottom left corner.</summary>
public readonly record struct Viewport(float X, float Y, float Width, float Height)
{
    public static Viewport Full => new(0, 0, 1, 1);
}

/// <summary>Looks along its object's forward direction. Screen points are pixels from the top left corner, like the pointer's.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    /// <summary>The first enabled camera whose object is tagged <see cref="MainTag"/>.</summary>
    public static Camera? Main => RenderWorld.Current.Cameras.Find(static camera => camera.Owner.Tag == MainTag);

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public bool Orthographic { get; set; }

    /// <summary>Half the height of an orthographic view, in metres.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>Keep it as far out as the shot allows: depth precision in the distance depends on it.</summary>
    public float Near { get; set; } = 0.5f;

    public float Far { get; set; } = 6000;

    /// <summary>Bit n shows the objects of layer n.</summary>
    public int LayerMask { get; set; } = ~0;

    /// <summary>Null draws to the screen.</summary>
    public RenderTexture? Target { get; set; }

    public Viewport Viewport { get; set; } = Viewport.Full;

    /// <summary>Higher orders draw over lower ones.</summary>
    public int Order { get; set; }

    /// <summary>Shown in place of the sky. It may be transparent when there is a <see cref="Target"/>.</summary>
    public Color? Background { get; set; }

    /// <summary>Replaces the scene's lights, fog, weather and shadows.</summary>
    public StudioLighting? Studio { get; set; }

    public bool RendersShadows { get; set; } = true;

    /// <summary>Metres ahead of the camera that shadows reach. The shorter, the crisper.</summary>
    public float ShadowDistance { get; set; } = 70;

    /// <summary>Only cameras that fill the screen are post-processed.</summary>
    public bool RendersPost { get; set; } = true;

    /// <summary>The size of the picture in pixels.</summary>
    public Vector2 PixelSize => TargetSize * new Vector2(Viewport.Width, Viewport.Height);

    /// <summary>From the world to the camera's axes: X right, Y up, Z ahead. The object's scale is ignored.</summary>
    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Owner.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Owner.Rotation));

    private Vector2 TargetSize =>
        Target is { } target
            ? new Vector2(target.Width, target.Height)
            : new Vector2(App.ScreenSize.Width, App.ScreenSize.Height);

    /// <summary>Half the width and height of the view, in metres, at a distance ahead.</summary>
    public Vector2 HalfExtentAt(float depth)
    {
        float height = Orthographic ? OrthographicSize : depth * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);
        var size = PixelSize;
        return new Vector2(height * size.X / size.Y, height);
    }

    /// <summary>X and Y run from 0 to 1, rightward and upward; Z is metres ahead, below zero behind the camera.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = Vector3.Transform(point, View);
        return new Vector3(local.AsVector2() / HalfExtentAt(local.Z) / 2 + new Vector2(0.5f), local.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point)
    {
        var local = new Vector3((point.AsVector2() * 2 - Vector2.One) * HalfExtentAt(point.Z), point.Z);
        return Owner.Position + Vector3.Transform(local, Owner.Rotation);
    }

    /// <summary>X and Y are pixels; Z is metres ahead.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var inView = WorldToViewport(point);
        return new Vector3(BottomLeftPixel + inView.AsVector2() * PixelSpan, inView.Z);
    }

    public Vector3 ScreenToWorld(Vector3 point) =>
        ViewportToWorld(new Vector3((point.AsVector2() - BottomLeftPixel) / PixelSpan, point.Z));

    /// <summary>The line of sight through a pixel, from the near plane, with a direction of unit length.</summary>
    public (Vector3 Origin, Vector3 Direction) ScreenRay(Vector2 pixel)
    {
        var origin = ScreenToWorld(new Vector3(pixel, Near));
        return (origin, Vector3.Normalize(ScreenToWorld(new Vector3(pixel, Near + 10)) - origin));
    }

    private Vector2 BottomLeftPixel => TargetSize * new Vector2(Viewport.X, 1 - Viewport.Y);
    private Vector2 PixelSpan => PixelSize * new Vector2(1, -1);

    protected override void OnEnable() => RenderWorld.Current.Cameras.Add(this);

    protected override void OnDisable() => RenderWorld.Current.Cameras.Remove(this);
}
