/*
 * Numbers the kinds of message that a window can get; cbGotoShop, for one, sends ChangeTab with
 * the shop category as an int when the shop is already open.
 */
namespace OrvexHelper;

/// <summary>Messages that screens send to open windows.</summary>
public enum eMessageUI
{
    ChangeTab = 0,
    Delete = 1,
    Close = 2,
    Upgrade = 3,
    LockButton = 4,
    UnLockButton = 5,
    ResetButton = 6,
    SelectItem = 7,
    Refresh = 8,
    CurrencyAdd = 9,
    ChangeName = 10,
    UserLevelUp = 11,
    EnableObject = 12,
    RefreshCurrency = 13,
    ItemStatus = 14,
    ResetItemShop = 15,
    ChangeVehicle = 16,
    ChangeRider = 17,
    ResetVehicleShop = 18,
    ResetRiderShop = 19,
    RefreshTrack = 20,
}
