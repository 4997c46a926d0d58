namespace Zandrel;

/// <summary>The kit's reward for one finishing place. The unlocks are preference keys; empty means none.</summary>
public sealed class RaceRewards
{
    public int currency;
    public string vehicleUnlock = "";
    public string trackUnlock = "";
}
