namespace Furlong.Engine;

public enum LightKind
{
    /// <summary>The sun or moon, shining along its object's forward direction. The first one lights the scene.</summary>
    Directional,
    Point,
    Spot,
}

/// <summary>A camera uses the sun and the few point and spot lights nearest to it. Only the sun casts shadows.</summary>
public sealed class Light : Component
{
    public LightKind Kind { get; set; }
    public Color Color { get; set; } = Color.White;
    public float Intensity { get; set; } = 1;

    /// <summary>Metres at which a point or spot light has faded to nothing.</summary>
    public float Range { get; set; } = 10;

    /// <summary>The full opening of a spot light, in degrees.</summary>
    public float SpotAngle { get; set; } = 60;

    protected override void OnEnable() => RenderWorld.Current.Lights.Add(this);

    protected override void OnDisable() => RenderWorld.Current.Lights.Remove(this);
}
