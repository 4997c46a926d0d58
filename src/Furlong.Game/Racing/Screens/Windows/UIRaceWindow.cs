namespace Furlong.Game;

/// <summary>A window over a race. Each of its ways out closes it and leaves the rest to the race scene.</summary>
public abstract class UIRaceWindow : UIGameWindow
{
    public virtual void GotoRestart() => leave(new GotoRestart());

    public void GotoResume() => leave(new GotoResume());

    public virtual void GotoLobby() => leave(new GotoLobby());

    /// <summary>The runners in the order they now lie.</summary>
    protected static List<Statistics> rankedRunners() =>
        RankManager.instance?.racerRanks.ConvertAll(rank => rank.stats) ?? [];

    /// <summary>For a window that holds the race still: the pad's pause button ends the pause too.</summary>
    protected void resumeOnPadStart()
    {
        if (!Input.WasPressed(Key.PadStart) || UIHelper.instance.windowHelper.getCurrentWindow() != this)
            return;
        Input.Consume(Key.PadStart);
        GotoResume();
    }

    void leave(Msg message)
    {
        if (isClosing)
            return;
        onClose();
        GameMsgHelper.instance.add(message);
    }
}
