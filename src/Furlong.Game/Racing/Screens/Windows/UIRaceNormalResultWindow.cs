/*
 * Shows how the player finished, has the local server pay the reward and sends the gold flying to
 * the top panel. initialize finds the player's run, works out the place's gold and sends the
 * result; the answer then triggers a second request for the experience. The coins need both that
 * first answer and the end of the opening animation, which may come in either order, so m_gold and
 * m_isOpened hold the state between them. The ad button is a separate path that buys the same
 * amount of gold once more.
 */
namespace Furlong.Game;

/// <summary>The result of a race. It collects the gold and the experience, and pays the gold again for an ad.</summary>
public class UIRaceNormalResultWindow : UIRaceResultWindow
{
    /// <summary>Shown for a place that the tables give no reward.</summary>
    const int FallbackGold = 10;

    public class Reward
    {
        public required SceneObject goldObj;
        public required SceneObject goldIcon;
        public required Label goldValue;
        public required SceneObject expObj;
        public required Label expValue;

        /// <summary>Shown after a level-up: the new level and the gold that came with it.</summary>
        public required SceneObject levelObj;
        public required Label levelValue;
        public required Label levelGold;
    }

    public required MyRanking m_myRanking;
    public required Reward m_reward;
    public required UILobbyTopPanel m_top;
    public Button? m_btnAds;

    /// <summary>Where the ad's coins fly from.</summary>
    public SceneObject? m_objGoldAds;
    public Label? m_goldAds;

    /// <summary>The player's gold record, from the reward's answer until its coins have flown.</summary>
    LocalBaseItem? m_gold;
    /// <summary>
    /// Set when the opening animation ends and not reset here.
    /// </summary>
    bool m_isOpened;

    /// <summary>
    /// The gold worked out for the player's place, which is also the amount that the ad pays.
    /// </summary>
    public int myReward { get; private set; }
    public int myPosition { get; private set; }

    /// <summary>
    /// Without scene data, a race row or the player's own run it stops early, and no reward is
    /// requested.
    /// </summary>
    public override void initialize(UIWidgetData? data)
    {
        base.initialize(data);
        if (
            SceneHelper.instance.loadData is not RaceSceneData entry
            || GameTableHelper.instance.races.getRow(entry.raceId) is not { } race
        )
            return;

        m_top.requestGetCurrency();
        setTournamentInfo(race.nameId);
        setRanking(entry);
        if (
            entry.horseDatas.Find(horse => horse.isMyHorse) is not { } me
            || rankedRunners().Find(runner => runner.riderUuid == me.riderUuid) is not { } myRun
        )
            return;

        // Must come first: it sets myPosition, which placeGold looks up and the request sends.
        setMyRanking(me, myRun);
        // The result request carries no amount of gold. This figure is for the display and for the
        // ad.
        setReward(ProtocolReceiveRaceResultReward.withGoldSkill(placeGold(race, entry.raceMode), me.aiRider.rider));
        requestReceiveRaceResultReward(race, entry.raceMode, me, myRun);
    }

    public override void onAnimationOpenEndEvent()
    {
        base.onAnimationOpenEndEvent();
        m_isOpened = true;
        setCurrencyItemsMsg();
    }

    public void onShowAds()
    {
        // Checked before the ad, so that nobody watches one for gold that cannot be held.
        if (!ItemHelper.instance.canHold((int)eCurrency.Gold, myReward))
        {
            GameUIHelper.getInstance().openCantHoldMsgBox();
            return;
        }
        // Input stays blocked until the ad's callback, which lifts the block whether or not the
        // reward was earned.
        setActiveBlock(true);
        GameAdHelper
            .getInstance()
            .showReward(isEarned =>
            {
                setActiveBlock(false);
                if (isEarned)
                    requestBuyFreeItem();
            });
    }

    static void fly(LocalBaseItem gold, SceneObject? from) =>
        GameMsgHelper.instance.add(new SetCurrencyItemMsg(eCurrencyValueId.ResultGold, gold, from, isPlaySfx: true));

    void setMyRanking(RaceSceneData.RiderData me, Statistics myRun)
    {
        myPosition = myRun.rank;
        m_myRanking.ranking.Text = StringHelper.getBigRanking(myPosition);
        m_myRanking.raceTime.Text = myRun.knockedOut ? RaceManager.NoTime : myRun.totalRaceTime;
        m_myRanking.horseName.Text = me.horseName;
        // Medals count from 0, so first place shows medal 0.
        m_myRanking.medals.showOnly(myPosition - 1);
    }

