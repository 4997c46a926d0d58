namespace Furlong.Game;

/// <summary>The kind of a record and of an Item table row.</summary>
public enum eItem
{
    Tyre = 1,
    Nitro = 2,
    Rider = 3,
    Vehicle = 4,
    Currency = 5,
    Package = 6,
    Building = 7,
    Box = 8,
    Mission = 9,
    Generator = 10,
    RandomCard = 11,
    LeagueTicket = 12,
    Growth = 13,
    RaceViewTicket = 14,
    InitMateChanceTicket = 15,
    Slot = 16,
    Farm = 99,
    Bundle = 101,
    Buff = 500,
    League = 999,
}

/// <summary>A currency. The value is also its item id and its sub-kind.</summary>
public enum eCurrency
{
    None = 0,
    Gold = 1,
    Gem = 2,
}

/// <summary>Item ids of the generators, whose timers give free gold and free restocks.</summary>
public enum eFreeItem
{
    GoldGenerator = 3,
    VehicleGenerator = 5,
    RiderGenerator = 6,
}
