/*
 * Writes the race's figures into the labels of the display, with wording and layout that depend on
 * the race type. ShowRaceTexts refreshes the clocks at each call but passes on to ShowProgress
 * only when place, field size, lap or checkpoint differ from the values in shown. FitToRaceType
 * may exchange the two clock labels, and ShowRaceTexts then writes to them unaware of the swap.
 * ShowStandings updates and reorders the rows that setGrid filled, and ShowSpeedometer turns the
 * horse's speed into text and a needle angle.
 */
using static Zandrel.RaceManager;

namespace Zandrel;

// Place, lap, times, standings and speed.
public partial class RaceUI
{
    /// <summary>What the texts that change only now and then were last written for.</summary>
    (int Rank, int Racers, int Lap, int Checkpoint)? shown;

    /// <summary>Fills the standings with the field, in starting order.</summary>
    public void setGrid() => UIRaceStartingGridWindow.fillRows(racingUI.m_racerList);

    public void RefreshInRaceStandings() => setGrid();

    void ShowRaceTexts(RaceManager race, Statistics stats)
    {
        var progress = (stats.rank, RankManager.instance?.currentRacers ?? 0, stats.lap, stats.checkpoint);
        // The field starts as null, which equals no progress, so the first call writes the texts.
        // Last and best lap times are written in ShowProgress too, so a change in them shows only
        // once one of these four values changes.
        if (shown != progress)
        {
            shown = progress;
            ShowProgress(race, stats, racers: progress.Item2);
        }

        // In an elimination race the current-lap label carries the countdown to the next
        // elimination instead of a lap time.
        var type = race._raceType;
        racingUI
            .currentLapTime
            ?.Text = type switch
            {
                RaceType.Checkpoints => StringHelper.get("hud_time_left", stats.currentLapTime),
                RaceType.Elimination => StringHelper.get("hud_time_left", FormatTime(race.eliminationCounter)),
                RaceType.Drift => StringHelper.get("hud_time", stats.currentLapTime),
                _ => StringHelper.get("hud_current", stats.currentLapTime),
            };
        racingUI
            .totalTime
            ?.Text = type switch
            {
                RaceType.Circuit or RaceType.LapKnockout or RaceType.SpeedTrap => stats.totalRaceTime,
                RaceType.Checkpoints => "",
                _ => StringHelper.get("hud_total", stats.totalRaceTime),
            };
        if (type == RaceType.Drift && driftpointcontroller is { } drift)
        {
            driftUI.totalDriftPoints?.Text = $"{drift.totalDriftPoints:N0} Pts";
            driftUI.currentDriftPoints?.Text = $"+ {drift.currentDriftPoints:N0} Pts";
            driftUI.driftMultiplier?.Text = $"x {drift.driftMultiplier}";
        }
    }

    /// <summary>
    /// Place and lap start as plain fractions, which the race types without a case of their own
    /// keep. The others add a caption or drop a part: a time trial shows the lap without a total,
    /// and a drift race shows no place.
    /// </summary>
    void ShowProgress(RaceManager race, Statistics stats, int racers)
    {
        string place = Fraction(stats.rank, racers);
        string lap = Fraction(stats.lap, race.totalLaps);
        (place, lap) = race._raceType switch
        {
            RaceType.TimeTrial => (Named("hud_position", place), Named("hud_lap", $"{stats.lap}")),
            RaceType.Checkpoints => (
                Named("hud_position", place),
                Named("hud_checkpoint", Fraction(stats.checkpoint, race.totalLaps * stats.checkpoints.Count))
            ),
            RaceType.Elimination => (Named("hud_position", place), Named("hud_lap", lap)),
            RaceType.Drift => ("", Named("hud_lap", lap)),
            _ => (place, lap),
        };
        racingUI.rank?.Text = place;
        racingUI.lap?.Text = lap;
        racingUI
            .previousLapTime
            ?.Text =
                race._raceType == RaceType.Checkpoints
                    ? ""
                    : Named("hud_last", stats.prevLapTime.Length > 0 ? stats.prevLapTime : NoTime);
        // Without scene data there is no race id to look up, and the best-time label keeps its
        // text.
        if (sceneData is { } data)
        {
            string best = Prefs.GetString(Statistics.BestTimeKey(data.raceId), NoTime);
            racingUI.bestLapTime?.Text = $"{StringHelper.get("common_record_best")} {best}";
        }

        string Fraction(int part, int whole) => string.Format(racingUI.fractionFormat, part, whole);

        static string Named(string code, string value) => StringHelper.get(code, value);
    }

