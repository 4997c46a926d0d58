namespace Furlong.Engine;

public enum BlendMode
{
    Opaque,

    /// <summary>Holes where the texture is less than half opaque. Dearer than plain triangles on software GL.</summary>
    Cutout,
    Alpha,
    Additive,
}

/// <summary>
/// How a surface looks. Colours are as seen on screen (sRGB): a surface facing a sun of intensity 1 shows about
/// its own colour. Renderers share the object they are given, so <see cref="Clone"/> one before dressing it.
/// </summary>
public sealed class Material
{
    public string Name { get; set; } = "";

    /// <summary>Multiplied with the texture and the vertex colours.</summary>
    public Color Color { get; set; } = Color.White;

    public Texture? Texture { get; set; }
    public Vector2 Tiling { get; set; } = Vector2.One;

    /// <summary>Texture widths a second, for water.</summary>
    public Vector2 Scroll { get; set; }

    /// <summary>
    /// 0 is matt and lit per vertex, which is cheapest: right for scenery. Above 0 the surface is lit per pixel
    /// and gains a highlight and a rim of sky: about 0.35 for a groomed coat, 0.8 for a helmet or water.
    /// </summary>
    public float Gloss { get; set; }

    /// <summary>Light of the surface's own, multiplied with its colour: white shows it fully even at night.</summary>
    public Color Emission { get; set; } = Color.Black;

    public bool Unlit { get; set; }

    /// <summary>How much of the fog the surface takes: lower it so a far landmark stays visible.</summary>
    public float FogStrength { get; set; } = 1;

    public BlendMode Blend { get; set; }

    /// <summary>
    /// Below 1, an opaque surface leaves out that share of its pixels in a fine, even pattern: it lets what lies
    /// behind show through without the sorting that blending needs, so a body can be faded whole.
    /// </summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Drawn from behind too, lit as it is from the front.</summary>
    public bool TwoSided { get; set; }

    /// <summary>
    /// For leaf sprays and halos: each vertex is pushed by its texture coordinates, in metres, along the right and up of
    /// the view, and the texture is stretched over the rectangle that this opens.
    /// </summary>
    public bool FacesCamera { get; set; }

    /// <summary>Of surfaces that lie on one another, the higher bias wins at any distance: ground 0, track 1, marks 2.</summary>
    public int DepthBias { get; set; }

    /// <summary>Lightens and darkens the surface in soft patches seen from above, so tiles don't show. About 0.2.</summary>
    public float Variation { get; set; }

    /// <summary>The width of those patches, in metres.</summary>
    public float VariationSize { get; set; } = 20;

    /// <summary>How much of the weather's snow and wetness settles on the surface, 0 to 1. Skinned meshes take none.</summary>
    public float Weathering { get; set; } = 1;

    /// <summary>Metres of sideways sway per metre above the mesh's origin, for trees and flags. About 0.01.</summary>
    public float Sway { get; set; }

    /// <summary>Metres that each instance hops, in a rhythm of its own, for crowds.</summary>
    public float Bob { get; set; }

    public bool IsTransparent => Blend is BlendMode.Alpha or BlendMode.Additive;

    public Material Clone() => (Material)MemberwiseClone();
}
