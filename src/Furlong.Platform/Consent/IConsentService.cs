namespace Furlong.Platform;

public enum ConsentState
{
    Unknown,
    NotRequired,
    Required,
    Obtained,
}

public interface IConsentService
{
    ConsentState State { get; }
    bool IsFormAvailable { get; }

    /// <param name="testDeviceId">When not empty, this machine is treated as one where consent is required.</param>
    void Update(string testDeviceId, Reply<Done> reply);

    void LoadForm(Reply<IConsentForm?> reply);
}

public interface IConsentForm
{
    void Show(Action dismissed);
}
