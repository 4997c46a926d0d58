namespace Furlong.Content;

/// <summary>The jockey's skeleton, standing. Metres, with the origin on the ground between the feet.</summary>
internal static class JockeyBones
{
    public const int Hips = 0;
    public const int Chest = 1;
    public const int Head = 2;
    public const int Goggles = 3;

    // The right side's limbs, three bones each. The left side's follow in the same order.
    public const int Arm = 4;
    public const int Leg = 7;
    public const int SideLength = 6;

    private static readonly Joint[] s_right =
    [
        new(Chest, new(0.153f, 1.278f, 0)),
        new(Arm, new(0.233f, 1.037f, 0)),
        new(Arm + 1, new(0.305f, 0.808f, 0)),
        new(Hips, new(0.078f, 0.86f, 0)),
        new(Leg, new(0.078f, 0.475f, 0)),
        new(Leg + 1, new(0.078f, 0.08f, 0)),
    ];

    public static readonly Joint[] Joints =
    [
        new(-1, new(0, 0.88f, 0)),
        new(Hips, new(0, 1.04f, 0)),
        new(Chest, new(0, 1.39f, -0.005f)),
        new(Head, new(0, 1.50f, 0)),
        .. s_right,
        .. s_right.Select(joint => new Joint(Opposite(joint.Parent), joint.Rest with { X = -joint.Rest.X })),
    ];

    /// <summary>The left twin of a bone of the right side; a bone of the middle is its own.</summary>
    public static int Opposite(int bone) => bone >= Arm ? bone + SideLength : bone;
}
