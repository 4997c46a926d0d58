namespace OrvexHelper;

/// <summary>The handler of one protocol. It overrides exactly one of the two forms, and senders use the same one.</summary>
public abstract class LocalProtocol
{
    /// <summary>The direct form, for a handler that answers at once.</summary>
    public virtual S2C? process(C2S c2s)
    {
        Logx.error("Need override process");
        return null;
    }

    /// <summary>
    /// The callback form: the handler calls <paramref name="successCallback"/> once, now or in a later frame, with
    /// the request, its answer (an error too) and <paramref name="returnCallback"/>.
    /// </summary>
    public virtual void processCallback<T>(
        C2S c2s,
        Action<C2S, S2C, Action<T>?> successCallback,
        Action<T>? returnCallback
    )
        where T : S2C => Logx.error("Need override process");
}
