namespace Furlong.Content;

/// <summary>What the render profiles change in a course's scenery.</summary>
public static class CourseLighting
{
    /// <summary>The hidden child of "BackGround" that holds the lamps' halos.</summary>
    public const string NightObject = "Night";

    private static readonly Color Floodlight = Color.Hex(0x98988C);
    private static readonly Color Slush = Color.Hex(0xEAE9E6);
    private static readonly Color Mud = Color.Hex(0xB89C78);

    /// <summary>Floodlights on the racing surface, the rails and the boards, and light behind the windows.</summary>
    public static List<MaterialSwitch> NightSwaps() =>
        [
            .. SwapGoings(lit => lit.Emission = Floodlight),
            Swap(Finish.Rail, lit => lit.Emission = Color.White * 0.9f),
            Swap(Finish.Sign, lit => lit.Emission = Color.White * 0.85f),
            Swap(Finish.Hedge, lit => lit.Emission = Floodlight * 0.5f),
            Swap(Finish.Lamp, lit => lit.Unlit = true),
            Swap(Finish.Window, lit => Glow(lit, BuildingTextures.LitWindow)),
            Swap(Finish.Glazing, lit => Glow(lit, BuildingTextures.LitGlazing)),
        ];

    /// <summary>The racing surface is trodden to slush, so that it stands out from the white land and rails.</summary>
    public static List<MaterialSwitch> SnowSwaps() =>
        [.. SwapGoings(snow => (snow.Texture, snow.Color, snow.Weathering) = (GroundTextures.TroddenSnow, Slush, 0))];

    /// <summary>The racing surface turns a little muddy.</summary>
    public static List<MaterialSwitch> RainSwaps() =>
        [.. SwapGoings(sodden => sodden.Color = Color.Lerp(sodden.Color, Mud, 0.2f))];

    private static void Glow(Material glass, Texture lit) =>
        (glass.Texture, glass.Unlit, glass.FogStrength) = (lit, true, 0.45f);

    private static IEnumerable<MaterialSwitch> SwapGoings(Action<Material> change) =>
        Courses
            .All.Select(course => course.Setting.Going)
            .Distinct()
            .Select(going => Swap(Going.ObjectName, 0, going.Material(), change));

    private static MaterialSwitch Swap(Finish finish, Action<Material> change) =>
        Swap(Site.WorksName, (int)finish, finish.Material(), change);

    private static MaterialSwitch Swap(string objectName, int slot, Material usual, Action<Material> change)
    {
        var changed = usual.Clone();
        change(changed);
        return new MaterialSwitch
        {
            switchName = objectName,
            index = slot,
            originalName = usual.Name,
            switchMat = changed,
        };
    }
}
