/*
 * Holds the currency in memory and writes it to Prefs with each add, deduction or reset, alongside
 * unlock flags kept as 1 under their own keys. Writes go through Store, which saves at once.
 */
namespace Zandrel;

/// <summary>The garage's own currency and unlocks. It has nothing to do with the player's gold.</summary>
public static class PlayerData
{
    public const int startingCurrency = 100000;
    const string CurrencyKey = "Currency";

    static readonly HostLocal<int> s_currency = new();

    public static int currency
    {
        get => s_currency.Value;
        set => s_currency.Value = value;
    }

    public static void LoadCurrency()
    {
        // With no saved balance, ClearData sets 100000 and saves it, so the next load finds the
        // key.
        if (Prefs.Has(CurrencyKey))
            currency = Prefs.GetInt(CurrencyKey);
        else
            ClearData();
    }

    public static void SaveCurrency() => Store(CurrencyKey, currency);

    public static void AddCurrency(int amount)
    {
        // The sum starts from the stored balance, and the one in memory is only the fallback: 500
        // stored plus 200 gives 700.
        currency = Prefs.GetInt(CurrencyKey, currency) + amount;
        SaveCurrency();
    }

    public static void DeductCurrency(int amount)
    {
        if (currency >= 1)
            currency -= amount;
        SaveCurrency();
    }

    public static void Unlock(string key) => Store(key, 1);

    public static bool IsUnlocked(string key) => Prefs.GetInt(key) == 1;

    /// <summary>Resets the currency only: the saved game shares the store.</summary>
    public static void ClearData()
    {
        currency = startingCurrency;
        SaveCurrency();
        Logx.trace("Player data has been reset.");
    }

    internal static void Store(string key, int value)
    {
        Prefs.SetInt(key, value);
        Prefs.Save();
    }
}
