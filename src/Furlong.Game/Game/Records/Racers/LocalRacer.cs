namespace Furlong.Game;

/// <summary>What horses and jockeys have in common, whether owned, in stock or run by the computer.</summary>
public abstract class LocalRacer : LocalBaseItem
{
    [Stored]
    string m_name = "";

    [Stored]
    int m_grade;

    [Stored]
    int m_iconId;

    [Stored]
    LevelExp m_levelExp = new(1, 0);

    [Stored]
    int m_enterRaceCount;

    [Stored]
    List<LocalPrize> m_prize = [];

    [Stored]
    long m_totalReward;

    [Stored]
    eItemEvent m_subEvent;

    [Stored]
    int m_modelId;

    /// <summary>Kept in the language of the moment the record was made, as <see cref="StoredName.Made"/> stores it.</summary>
    public string name
    {
        get => m_name;
        set => m_name = StoredName.Made(value);
    }
    public int grade
    {
        get => m_grade;
        set => m_grade = value;
    }
    public int iconId
    {
        get => m_iconId;
        set => m_iconId = value;
    }
    public LevelExp levelExp
    {
        get => m_levelExp;
        set => m_levelExp = value;
    }
    public List<LocalPrize> prize => m_prize;

    public int enterRaceCount => m_enterRaceCount;

    /// <summary>All the gold won in races.</summary>
    public long totalReward
    {
        get => m_totalReward;
        set => m_totalReward = value;
    }

    /// <summary>The sale state of shop stock.</summary>
    public eItemEvent subEvent
    {
        get => m_subEvent;
        set => m_subEvent = value;
    }
    public int modelId
    {
        get => m_modelId;
        set => m_modelId = value;
    }

    /// <summary>
    /// The special offer that reserves this record, or empty. Each kind stores it as its last member.
    /// </summary>
    public abstract string bundleUuid { get; set; }

    /// <summary>Stock of the ordinary shop, on sale or sold out, as opposed to that of a special offer.</summary>
    public bool isNormalStock => isStock && m_subEvent != eItemEvent.SpecialSold;

    protected LocalRacer() { }

    /// <summary>A newcomer of that kind, with a uuid of its own and no prizes yet.</summary>
    protected LocalRacer(ItemRow item)
    {
        parentsType = item.parentsType;
        childType = item.childType;
        id = item.id;
        count = 1;
        uuid = newUuid();
        level = 1;
        m_grade = item.grade;
        m_iconId = item.iconSpriteId;
        initList();
    }

    /// <summary>The copy gets its own uuid and shares the source's level record and prize list.</summary>
    protected LocalRacer(LocalRacer source)
    {
        parentsType = source.parentsType;
        childType = source.childType;
        id = source.id;
        count = source.count;
        uuid = newUuid();
        level = source.level;
        itemEvent = source.itemEvent;
        m_name = source.m_name;
        m_grade = source.m_grade;
        m_iconId = source.m_iconId;
        m_levelExp = source.m_levelExp;
        m_enterRaceCount = source.m_enterRaceCount;
        m_prize = source.m_prize;
        m_totalReward = source.m_totalReward;
        m_subEvent = source.m_subEvent;
        m_modelId = source.m_modelId;
    }

    public void initList() => initPrize();

    public void initPrize() => m_prize.AddRange(Enum.GetValues<ePrize>().Select(place => new LocalPrize(place)));

    public void setPrize(ePrize ePrizeType, int value)
    {
        if (m_prize.Find(counter => counter.type == ePrizeType) is { } counter)
            counter.score = Amounts.add(counter.score, value);
    }

    public void addExp(long exp) => m_levelExp.exp = Amounts.add(m_levelExp.exp, exp);

    public void addReward(long gold) => m_totalReward = Amounts.add(m_totalReward, gold);

    public void setCoolTime(eItemEvent eEvent) => itemEvent = eEvent;
}
