/*
 * Keeps a few counters and flags as public fields, with a second way in by eGameSetting key.
 * getValue and setValue turn the keyed counter into culture-independent text and back, resetValue
 * passes through setValue, and incValue works on the number itself. Any other key gives null, is
 * ignored, or is logged by incValue.
 */
using System.Globalization;

namespace Furlong.Game;

public enum eGameSetting
{
    RaceTargetGuideShowCount = 0,
}

/// <summary>
/// Counters and first-time flags. Only the guide's counter has a key; the rest is save format.
/// </summary>
public class GameSettingDB : LocalDB
{
    public int m_raceTargetGuideShowCount;
    public bool m_isSpinModeFirstEnter;
    public bool m_isSpinModeFirstRace;
    public int m_spinChanceBetCount;
    public int m_spinCashBetCount;
    public bool m_isSpecialPackageFirstGoldCash;
    public bool m_isSpecialPackageFirstHorse01;
    public bool m_isSpecialPackageFirstHorse02;

    /// <summary>
    /// Only the counters are tested, since either value of a flag is sound.
    /// </summary>
    public override string? findFault() =>
        base.findFault()
        ?? SaveChecks.findNegative([
            ("the guide's count", m_raceTargetGuideShowCount),
            ("the spin chance bets", m_spinChanceBetCount),
            ("the spin cash bets", m_spinCashBetCount),
        ]);

    public string? getValue(eGameSetting type) =>
        type == eGameSetting.RaceTargetGuideShowCount
            ? m_raceTargetGuideShowCount.ToString(CultureInfo.InvariantCulture)
            : null;

    /// <summary>A text that is not a number leaves the value as it is.</summary>
    public void setValue(eGameSetting type, string? value)
    {
        // Null must be stopped here: int.Parse would throw ArgumentNullException for it, which the
        // filter below does not catch.
        if (type != eGameSetting.RaceTargetGuideShowCount || string.IsNullOrEmpty(value))
            return;
        try
        {
            m_raceTargetGuideShowCount = int.Parse(value, CultureInfo.InvariantCulture);
        }
        catch (Exception e) when (e is FormatException or OverflowException)
        {
            // Parsing throws before the assignment, so "abc" or "99999999999" is logged and the
            // old count stays.
            Logx.exception(e);
        }
    }

    public void resetValue(eGameSetting type) => setValue(type, "0");

    public void incValue(eGameSetting type)
    {
        if (type == eGameSetting.RaceTargetGuideShowCount)
            m_raceTargetGuideShowCount = Amounts.add(m_raceTargetGuideShowCount, 1);
        else
            Logx.error("Failed inc game setting value, type {0}", type);
    }
}
