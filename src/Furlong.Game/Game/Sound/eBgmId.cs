namespace Furlong.Game;

/// <summary>Music, by its row in the Sound table.</summary>
public enum eBgmId
{
    None = 0,
    Farm_01 = 1000,
    Narrative = 1002,
    RaceSelect = 1004,
    Race_01 = 1005,
    Race_02 = 1006,
}
