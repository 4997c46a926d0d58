namespace Furlong.Game;

/// <summary>One row of any list of runners or players: grid, standings, result and leaderboards.</summary>
public class UIRaceResultHorse : Component
{
    public const string DefaultAvatar = "bot_leader_0";
    public const string DefaultCountry = "un";
    public const string RankInState = "RankIn";
    public const string RankOutState = "RankOut";

    public record struct Data()
    {
        /// <summary>Seconds, or the amount in the gold ranking.</summary>
        public float raceTime;

        /// <summary>The runner never reached the finish, and has no time.</summary>
        public bool isKnockedOut;
        public bool isMyHorse;
        public int ranking;
        public string horseName = "";
        public int horseNumber;
        public int raceId;

        /// <summary>The name of an atlas sprite, or the address of an image.</summary>
        public string avatarUrl = "";

        /// <summary>The name of the flag's atlas sprite.</summary>
        public string country = "";
        public string riderUuid = "";

        /// <summary>A runner as the grid shows it: no time yet, and placed by its starting number.</summary>
        public static Data of(RaceSceneData.AiRiderData runner, int raceId) =>
            new()
            {
                isMyHorse = runner.isMyHorse,
                ranking = runner.horseNumber,
                horseName = runner.horseName,
                horseNumber = runner.horseNumber,
                raceId = raceId,
                avatarUrl = runner.aiRider.avatarUrl,
                country = runner.aiRider.country,
                riderUuid = runner.riderUuid,
            };

        public static Data of(LeaderboardEntry entry, float timeOrAmount) =>
            new()
            {
                raceTime = timeOrAmount,
                ranking = entry.Position + 1,
                horseName = entry.DisplayName,
                avatarUrl = entry.Profile.AvatarUrl,
                country = entry.Profile.Locations is [var home, ..] ? home.CountryCode.ToLowerInvariant() : "",
            };
    }

    public required Label m_ranking;
    public required Label m_horseName;
    public Label? m_raceTime;

    /// <summary>Shown on the player's own race row.</summary>
    public SceneObject? m_myIcon;
    public Label? m_horseNumber;
    public Label? m_reward;
    public Picture? m_iconAvartar;
    public Picture? m_iconCountry;
    public Animator? m_animator;

    public string riderUuid = "";
    public int rankPosition;
    public bool m_isMyHorse;

    /// <summary>Shows a runner of a race.</summary>
    public void initialize(Data data)
    {
        riderUuid = data.riderUuid;
        setEntry(data, data.isKnockedOut ? RaceManager.NoTime : RaceManager.FormatTime(data.raceTime));
        m_myIcon?.Active = data.isMyHorse;
        m_horseNumber?.Text = $"{data.horseNumber}";
        setReward(data.raceId, data.ranking);
        if (data.isMyHorse)
            setMyAvatar();
        else
            setAvatar(data.avatarUrl);
    }

    /// <summary>Shows a player of a board of times.</summary>
    public void initializeLobby(Data data)
    {
        setEntry(data, RaceManager.FormatTime(data.raceTime));
        setAvatar(data.avatarUrl);
    }

    /// <summary>Shows a player of the gold ranking.</summary>
    public void initializeLobbyGold(Data data)
    {
        setEntry(data, $"{data.raceTime:N0}");
        setAvatar(data.avatarUrl);
    }

    public void setReward(int raceId, int ranking)
    {
        if (m_reward != null && GameTableHelper.instance.races.getRow(raceId) is { } race)
            m_reward.Text = RaceTexts.prize(race, ranking);
    }

    public void setRank(int rank)
    {
        rankPosition = rank;
        m_ranking.Text = $"{rank}{StringHelper.getRanks(rank)}";
    }

    public void setAnimationRankUp() => playOnMyRow(RankInState);

    public void setAnimationRankDown() => playOnMyRow(RankOutState);

    static Sprite? atlas(string name) => name.Length > 0 ? ResourceHelper.instance.getSpriteInAtlas(name) : null;

    void setEntry(Data data, string figure)
    {
        setRank(data.ranking);
        m_horseName.Text = data.horseName;
        m_raceTime?.Text = figure;
        m_isMyHorse = data.isMyHorse;
        m_iconCountry?.Sprite = atlas(data.country) ?? atlas(DefaultCountry);
    }

    void setMyAvatar()
    {
        m_iconAvartar?.Sprite = atlas(DefaultAvatar);
        if (SocialHelper.instance.isLoggedInGpgsGameCenter())
            GameSocialHelper.getInstance().setUserProfile(m_iconAvartar);
    }

    void setAvatar(string url)
    {
        if (SocialHelper.instance.isLoggedInGpgsGameCenter())
            PlayFabHelper.Instance.getOtherAvatar(
                url,
                sprite => m_iconAvartar?.Sprite = sprite ?? m_iconAvartar.Sprite
            );
        else
            m_iconAvartar?.Sprite = atlas(url);
    }

    void playOnMyRow(string state)
    {
        if (m_isMyHorse)
            m_animator?.Play(state);
    }
}
