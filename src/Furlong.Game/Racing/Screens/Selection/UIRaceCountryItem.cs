/*
 * Shows one race as a card and starts the way into it. initialize stores the race, settles its
 * weather and fills the summary, then refresh picks the card's state from the player's race
 * record. refresh can run again at any time after that, and does so when the track window receives
 * RefreshTrack. A click on the card asks the local server for an entry and opens the start window
 * with the riders and horse from the answer. The debugging path sends a won result instead, and
 * its answer leads back to a refresh of the cards.
 */
namespace Furlong.Game;

/// <summary>A race's card, which is locked, open, or the one played last. The lock must cover the race button.</summary>
public class UIRaceCountryItem : UIScrollItem
{
    const int DrawnWeathers = 5;
    const float DebugClearSeconds = 60;

    public class Data : BaseData
    {
        public required RaceRow race;
    }

    public required RaceSummary m_summary;
    public required SceneObject m_lock;

    /// <summary>Shown for an open race.</summary>
    public required SceneObject m_last;

    /// <summary>Shown, with the selection frame, for the race played last.</summary>
    public SceneObject? m_now;
    public SceneObject? m_objSelect;
    public SceneObject? m_objDebug;

    RaceRow? m_race;

    /// <summary>
    /// It is 0 until initialize has been given a race.
    /// </summary>
    public int raceId => m_race?.id ?? 0;

    /// <summary>The weather that the race will be run in; for some races it is drawn anew with every card.</summary>
    public eWeatherStatus weather { get; private set; }
    /// <summary>
    /// Read from the scene object itself, so it is meaningful only after refresh has chosen a
    /// state.
    /// </summary>
    public bool isLock => m_lock.Active;

    public override void initialize(UIScrollView scrollView, BaseData? baseData, int itemIndex)
    {
        base.initialize(scrollView, baseData, itemIndex);
        m_objDebug?.Active = false;
        if (baseData is not Data { race: var race })
            return;
        m_race = race;
        // A trackType of 0 asks for a draw; any other value is the weather plus one, so trackType
        // 3 gives weather 2. The draw belongs here and not in refresh, or the weather would change
        // under a card that already shows its icon.
        weather = (eWeatherStatus)(race.trackType == 0 ? Rng.Rules.Range(0, DrawnWeathers) : race.trackType - 1);
        m_summary.setRace(race, weather);
        refresh();
    }

    /// <summary>
    /// Does nothing before a race is set. It reads the record afresh, so a card can go from locked
    /// to open without being built again.
    /// </summary>
    public override void refresh()
    {
        if (m_race is not { } race)
            return;
        var record = GameHelper.raceRecord;
        m_summary.setMedal(race);
        // The order of these cases matters. An unmet condition locks even the race played last. A
        // race that names a needed race but has needRanking 0 stays locked although its condition
        // is met, unless it is the one played last.
        if (!record.isOpen(race.needRankingRaceId, race.needRanking, race.needRankingCount))
            setLock(race);
        else if (race.id == record.playRaceId)
            setNow(race);
        else if (race.needRankingRaceId != 0 && race.needRanking == 0)
            setLock(race);
        else
            setLast(race);
    }

    public void onClickRace()
    {
        var request = new C2S_RaceEnter
        {
            raceId = raceId,
            raceMode = eRaceMode.Normal,
            isUnbidden = true,
        };
        // The start window requires all three parts, so an answer that lacks one counts as a
        // refusal and nothing opens.
        if (
            LocalServer.instance.request<S2C_RaceEnter>(request)
            is not { isSuccess: true, myRider: { } jockey, myVehicle: { } horse, localAiList: { } field }
        )
            return;
        GameUIHelper
            .getInstance()
            .openGameWindow<UIWindow>(
                new UIRaceStartWindowData
                {
                    resourceId = eResource.UIRaceStartWindow,
                    posLayer = eUIPos.MiddleTop,
                    raceId = raceId,
                    weather = weather,
                    m_myRider = jockey,
                    m_myVehicle = horse,
                    m_AiList = field,
                }
            );
    }

    /// <summary>For debugging: wins the race without running it.</summary>
    public void onClickClear()
    {
        // A race without a record sends 60 seconds for each of the three times.
        var times = GameHelper.raceRecord.getRadeRecord(raceId);
        var request = new C2S_ReceiveRaceResultReward
        {
            raceId = raceId,
            myRanking = 1,
            raceMode = eRaceMode.Normal,
            m_cheat = true,
            m_prevLapTime = times?.prevLapTime ?? DebugClearSeconds,
            m_bestLapTime = times?.bestLapTime ?? DebugClearSeconds,
            m_totalRaceTime = times?.totalRaceTime ?? DebugClearSeconds,
        };
        LocalServer.instance.requestCallback<S2C_ReceiveRaceResultReward>(request, onCleared);
    }

    /// <summary>
    /// Each state setter calls this first, so nothing of the previous state stays visible when a
    /// refresh changes the card.
    /// </summary>
    void setInactiveAll()
    {
        m_last.Active = m_lock.Active = false;
        m_now?.Active = false;
        m_objSelect?.Active = false;
    }

    void setLock(RaceRow race)
    {
        setInactiveAll();
        m_lock.Active = true;
        m_summary.setLockCondition(race);
    }

    void setLast(RaceRow race)
    {
        setInactiveAll();
        m_last.Active = true;
        m_summary.setNowCondition(race);
    }

    void setNow(RaceRow race)
    {
        setInactiveAll();
        // A new player's record points at the first race before it has been run.
        m_now?.Active = GameHelper.raceRecord.getHighestRanking(race.id) != RaceRecord.NoRank;
        m_objSelect?.Active = true;
        m_summary.setNowCondition(race);
    }

    /// <summary>
    /// Uses no card's fields. The refresh goes to the whole UI because a win can meet the condition
    /// of other races, and it is sent even when the answer holds no gold.
    /// </summary>
    static void onCleared(S2C_ReceiveRaceResultReward answer)
    {
        if (answer.gold is { } gold)
        {
            ItemHelper.instance.add(gold);
            GameMsgHelper.instance.add(new SetCurrencyItemMsg(eCurrencyValueId.MainGold, gold, null, isPlaySfx: true));
        }
        GameUIHelper.getInstance().sendMessageUIAll(eMessageUI.RefreshTrack, 0);
    }
}
