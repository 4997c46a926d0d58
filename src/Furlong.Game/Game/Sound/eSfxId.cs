namespace Furlong.Game;

/// <summary>Sound effects, by their row in the Sound table.</summary>
public enum eSfxId
{
    None = 0,
    SF_Click_01 = 6,
    SF_Click_02 = 7,
    SF_Click_03 = 8,
    SF_Equip_change = 26,
    SF_Gold_up = 29,
    SF_Message_fail = 32,
    SF_Message_ok = 33,
    SF_Mission_new = 34,
    SF_Popup = 35,
    SF_Potential_awake = 36,
    SF_Use_currency = 37,
}
