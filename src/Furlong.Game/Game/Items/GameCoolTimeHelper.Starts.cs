namespace Furlong.Game;

// The start handlers. Every kind of timer starts the same way; only the first two have an item event to be registered under.
public partial class GameCoolTimeHelper
{
    void eventStartOpeninig(object? data) => startTimer(data);

    void eventStartShopFree(object? data) => startTimer(data);

    public void eventStartTrain(object? data) => startTimer(data);

    public void eventStartPragnant(object? data) => startTimer(data);

    public void eventGrowUp(object? data) => startTimer(data);

    public void eventStartRent(object? data) => startTimer(data);

    public void eventStartCondition(object? data) => startTimer(data);

    public void eventStartUpgrading(object? data) => startTimer(data);

    public void eventStartExpanding(object? data) => startTimer(data);

    public void eventStartShopHorsesReset(object? data) => startTimer(data);

    void startTimer(object? data)
    {
        if (data is CoolTimeListener.RegistCallback cb)
            addCommonCoolTime(cb);
    }
}
