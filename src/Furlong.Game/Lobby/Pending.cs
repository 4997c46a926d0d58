namespace Furlong.Game;

// TODO(core): the two panels follow the models and the counters.
public class UILobbyTopPanel : UIPanel
{
    public void setCurrencies() { }
}
