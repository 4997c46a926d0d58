namespace Furlong.Game;

// TODO(core): the two panels follow the models and the counters.
public class UILobbyMenuPanel : UIPanel
{
    public void InitVehicle() { }

    public void recvMessage(CommonEvent cEvent) { }
}

public class UILobbyTopPanel : UIPanel
{
    public void setCurrencies() { }
}
