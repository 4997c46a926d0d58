/*
 * Keeps a counter registered with the broadcaster from its creation to its destruction.
 * changeCurrencyValue moves it to another id in between.
 */
namespace Furlong.Game;

/// <summary>A gold or gem counter that the broadcaster keeps up to date.</summary>
public class UICurrencyValue : UIValue
{
    public eCurrency m_currencyType = eCurrency.Gold;
    public required eCurrencyValueId m_id;

    public eCurrency currencyType => m_currencyType;
    public eCurrencyValueId id => m_id;

    public void changeCurrencyValue(eCurrencyValueId id)
    {
        // Must come before the fields change, because the broadcaster looks the counter up by its
        // present currency and id.
        CurrencyValueBroadcaster.instance.unregist(this);
        if (id == eCurrencyValueId.SpinGem)
            m_currencyType = eCurrency.Gem;
        m_id = id;
        CurrencyValueBroadcaster.instance.regist(this);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        CurrencyValueBroadcaster.instance.regist(this);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        CurrencyValueBroadcaster.instance.unregist(this);
    }
}
