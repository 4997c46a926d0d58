namespace OrvexHelper;

/// <summary>The state of a record, or a notification about one. The values are stored in saves.</summary>
public enum eItemEvent
{
    None = 0,
    Create = 1,
    Delete = 2,
    Lock = 3,
    Unlock = 4,
    Change = 5,
    Refresh = 6,
    Waiting = 7,

    /// <summary>A timer runs on the record.</summary>
    Opening = 8,

    /// <summary>The record's timer has ended.</summary>
    OpenDone = 9,

    /// <summary>The horse or jockey has been chosen to race.</summary>
    Race = 10,

    /// <summary>Shop stock: the player does not own the record.</summary>
    Shop = 11,
    Select = 12,
    UnSelect = 13,
    SelectRace = 14,

    /// <summary>Sub-event of stock that is on sale.</summary>
    ShopSold = 15,

    /// <summary>Sub-event of stock reserved for a special offer.</summary>
    SpecialSold = 16,

    /// <summary>Sub-event of stock that has been bought, and of the buyer's copy.</summary>
    ShopSoldOut = 17,
}

public class ItemEventFSM : MyFiniteStateMachine<eItemEvent>;
