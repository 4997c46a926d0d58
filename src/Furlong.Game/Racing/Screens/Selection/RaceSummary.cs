namespace Furlong.Game;

/// <summary>The texts and pictures of a race that its card and the start window both show. Any may be left unset.</summary>
public class RaceSummary
{
    /// <summary>In weather order. The violet dusk and the second clear sky borrow the nearest icon.</summary>
    static readonly eResource[] s_weatherIcons =
    [
        eResource.Icon_race_sun,
        eResource.Icon_race_rain,
        eResource.Icon_race_violet,
        eResource.Icon_race_snow,
        eResource.Icon_race_night,
        eResource.Icon_race_violet,
        eResource.Icon_race_sun,
    ];

    static readonly eResource[] s_medals = [eResource.Icon_Raning_1, eResource.Icon_Raning_2, eResource.Icon_Raning_3];

    public Label? m_name;
    public Label? m_txtCondition;
    public Picture? m_imgWeather;
    public Picture? m_imgMap;

    /// <summary>The medal of the best place reached.</summary>
    public Picture? m_imgResult;

    /// <summary>The entry fee.</summary>
    public Label? m_txtCount;
    public Label? m_txtLaps;
    public Label? m_txtRunners;

    /// <summary>The prizes, from first place down.</summary>
    public List<Label> m_txtReward = [];

    public void setRace(RaceRow race, eWeatherStatus weather)
    {
        m_name?.Text = StringHelper.get(race.nameId);
        m_imgMap?.Sprite = ResourceHelper.instance.getSprite($"Art/Courses/Track{race.trackNumber}");
        m_imgWeather?.Sprite = sprite(s_weatherIcons, (int)weather);
        m_txtCount?.Text = $"{race.fee:N0}";
        m_txtLaps?.Text = $"{race.trackLength}";
        m_txtRunners?.Text = $"{race.horseCount}";
        setPrize(race);
    }

    public void setMedal(RaceRow race)
    {
        var medal = sprite(s_medals, GameHelper.raceRecord.getHighestRanking(race.id) - 1);
        m_imgResult?.Sprite = medal;
        m_imgResult?.Enabled = medal != null;
    }

    /// <summary>Says what opens this race.</summary>
    public void setLockCondition(RaceRow race) => m_txtCondition?.Text = RaceTexts.need(race);

    /// <summary>Says what opens the next race.</summary>
    public void setNowCondition(RaceRow race) =>
        m_txtCondition?.Text = RaceTexts.goal(race) ?? StringHelper.get("race_last");

    void setPrize(RaceRow race)
    {
        for (int i = 0; i < m_txtReward.Count; i++)
            m_txtReward[i].Text = RaceTexts.prize(race, i + 1);
    }

    static Sprite? sprite(eResource[] icons, int index) =>
        index >= 0 && index < icons.Length ? GameResourceHelper.getInstance().getSprite((int)icons[index]) : null;
}
