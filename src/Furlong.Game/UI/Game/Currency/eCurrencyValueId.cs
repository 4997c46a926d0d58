namespace Furlong.Game;

/// <summary>The currency counters of the screens, which coins fly to.</summary>
public enum eCurrencyValueId
{
    None = 0,
    MainGold = 1,
    MainGem = 2,
    ShopGold = 3,
    ShopGem = 4,
    TrainingGold = 5,
    TrainingGem = 6,
    ResultGold = 7,
    ResultGem = 8,
    SponsorGold = 9,
    SponsorGem = 10,
    MissionGold = 11,
    MissionGem = 12,
    SpinGold = 13,
    SpinGem = 14,
}
