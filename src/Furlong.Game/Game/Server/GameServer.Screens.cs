namespace Furlong.Game;

// What the server shows to the player. With no screens in the scene it shows nothing.
public partial class GameServer
{
    // TODO(rules): connect these four to the UI, sound and message helpers.
    protected override void openErrorMsgBox(int error, string? errorText) { }

    static void showInShop(LocalBaseItem? currency) { }

    static void showCurrency(eCurrencyValueId display, LocalBaseItem currency) { }

    static void tellWindow(eResource window, eMessageUI message, object? data = null) { }
}
