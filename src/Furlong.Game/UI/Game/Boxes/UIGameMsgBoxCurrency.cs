/*
 * Writes the same price on each button of the list, with grouped digits and no decimals; an empty
 * list shows nothing.
 */
namespace Furlong.Game;

/// <summary>A box whose buttons each show a price.</summary>
public class UIGameMsgBoxCurrency : UIMsgBox
{
    public record CurrencyButton(Picture icon, Label value, UIInteractableButton button);

    public List<CurrencyButton> m_currencyButtons = [];

    public void setCurrency(eCurrency currencyType, int currencyValue)
    {
        foreach (var button in m_currencyButtons)
            button.value.Text = $"{currencyValue:N0}";
    }
}
