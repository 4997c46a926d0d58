namespace Furlong.Content;

/// <summary>A country as its two courses show it.</summary>
public abstract class Setting
{
    /// <summary>What the horses run on.</summary>
    public abstract SurfaceMaterial Footing { get; }
}
