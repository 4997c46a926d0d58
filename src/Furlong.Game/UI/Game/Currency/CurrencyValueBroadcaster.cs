/*
 * Spreads a currency's new amount to the counters registered for it. Counters enter and leave
 * through regist and unregist, and startEvent walks those of one currency. The counter it names
 * gets flying coins on a rise, if there is an object to fly from, and counts to the amount
 * otherwise. With coins, its number changes only when the first of them lands.
 */
namespace Furlong.Game;

/// <summary>Tells every counter of a currency about a change: one of them animates, and the others jump.</summary>
public class CurrencyValueBroadcaster : NonMonoSingleton<CurrencyValueBroadcaster>
{
    /// <summary>
    /// Keyed by currency, then by counter id. The inner dictionary stays when its last counter
    /// leaves, so the currency is still found, without a warning.
    /// </summary>
    readonly Dictionary<eCurrency, Dictionary<eCurrencyValueId, UICurrencyValue>> m_currencyes = [];

    public void regist(UICurrencyValue value)
    {
        assertId(value);
        m_currencyes.TryAdd(value.currencyType, []);
        // The first counter to take an id keeps it; a later one is refused with a warning.
        if (!m_currencyes[value.currencyType].TryAdd(value.id, value))
            Logx.warn("Already exist currency value id {0}", value.id);
    }

    public void unregist(UICurrencyValue value)
    {
        assertId(value);
        if (findCounters(value.currencyType) is not { } counters)
            return;
        // The id may belong to another counter, as regist refuses the second one; that other
        // counter must stay registered.
        if (!counters.TryGetValue(value.id, out var registered))
            Logx.warn("Not exist currency value id {0}", value.id);
        else if (registered == value)
            counters.Remove(value.id);
    }

    /// <summary>On a gain, coins fly from <paramref name="eventStartObject"/> to the counter <paramref name="valueId"/>.</summary>
    public void startEvent(eCurrencyValueId valueId, LocalBaseItem item, SceneObject? eventStartObject, bool isPlaySfx)
    {
        var currency = (eCurrency)item.id;
        if (findCounters(currency) is not { } counters)
            return;

        bool isGain = false;
        foreach (var (id, counter) in counters)
        {
            // An equal amount counts as a rise: a counter at 100 that is told 100 still gets its
            // coins.
            bool rises = counter.value <= item.count;
            isGain |= rises;
            if (id == valueId && rises && eventStartObject.Exists())
                runGetItemEvent(eventStartObject, counter, item);
            else if (id == valueId || !(isSpin(id) || isSpin(valueId)))
                counter.setValue(item.count, isDigit: true, isAnimation: id == valueId);
        }

        // Gold sounds on a gain and on a loss; another currency sounds only when no counter rose.
        if (isPlaySfx && (!isGain || currency == eCurrency.Gold))
            UIWindow.playSfx(isGain ? eSfxId.SF_Gold_up : eSfxId.SF_Use_currency);
    }

    static bool isSpin(eCurrencyValueId id) => id is eCurrencyValueId.SpinGold or eCurrencyValueId.SpinGem;

    static void assertId(UICurrencyValue value) =>
        Logx.assert(value.id != eCurrencyValueId.None, "Invalid currency value id {0}", value.id);

    static void runGetItemEvent(SceneObject start, UICurrencyValue counter, LocalBaseItem item)
    {
        var flight = new UIGameGetRadialThrowItemEvent(GameSettings.instance.radialGainItemEvent)
        {
            startObject = start,
            destObject = counter.icon.Owner,
            iconId = GameTableHelper.instance.items.getRow(item.id)?.iconSpriteId ?? 0,
            oneEventEndCallback = onArrival,
        };
        flight.run();

        void onArrival(int arrived)
        {
            // The counter may be destroyed while the coins are in the air.
            if (!counter.Exists())
                return;
            counter.setIconScaleEffect();
            // Read now: the amount may have changed again while the coins were in the air.
            if (arrived == 1)
                counter.setValue(item.count, isDigit: true, isAnimation: true);
        }
    }

    Dictionary<eCurrencyValueId, UICurrencyValue>? findCounters(eCurrency currency)
    {
        if (!m_currencyes.TryGetValue(currency, out var counters))
            Logx.warn("Not exist currency type {0}", currency);
        return counters;
    }
}
