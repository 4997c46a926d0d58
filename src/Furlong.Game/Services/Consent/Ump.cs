/*
 * Runs the platform's consent flow and reports the resulting status to a callback, which may be
 * null. Ump is the entry point and UmpAndroid does the work: Init updates the consent information,
 * then either shows the form or reports at once. ShowUI loads a form and onFormLoaded shows it,
 * returning to ShowUI after each dismissal until consent is no longer required or no form is
 * available. The branches end in deliver, which hands the status to a temporary scene component
 * that calls back from its update.
 */
namespace OrvexHelper;

/// <summary>Asks the platform for the player's consent. The callback always gets a status, whatever fails.</summary>
public static class Ump
{
    public enum ConsentStatus
    {
        Unknown,
        NotRequired,
        Required,
        Obtained,
    }

    public static void Init(Action<ConsentStatus>? callback, bool isShowUI, string testDeviceId)
    {
        Logx.trace("Ump Plugin Version: " + UmpPlubinInfo.Versoin);
        UmpAndroid.Init(callback, isShowUI, testDeviceId);
    }

    /// <summary>
    /// The cast goes by number, so a State of 2 reads as Required; reordering ConsentStatus would
    /// change what the service's answers mean.
    /// </summary>
    public static ConsentStatus GetConsentStatus() => (ConsentStatus)Services.Current.Consent.State;

    public static void ShowUI(Action<ConsentStatus>? callback) => UmpAndroid.ShowUI(callback);
}

public static class UmpPlubinInfo
{
    public const string Versoin = "0.12";
}

static class UmpAndroid
{
    static IConsentService service => Services.Current.Consent;

    public static void Init(Action<Ump.ConsentStatus>? callback, bool isShowUI, string testDeviceId) =>
        service.Update(
            testDeviceId,
            new(
                _ =>
                {
                    // A failed update skips the form even when isShowUI is true and reports the
                    // status as it stands.
                    if (isShowUI)
                        ShowUI(callback);
                    else
                        deliver(callback);
                },
                _ => deliver(callback)
            )
        );

    /// <summary>Loads and shows the form for as long as consent stays required.</summary>
    public static void ShowUI(Action<Ump.ConsentStatus>? callback)
    {
        if (service.IsFormAvailable)
            attempt(
                "loadConsentForm",
                callback,
                () => service.LoadForm(new(form => onFormLoaded(form, callback), _ => deliver(callback)))
            );
        else
            deliver(callback);
    }

    static void onFormLoaded(IConsentForm? form, Action<Ump.ConsentStatus>? callback)
    {
        // Dismissing the form leads back to ShowUI, which loads another. If the status is still
        // Required that one is shown too; if it has become Obtained, it is left unshown and the
        // status is delivered.
        if (form != null && Ump.GetConsentStatus() == Ump.ConsentStatus.Required)
            attempt("show", callback, () => form.Show(() => ShowUI(callback)));
        else
            deliver(callback);
    }

    static void attempt(string call, Action<Ump.ConsentStatus>? callback, Action action)
    {
        // Catches what the call itself throws, so that the caller still gets a status.
        try
        {
            action();
        }
        catch (Exception e)
        {
            Log.Error($"Error calling {call}: {e}");
            deliver(callback);
        }
    }

    /// <summary>
    /// The status is read now, not when the component's update runs, so a later change is not
    /// reflected in this answer.
    /// </summary>
    static void deliver(Action<Ump.ConsentStatus>? callback) =>
        Stage
            .Add(new SceneObject("callback_go"))
            .Add(new UmpAndroidConsentCallback())
            .Send(callback, Ump.GetConsentStatus());
}

/// <summary>Delivers one status in its next frame, clear of the service's own call, and then removes itself.</summary>
class UmpAndroidConsentCallback : Component
{
    Action<Ump.ConsentStatus>? m_target;
    Ump.ConsentStatus m_status;
    bool m_isStart;

    public void Send(Action<Ump.ConsentStatus>? target, Ump.ConsentStatus status) =>
        (m_target, m_status, m_isStart) = (target, status, true);

    /// <summary>
    /// A scene change between Send and the next update would otherwise take the pending callback
    /// with it.
    /// </summary>
    protected override void OnCreate() => Owner.KeepAcrossScenes();

    protected override void OnUpdate()
    {
        if (!m_isStart)
            return;
        // The flag is cleared and the owner destroyed before the callback runs, so a callback that
        // throws cannot leave the component to send again.
        m_isStart = false;
        Owner.Destroy();
        m_target?.Invoke(m_status);
    }
}
