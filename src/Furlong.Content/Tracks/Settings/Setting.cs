namespace Furlong.Content;

/// <summary>A country as its two courses show it.</summary>
public abstract class Setting
{
    /// <summary>What the horses run on.</summary>
    public abstract SurfaceMaterial Footing { get; }

    internal abstract Going Going { get; }
    internal abstract Landscape Landscape { get; }
    internal abstract StandStyle Stands { get; }

    /// <summary>The land is kept low where a <see cref="Coast"/> puts the sea.</summary>
    internal virtual bool HasCoast => false;

    /// <summary>Adds what belongs to the country: landmarks first, then plants, which grow around them.</summary>
    internal abstract void Dress(CourseSite site);
}
