namespace Furlong.Game;

/// <summary>A handler of one request type with one answer type.</summary>
public abstract class GameProtocol<TAnswer> : GameProtocol
    where TAnswer : S2C, new()
{
    /// <summary>The databases that a request marks for the next save, whatever its outcome.</summary>
    protected abstract eDB[] databases { get; }

    protected void fetchDatabases()
    {
        foreach (var db in databases)
            getDB<LocalDB>(db);
    }

    protected static TAnswer fail(eProtocolError error) => S2C.createError<TAnswer>((int)error);

    protected static TAnswer lacking(eCurrency currency) =>
        fail(currency == eCurrency.Gem ? eProtocolError.NotEnoughGem : eProtocolError.NotEnoughGold);
}

/// <summary>Serves <c>request</c>: the answer is the call's result.</summary>
public abstract class DirectProtocol<TRequest, TAnswer> : GameProtocol<TAnswer>
    where TRequest : C2S
    where TAnswer : S2C, new()
{
    public sealed override S2C process(C2S c2s)
    {
        fetchDatabases();
        return answer((TRequest)c2s);
    }

    protected abstract TAnswer answer(TRequest request);
}

/// <summary>Serves <c>requestCallback</c>, and may answer in a later frame.</summary>
public abstract class DeferredProtocol<TRequest, TAnswer> : GameProtocol<TAnswer>
    where TRequest : C2S
    where TAnswer : S2C, new()
{
    public sealed override void processCallback<T>(
        C2S c2s,
        Action<C2S, S2C, Action<T>?> successCallback,
        Action<T>? returnCallback
    )
    {
        fetchDatabases();
        answer((TRequest)c2s, s2c => successCallback(c2s, s2c, returnCallback));
    }

    protected abstract void answer(TRequest request, Action<TAnswer> reply);
}

/// <summary>Serves <c>requestCallback</c>, and answers before the call returns.</summary>
public abstract class CallbackProtocol<TRequest, TAnswer> : DeferredProtocol<TRequest, TAnswer>
    where TRequest : C2S
    where TAnswer : S2C, new()
{
    protected sealed override void answer(TRequest request, Action<TAnswer> reply) => reply(answer(request));

    protected abstract TAnswer answer(TRequest request);
}
