namespace Furlong.Game;

public enum eStatViewType
{
    NoItem,
    CurItem,
    Separate,
    Ai,
}

/// <summary>A horse's four stat bars and their total.</summary>
public class UIBarManager : Component
{
    private const int SettingRowId = 1;

    /// <summary>The bars in order. Of the equipment's effects only the first that has a bar here is added.</summary>
    private static readonly Bar[] s_bars =
    [
        new(eVehicleStat.topSpeed, eBuff.StatusSpeed, valueScale: 1, maxScale: 1),
        new(eVehicleStat.brakeTorque, eBuff.StatusEndurance, valueScale: 0.01f, maxScale: 0.01f),
        new(eVehicleStat.maxSteerAngle, null, valueScale: 1.2f, maxScale: 2),
        new(eVehicleStat.nitroStrength, eBuff.StatusAccel, valueScale: 10, maxScale: 10),
    ];

    public Label? m_txtTotal;
    public required UICommonExp[] m_slideStat;

    private sealed record Bar(eVehicleStat stat, eBuff? effect, float valueScale, float maxScale);

    public static List<float> getNowStatValue(VehicleStat? firstStat) =>
        [.. s_bars.Select(bar => parseStat(firstStat, (int)bar.stat))];

    public static float parseStat(VehicleStat? stat, int statType) => stat?.getStat((eVehicleStat)statType) ?? 0;

    /// <summary>Shows a horse of the player or of the shop; an unknown one changes nothing. Every view type looks the same.</summary>
    public void SetValueAll(string? horseUuid, eStatViewType viewType = eStatViewType.NoItem)
    {
        var setting = GameTableHelper.instance.gameSettings.getRow(SettingRowId);
        if (setting == null || ItemHelper.instance.findSelectVehicleByUuid(horseUuid) is not { } horse)
            return;

        var values = getNowStatValue(horse.stat);
        if (!horse.isStock)
            addEquipmentEffect(values);
        for (int i = 0; i < m_slideStat.Length; i++)
        {
            // Rounding error must not show a stat of 7 as 6.
            float value = MathF.Round(values[i] * s_bars[i].valueScale, 3);
            float max = setting.statMaxList[i] * s_bars[i].maxScale;
            m_slideStat[i].setMaxValue(value, value, value, max, 0);
            m_slideStat[i].setImmediately(value, max);
        }
        m_txtTotal?.Text = $"{horse.stat.totalStat:N0}";
    }

    /// <param name="eStatus">The bar, counted from 1.</param>
    public void SetValue(int eStatus, float statValue, float maxValue, float baseValue)
    {
        m_slideStat[eStatus - 1].setTotalImmediately((int)maxValue, (int)baseValue);
        m_slideStat[eStatus - 1].setImmediately((int)statValue, (int)maxValue);
    }

    private static void addEquipmentEffect(List<float> values)
    {
        var items = ItemHelper.instance;
        var equipped = items.getSlots().Take(2).Select(slot => items.findItem(slot.equipUuid)).OfType<LocalBaseItem>();
        var effects = items.getBuff(equipped.Select(item => item.id));
        for (int i = 0; i < s_bars.Length; i++)
        {
            if (s_bars[i].effect is { } kind && effects.TryGetValue(kind, out float amount))
            {
                values[i] += amount;
                return;
            }
        }
    }
}