    /// <summary>
    /// Call this once per set of labels, because a second call would swap the clocks back. Without
    /// a RaceManager the display is laid out as for a circuit race.
    /// </summary>
    void FitToRaceType()
    {
        var type = RaceManager.instance?._raceType ?? RaceType.Circuit;
        foreach (var caption in racingUI.captions)
            caption.Active = type is RaceType.Circuit or RaceType.LapKnockout or RaceType.SpeedTrap;
        // Where a racer can run out of time, the time left takes the large clock.
        if (type is RaceType.Checkpoints or RaceType.Elimination)
            (racingUI.currentLapTime, racingUI.totalTime) = (racingUI.totalTime, racingUI.currentLapTime);
    }

    void SetUpDriftPanel()
    {
        var race = RaceManager.instance;
        // Without a RaceManager the comparison is false, which hides the panel, and the null point
        // values below format as empty text.
        driftUI.driftPanel?.Active = race?._raceType == RaceType.Drift;
        driftUI.goldPoints?.Text = $"{race?.goldDriftPoints:N0}";
        driftUI.silverPoints?.Text = $"{race?.silverDriftPoints:N0}";
        driftUI.bronzePoints?.Text = $"{race?.bronzeDriftPoints:N0}";
    }

    /// <summary>
    /// The first pass renumbers and animates only rows whose place changed; the second puts all
    /// rows in order, since one racer moving up shifts others down. If nothing changed, the sorting
    /// is skipped.
    /// </summary>
    void ShowStandings()
    {
        if (RankManager.instance is not { } ranks)
            return;
        bool hasChanged = false;
        foreach (var entry in ranks.racerRanks)
        {
            if (RowOf(entry.stats) is not { } row || row.rankPosition == entry.stats.rank)
                continue;
            row.setAnimationRankUp();
            row.setRank(entry.stats.rank);
            hasChanged = true;
        }
        if (!hasChanged)
            return;
        // From the top down, so that no row is pushed out of a place it was just given.
        foreach (var entry in ranks.racerRanks.OrderBy(entry => entry.stats.rank))
            RowOf(entry.stats)?.Owner.SiblingIndex = entry.stats.rank - 1;
    }

    /// <summary>
    /// Matches by riderUuid and returns null for a racer without a row, which both passes of
    /// ShowStandings skip.
    /// </summary>
    UIRaceResultHorse? RowOf(Statistics racer)
    {
        foreach (var row in racingUI.m_racerList)
        {
            if (row.riderUuid == racer.riderUuid)
                return row;
        }
        return null;
    }

    void ShowSpeedometer(Motorbike_Controller horse)
    {
        // The body overshoots its limit by a hair between steps, which would make the figure flicker.
        float speed = MathF.Min(horse.currentSpeed, MathF.Round(horse.speedLimit));
        string unit = horse.SpeedUnitName;
        var dial = vehicleUI;
        dial.currentSpeed?.Text = speed.ToString("N0");
        dial.currentSpeedUnit?.Text = unit;
        dial.currentGear?.Text = horse.currentGear.ToString();
        dial.nitroBar?.Fill = horse.nitroCapacity;
        dial.speedText3D?.Text = $"{speed:N0}{unit}";
        dial.gearText3D?.Text = horse.currentGear.ToString();

        // maxNeedleAngle serves both as the end of the sweep and as the scale of the speed, so it
        // must not be 0. With angles from 20 to 220 and a multiplier of 1, speed 110 gives a share
        // of 0.5 and a rotation of 20 + 200 * 0.5 = 120. The share has no upper limit, so a higher
        // speed can carry the needle past the maximum.
        float share = MathF.Max(0, speed / dial.maxNeedleAngle * dial.rotationMultiplier);
        dial.needleRotation = dial.minNeedleAngle + (dial.maxNeedleAngle - dial.minNeedleAngle) * share;
        dial.needle?.LocalEuler = new Vector3(0, 0, -dial.needleRotation);
    }
}
