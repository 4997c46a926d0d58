namespace Furlong.Content;

/// <summary>What the render profiles change in a course's scenery.</summary>
public static class CourseLighting
{
    /// <summary>The hidden child of "BackGround" that holds the lamps' halos.</summary>
    public const string NightObject = "Night";

    private static readonly Color Floodlight = Color.Hex(0xA8A89C);

    /// <summary>Floodlights on the racing surface, the rails and the boards, and light behind the windows.</summary>
    public static List<MaterialSwitch> NightSwaps() =>
        [
            .. Going.Materials.Select(going => Swap(Going.ObjectName, 0, going, lit => lit.Emission = Floodlight)),
            Swap(Finish.Rail, lit => lit.Emission = Color.White * 0.9f),
            Swap(Finish.Sign, lit => lit.Emission = Color.White * 0.85f),
            Swap(Finish.Hedge, lit => lit.Emission = Floodlight * 0.5f),
            Swap(Finish.Lamp, lit => lit.Unlit = true),
            Swap(Finish.Window, lit => (lit.Texture, lit.Unlit) = (BuildingTextures.LitWindow, true)),
            Swap(Finish.Glazing, lit => (lit.Texture, lit.Unlit) = (BuildingTextures.LitGlazing, true)),
        ];

    /// <summary>The racing surface is swept, so that it stands out from the white land around it.</summary>
    public static List<MaterialSwitch> SnowSwaps() =>
        [.. Going.Materials.Select(going => Swap(Going.ObjectName, 0, going, swept => swept.Weathering = 0.5f))];

    /// <summary>The racing surface is churned darker than the land around it.</summary>
    public static List<MaterialSwitch> RainSwaps() =>
        [
            .. Going.Materials.Select(going =>
                Swap(Going.ObjectName, 0, going, sodden => sodden.Color = Color.Hex(0xF0E4D8))
            ),
        ];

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
