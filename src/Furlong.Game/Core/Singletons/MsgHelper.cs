namespace OrvexHelper;

/// <summary>A command that reaches the current scene without its sender holding the scene's scripts.</summary>
public abstract class Msg
{
    public abstract void action();

    public virtual string toString() => GetType().Name;
}

public abstract class MsgHelper<T> : MonoSingleton<T>
    where T : MsgHelper<T>
{
    /// <summary>Runs the message at once: there is no queue.</summary>
    public void add(Msg msg)
    {
        if (Logx.isActive)
            Logx.trace("<color=yellow>Msg -> {0}</color>", msg.toString());
        msg.action();
    }
}
