namespace Furlong.Engine;

/// <summary>A camera-facing quad in the world. With a <paramref name="Streak"/> it is drawn out along that vector.</summary>
public readonly record struct ParticleSprite(Vector3 Position, float Size, float Angle, Color Color, Vector3 Streak);

/// <summary>Draws sprites with its material's texture, or as soft dots without one. They are lit like level ground.</summary>
public abstract class ParticleRenderer : Renderer
{
    protected ParticleRenderer() => Material = new Material { Blend = BlendMode.Alpha };

    /// <summary>Adds the sprites as they stand now, as a camera sees them.</summary>
    public abstract void Gather(List<ParticleSprite> sprites, Camera camera);
}
