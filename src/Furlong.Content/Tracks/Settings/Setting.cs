namespace Furlong.Content;

/// <summary>A country as its two courses show it.</summary>
public abstract class Setting
{
    /// <summary>What the horses run on.</summary>
    public abstract SurfaceMaterial Footing { get; }

    internal abstract Going Going { get; }
    internal abstract Landscape Landscape { get; }
    internal abstract StandStyle Stands { get; }

    /// <summary>Metres from the far side of the course to the sea; null inland.</summary>
    internal virtual float? Shore => null;

    /// <summary>Adds what belongs to the country: landmarks first, then plants, which grow around them.</summary>
    internal abstract void Dress(CourseSite site);
}
