namespace Furlong.Content;

/// <summary>The crowd: painted groups of four on cards that face -Z and hop.</summary>
internal static class Spectators
{
    public const float GroupWidth = 2.3f;
    private const int Groups = 8;
    private const int Cell = 256;

    private static readonly uint[] Skins = [0xF3CDAA, 0xE9B98F, 0xC98E62, 0x8D5B3C, 0xF6D8BD];
    private static readonly uint[] Hair = [0x2B2018, 0x5A3A22, 0xC9A050, 0xB9B5AE, 0x1A1A1E];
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

    // The stands' roofs would leave the crowd in the dark, and at night it stands under lamps: so it glows a little.
    private static readonly Material Material = new()
    {
        Texture = Brush.Picture(Cell * 4, Cell * Groups / 4, Paint),
        Color = GroundTextures.Grey(0.88f),
        Blend = BlendMode.Cutout,
        TwoSided = true,
        Emission = GroundTextures.Grey(0.6f),
        Bob = 0.1f,
        Weathering = 0,
    };

    public static Prop[] AllGroups() => [.. Enumerable.Range(0, Groups).Select(Group)];

    private static Prop Group(int index)
    {
        var corner = new Vector2(index % 4 / 4f, index / 4 / 2f);
        var area = new Vector4(corner.X, corner.Y + 0.004f, corner.X + 0.25f, corner.Y + 0.496f);
        var card = new MeshBuilder().Card(0, GroupWidth / 2 - 0.1f, 0, GroupWidth, GroupWidth, area).Build();
        return new Prop("Crowd", card, Material) { LowQualityShare = 0.6f, DrawDistance = 520 };
    }

    private static void Paint(Brush brush, Rng rng)
    {
        for (int i = 0; i < Groups * 4; i++)
        {
            var (group, place) = (i / 4, i % 4);
            brush.Canvas.Save();
            brush.Canvas.Translate(group % 4 * Cell + 42 + place * 57, (group / 4 + 1) * Cell - 2);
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
        if (rng.Value > 0.4f)
            return;
        var hat = Color.Hex(rng.Pick(Clothes));
        brush.Rect(-13, -208, 26, 18, hat, rounding: 7);
        brush.Oval(0, -191, inDress ? 28 : 21, 5, hat * 0.9f);
    }
}