    int placeGold(RaceRow race, eRaceMode mode)
    {
        if (GameTableHelper.instance.raceRewards.findByRaceType((int)mode, m_horses.Count, myPosition) is { } share)
            return share.parseGold(race.rewardGold);
        Logx.trace($"horseCount: {m_horses.Count} ranking: {myPosition}");
        return FallbackGold;
    }

    /// <summary>
    /// With no gold the row is hidden, and the ad button is not enabled when the answer comes.
    /// </summary>
    void setReward(int gold)
    {
        myReward = gold;
        m_goldAds?.Text = $"{gold:N0}";
        m_reward.goldValue.Text = StringHelper.toCount(gold, isDigit: true);
        m_reward.goldObj.Active = gold > 0;
    }

    /// <summary>
    /// Needs myPosition and myReward to be set already. A runner who was knocked out still sends
    /// lap times, but a total of 0.
    /// </summary>
    void requestReceiveRaceResultReward(RaceRow race, eRaceMode mode, RaceSceneData.RiderData me, Statistics myRun)
    {
        var request = new C2S_ReceiveRaceResultReward
        {
            raceId = race.id,
            myRanking = myPosition,
            riderUuid = me.riderUuid,
            vehicleUuid = me.vehicleUuid,
            raceMode = mode,
            m_prevLapTime = myRun.prevLapCounter,
            m_bestLapTime = myRun.bestLapCounter,
            // A race that was not run to its end sets no record.
            m_totalRaceTime = myRun.knockedOut ? 0 : myRun.totalTimeCounter,
        };
        LocalServer.instance.requestCallback<S2C_ReceiveRaceResultReward>(
            request,
            answer =>
            {
                m_gold = answer.gold;
                m_btnAds?.Interactable = myReward > 0;
                FirebaseAnalytics.logIdEvent(eAnalystics.Race_Id_complete, race.id);
                // The gold count in this answer is the base from which the level-up's own gold is
                // worked out.
                setUserLevel(race.rewardExp, answer.gold?.count ?? 0);
                setCurrencyItemsMsg();
            }
        );
    }

    void setUserLevel(int exp, long goldBefore) =>
        LocalServer.instance.requestCallback<S2C_SetUserLevel>(
            new C2S_SetUserLevel { userLevel = new LevelExp(0, exp) },
            answer =>
            {
                var (before, now) = (answer.prevUserLevel, answer.nowUserLevel);
                // Experience alone would not show a level-up: going from level 3 with 80 to level
                // 4 with 10 looks like a loss. The experience row below therefore also appears
                // whenever the level has risen.
                m_reward.levelObj.Active = now.level > before.level;
                m_reward.levelValue.Text = StringHelper.get("result_level_up", now.level);
                // The subtraction binds before ??, so an answer without gold shows 0. With 1,500
                // gold after the race and 1,700 in this answer, the level-up is shown as 200.
                m_reward.levelGold.Text = StringHelper.toCount(
                    (int)(answer.gold?.count - goldBefore ?? 0),
                    isDigit: true
                );
                // The highest level gathers no experience.
                m_reward.expObj.Active = m_reward.levelObj.Active || now.exp > before.exp;
                // Shows the race's full experience, not the difference between the two levels.
                m_reward.expValue.Text = $"+{exp:N0}";
            }
        );

    /// <summary>The coins fly once, when the window has opened and the reward has been paid.</summary>
    void setCurrencyItemsMsg()
    {
        // Called from the animation's end and from the reward's answer; the first call returns
        // here and the second goes on.
        if (!m_isOpened || m_gold is not { } gold)
            return;
        // Cleared before the coins fly, so a further call finds nothing to send.
        m_gold = null;
        fly(gold, m_reward.goldObj.Active ? m_reward.goldIcon : null);
    }

    /// <summary>
    /// Runs only after an earned ad. The button is switched off on success alone, so a refused
    /// request leaves it usable.
    /// </summary>
    void requestBuyFreeItem()
    {
        var request = new C2S_BuyItem { itemId = (int)eCurrency.Gold, count = myReward };
        if (LocalServer.instance.request<S2C_BuyItem>(request) is not { isSuccess: true, currencyItem: { } gold })
            return;
        m_btnAds?.Interactable = false;
        fly(gold, m_objGoldAds);
        FirebaseAnalytics.logAdsEvent(eAnalystics.Ads_Gold_Double);
    }
}
