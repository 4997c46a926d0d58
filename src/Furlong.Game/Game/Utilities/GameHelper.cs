namespace Furlong.Game;

public static class GameHelper
{
    static readonly HostLocal<RaceRecord> m_raceRecord = new(() => new RaceRecord());

    /// <summary>The player's race history, as the lobby last loaded it.</summary>
    public static RaceRecord raceRecord
    {
        get => m_raceRecord.Value;
        set => m_raceRecord.Value = value;
    }

    public static eCurrencyValueId getMainCurrencyValueId(eCurrency currencyType) =>
        byCurrency(currencyType, eCurrencyValueId.MainGold, eCurrencyValueId.MainGem);

    public static eCurrencyValueId getShopCurrencyValueId(eCurrency currencyType) =>
        byCurrency(currencyType, eCurrencyValueId.ShopGold, eCurrencyValueId.ShopGem);

    /// <summary>From 1 to <paramref name="horseCount"/>, both included.</summary>
    public static int drawRaceHorseNumber(int horseCount) => Rng.Rules.Range(1, horseCount + 1);

    public static bool isCurrencyItem(int parentType) => parentType == (int)eItem.Currency;

    /// <summary>Opening a box early costs nothing.</summary>
    public static int getOpenBoxCash(string itemUuid) => 0;

    /// <summary>No race is tested for being open: the answer is the country's first race as a default, or -1.</summary>
    public static int findHighestOpenRace(int country, int raceMode, bool isDefault) =>
        isDefault ? GameTableHelper.instance.races.getRowsByTournamant(country).FirstOrDefault(-1) : -1;

    /// <summary>The first race of all as a default, or -1.</summary>
    public static int findHighestOpenRace(int raceMode, bool isDefault) =>
        isDefault ? GameTableHelper.instance.races.getIds().FirstOrDefault(-1) : -1;

    public static int findHighestOpenCountry(IEnumerable<TournamentRow> tournamentRows) =>
        tournamentRows
            .Select(row => row.id)
            .Where(id => findHighestOpenRace(id, 0, isDefault: false) > 0)
            .Append(-1)
            .Max();

    public static int findHighestOpenWorld() => -1;

    public static void setQualitySettings(eGraphicQuality graphicQuality)
    {
        int level = (int)graphicQuality - 1;
        int current = (int)RenderWorld.Current.Quality;
        Logx.trace("setQualitySettings qualityLevel {0}, curQualityLevel {1}", level, current);
        Logx.trace(level == current ? "Skip QualitySetting" : "SetQualityLevel {0}", level);
        RenderWorld.Current.Quality = (RenderQuality)level;
    }

    public static void setVolumeGraphicQuality(PostVolume? volume) => ProfileHelper.applyPostProcessingRule(volume);

    static eCurrencyValueId byCurrency(eCurrency currencyType, eCurrencyValueId gold, eCurrencyValueId gem) =>
        currencyType switch
        {
            eCurrency.Gold => gold,
            eCurrency.Gem => gem,
            _ => eCurrencyValueId.None,
        };
}
