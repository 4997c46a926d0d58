namespace Furlong.Platform;

public interface IAnalytics
{
    /// <summary>Makes the service ready. Events that come before it is are dropped.</summary>
    void Start(Reply<Done> reply);

    void LogEvent(string name, params (string Name, object Value)[] parameters);
}
