/*
 * Paints eight pictures of four people and makes a prop of each, a single card that turns to the
 * camera. Each picture is drawn from its own number as seed, so the crowd looks the same on every
 * run, though the pictures differ. Paint sets out the four places and Person draws one figure in
 * them from back to front. Both draw on one Rng, so adding, removing or reordering a draw changes
 * everyone painted after it in that picture.
 */
namespace Furlong.Content;

/// <summary>The crowd: painted groups of four that face the camera and hop.</summary>
internal static class Spectators
{
    public const float GroupWidth = 2.3f;
    private const int Groups = 8;
    private const int Cell = 256;

    private static readonly uint[] Skins = [0xF3CDAA, 0xE9B98F, 0xC98E62, 0x8D5B3C, 0xF6D8BD];
    private static readonly uint[] Hair = [0x2B2018, 0x5A3A22, 0xC9A050, 0xB9B5AE, 0x1A1A1E];
    /// <summary>
    /// Chosen by the red of the top, not by chance: Person multiplies it by 3.9 and drops the
    /// fraction, which gives 0 to 3. A change in the number of entries needs a change in that
    /// factor.
    /// </summary>
    private static readonly uint[] Trousers = [0x2A3550, 0x3A3A40, 0xCDBB98, 0x4A6288];
    private static readonly uint[] Clothes =
    [
        .. Paints.Festive,
        0xFFFFFF,
        0xF4F1E8,
        0x27375E,
        0x8EC3E6,
        0x5B6470,
        0xF08A3C,
    ];

    /// <summary>
    /// Must stay below the colour tables, since static fields are set in the order written and
    /// Person reads them.
    /// </summary>
    private static readonly Texture[] Pictures =
    [
        .. Enumerable
            .Range(0, Groups)
            .Select(seed => Brush.Picture(Cell, Cell, (brush, _) => Paint(brush, new Rng(seed)))),
    ];

    public static Prop[] AllGroups() => [.. Pictures.Select(Group)];

    private static Prop Group(Texture picture)
    {
        const float Radius = GroupWidth / 2;
        // The card is centred 0.1 lower than its half height, so its bottom edge sinks just under
        // the ground.
        var card = new MeshBuilder().Puff(Vector3.UnitY * (Radius - 0.1f), new Vector2(Radius), Vector3.UnitY);

        // It glows a little: the stands' roofs would leave it in the dark, and at night it stands under lamps.
        var material = new Material
        {
            Texture = picture,
            Color = GroundTextures.Grey(0.74f),
            Emission = GroundTextures.Grey(0.9f),
            Blend = BlendMode.Cutout,
            FacesCamera = true,
            Bob = 0.1f,
            Weathering = 0,
        };
        return new Prop("Crowd", card.BuildPuffs(Radius), material) { LowQualityShare = 0.6f, DrawDistance = 520 };
    }

    private static void Paint(Brush brush, Rng rng)
    {
        for (int place = 0; place < 4; place++)
        {
            brush.Canvas.Save();
            // Moves the origin to the person's feet, so heights in Person are negative. At the
            // widest scale a raised hand reaches 42 from the middle, which just fits at the first
            // place, 42, and the last, 213. Save and Restore keep one person's move and scale from
            // adding to the next.
            brush.Canvas.Translate(42 + place * 57, Cell - 2);
            brush.Canvas.Scale(rng.Range(0.95f, 1.05f), rng.Range(0.88f, 1.04f));
            Person(brush, rng);
            brush.Canvas.Restore();
        }
    }

    /// <summary>About 200 units tall, standing on the origin.</summary>
    private static void Person(Brush brush, Rng rng)
    {
        var (skin, hair, top) = (Color.Hex(rng.Pick(Skins)), Color.Hex(rng.Pick(Hair)), Color.Hex(rng.Pick(Clothes)));
        bool inDress = rng.Value < 0.4f;
        // Legs and arms come before the body, which then covers their upper ends. Each arm is
        // raised on its own chance of one in four.
        foreach (int side in (int[])[-1, 1])
        {
            brush.Line(
                side * 9,
                -90,
                side * 10,
                -8,
                inDress ? skin * 0.8f : Color.Hex(Trousers[(int)(top.R * 3.9f)]),
                16
            );
            bool cheers = rng.Value < 0.25f;
            var (handX, handY) = cheers ? (side * 33, -212) : (side * 26, -98);
            brush.Line(side * 20, -150, handX, handY, top * 0.86f, width: 12);
            brush.Dot(handX, handY, 7, skin);
        }
        if (inDress)
        {
            // A larger oval of hair behind the head and shoulders, drawn now so that the top and
            // the face cover its middle.
            brush.Oval(0, -176, 19, 24, hair);
            brush.Polygon(top * 0.85f, -16, -110, 16, -110, 26, -48, -26, -48);
        }
        brush.Rect(-21, -162, 42, 76, top, rounding: 11);
        brush.Rect(7, -156, 14, 70, top * 0.88f, rounding: 7);
        brush.Polygon(inDress ? skin : Color.White, -8, -162, 8, -162, 0, -142);
        brush.Oval(0, -184, 16, 17, hair);
        brush.Oval(0, -177, 14, 15, skin);
        brush.Dot(-5, -179, 1.8f, Color.Hex(Paints.Ink));
        brush.Dot(5, -179, 1.8f, Color.Hex(Paints.Ink));
        // Only values up to 0.4 go on to get a hat, about two people in five.
        if (rng.Value > 0.4f)
            return;
        var hat = Color.Hex(rng.Pick(Clothes));
        brush.Rect(-13, -208, 26, 18, hat, rounding: 7);
        brush.Oval(0, -191, inDress ? 28 : 21, 5, hat * 0.9f);
    }
}
