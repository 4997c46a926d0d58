namespace Furlong.Content;

/// <summary>The horse's skeleton. Metres, with the origin on the ground under the saddle.</summary>
internal static class HorseBones
{
    public const int Trunk = 0;
    public const int Pelvis = 1;
    public const int Chest = 2;
    public const int NeckBase = 3;
    public const int NeckMiddle = 4;
    public const int NeckTop = 5;
    public const int Head = 6;

    /// <summary>Where the reins are held.</summary>
    public const int Grip = 7;

    // First bones of chains.
    public const int Tail = 8;
    public const int TailLength = 4;
    public const int Mane = Tail + TailLength;
    public const int ManeLength = 4;

    // The right side. The left side's bones follow in the same order.
    public const int Ear = Mane + ManeLength;
    public const int Fore = Ear + 1;
    public const int Hind = Fore + 6;
    public const int SideLength = 12;

    // Offsets from Fore.
    public const int Blade = 0;
    public const int Arm = 1;
    public const int Forearm = 2;
    public const int ForeCannon = 3;

    // Offsets from Hind.
    public const int Thigh = 0;
    public const int Gaskin = 1;
    public const int HindCannon = 2;

    /// <summary>How far behind a fore foot the hind foot stands.</summary>
    public const float Wheelbase = 1.305f;

    public static readonly int[] Spine = [Pelvis, Trunk, Chest, NeckBase, NeckMiddle, NeckTop, Head];

    private static readonly Joint[] s_middle =
    [
        new(-1, new(0, 1.30f, 0)),
        new(Trunk, new(0, 1.52f, -0.25f)),
        new(Trunk, new(0, 1.35f, 0.25f)),
        new(Chest, new(0, 1.46f, 0.60f)),
        new(NeckBase, new(0, 1.70f, 0.84f)),
        new(NeckMiddle, new(0, 1.89f, 1.02f)),
        new(NeckTop, new(0, 1.99f, 1.16f)),
        new(Chest, new(0, 1.76f, 0.44f)),
        new(Pelvis, new(0, 1.53f, -0.77f)),
        new(Tail, new(0, 1.46f, -0.94f)),
        new(Tail + 1, new(0, 1.22f, -1.02f)),
        new(Tail + 2, new(0, 0.94f, -1.03f)),
        new(NeckBase, new(0, 1.78f, 0.58f)),
        new(NeckMiddle, new(0, 1.95f, 0.80f)),
        new(NeckTop, new(0, 2.08f, 1.04f)),
        new(Head, new(0, 2.12f, 1.24f)),
    ];

    private static readonly Joint[] s_right =
    [
        new(Head, new(0.058f, 2.085f, 1.235f)),
        new(Chest, new(0.14f, 1.52f, 0.42f)),
        new(Fore + Blade, new(0.17f, 1.21f, 0.72f)),
        new(Fore + Arm, new(0.17f, 0.97f, 0.52f)),
        new(Fore + Forearm, new(0.144f, 0.495f, 0.545f)),
        new(Fore + ForeCannon, new(0.14f, 0.175f, 0.545f)),
        new(Fore + ForeCannon + 1, new(0.14f, 0.07f, 0.595f)),
        new(Pelvis, new(0.17f, 1.36f, -0.58f)),
        new(Hind + Thigh, new(0.175f, 1.00f, -0.42f)),
        new(Hind + Gaskin, new(0.152f, 0.575f, -0.74f)),
        new(Hind + HindCannon, new(0.14f, 0.175f, 0.545f - Wheelbase)),
        new(Hind + HindCannon + 1, new(0.14f, 0.07f, 0.595f - Wheelbase)),
    ];

    public static readonly Joint[] Joints =
    [
        .. s_middle,
        .. s_right,
        .. s_right.Select(joint => new Joint(Opposite(joint.Parent), joint.Rest with { X = -joint.Rest.X })),
    ];

    /// <summary>The left twin of a bone of the right side; a bone of the middle is its own.</summary>
    public static int Opposite(int bone) => bone >= Ear ? bone + SideLength : bone;
}
