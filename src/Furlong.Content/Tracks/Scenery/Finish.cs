/*
 * Holds one shared material for each finish and the size at which its texture repeats. The enum's
 * value serves as index into the materials here and as slot number in CourseLighting, so the two
 * stay in step only through the enum. The materials are made once, when Finishes is first used,
 * and All copies the array but not the materials in it.
 */
namespace Furlong.Content;

/// <summary>What a merged piece of scenery is made of; the value is its material slot.</summary>
internal enum Finish
{
    /// <summary>
    /// Has no arm of its own in Make or TileSize, so it gets a plain material and a tile size of 0.
    /// </summary>
    Paint,
    Rail,
    Brick,
    Stone,
    Tiles,
    Planks,
    Straw,
    Hedge,
    /// <summary>
    /// Signs share one texture, and a tile size of 0 leaves each card the mapping that picks out
    /// its picture.
    /// </summary>
    Sign,
    Window,
    Glazing,
    Lamp,
    Chalk,
    Gravel,
    Setts,
    Lawn,
    /// <summary>
    /// Values must run from 0 without gaps or repeats, or the lookup by value in Finishes returns
    /// the wrong material.
    /// </summary>
    Water,
}

internal static class Finishes
{
    /// <summary>
    /// GetValues returns the members in ascending order of value, which is what makes a finish's
    /// number its index.
    /// </summary>
    private static readonly Material[] Materials = [.. Enum.GetValues<Finish>().Select(Make)];

    /// <summary>A list of its own for each renderer, since weather swaps write to it.</summary>
    public static Material[] All => [.. Materials];

    /// <summary>
    /// Returns the shared instance, so a change to it shows wherever the finish is used.
    /// CourseLighting clones it before altering anything.
    /// </summary>
    public static Material Material(this Finish finish) => Materials[(int)finish];

    /// <summary>The metres that a texture covers when it is laid on flat faces by their place; 0 keeps a shape's own mapping.</summary>
    public static float TileSize(this Finish finish) =>
        finish switch
        {
            Finish.Straw => 0.7f,
            Finish.Planks => 1.2f,
            Finish.Brick or Finish.Setts => 2,
            Finish.Gravel or Finish.Tiles => 3,
            Finish.Stone or Finish.Lawn => 4,
            Finish.Water => 22,
            Finish.Glazing => 56,
            _ => 0,
        };

    private static Material Make(Finish finish)
    {
        // Arms set only what differs from a new Material's defaults.
        Material material = finish switch
        {
            Finish.Rail => new() { Emission = GroundTextures.Grey(0.22f) },
            Finish.Brick => new() { Texture = BuildingTextures.Bricks },
            Finish.Stone => new() { Texture = BuildingTextures.Stones },
            Finish.Tiles => new() { Texture = BuildingTextures.Tiles },
            Finish.Planks => new() { Texture = BuildingTextures.Planks },
            Finish.Straw => new() { Texture = BuildingTextures.Straw },
            Finish.Hedge => new()
            {
                Texture = PlantTextures.Hedge,
                Weathering = 0.75f,
                Emission = GroundTextures.Grey(0.2f),
            },
            Finish.Sign => new()
            {
                Texture = Signs.Texture,
                DepthBias = 1,
                Emission = GroundTextures.Grey(0.25f),
            },
            Finish.Window => new() { Texture = BuildingTextures.Window, DepthBias = 1 },
            Finish.Glazing => new() { Texture = BuildingTextures.Glazing },
            Finish.Chalk => new() { DepthBias = 3, Emission = GroundTextures.Grey(0.85f) },
            Finish.Lamp => new() { DepthBias = 1 },
            Finish.Gravel => new()
            {
                Texture = GroundTextures.Gravel,
                DepthBias = 1,
                Variation = 0.12f,
                VariationSize = 4,
            },
            Finish.Setts => new()
            {
                Texture = BuildingTextures.Setts,
                DepthBias = 2,
                Variation = 0.15f,
                VariationSize = 2,
            },
            Finish.Lawn => new() { Texture = GroundTextures.Grass, DepthBias = 2 },
            Finish.Water => new()
            {
                Texture = GroundTextures.Water,
                Scroll = new Vector2(0.01f, 0.025f),
                DepthBias = 2,
                Weathering = 0,
            },
            _ => new(),
        };
        // CourseLighting records this name as the original that a switch replaces, so it has to be
        // set for every finish.
        material.Name = finish.ToString();
        return material;
    }
}
