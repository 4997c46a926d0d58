/*
 * Decides whether consent must be asked for, shows the form and keeps the answer in a file. Update
 * sets State from the settings and that file, and IsFormAvailable follows from it. LoadForm
 * replies with this same object as the form, whose Show waits for the card's answer and stores it.
 */
namespace Furlong.Platform;

/// <summary>Asks once, with a <see cref="ConsentCard"/>, when the settings require consent.</summary>
public sealed class LocalConsent : LocalService, IConsentService, IConsentForm
{
    public ConsentState State { get; private set; }
    public bool IsFormAvailable => State is ConsentState.Required or ConsentState.Obtained;

    /// <summary>Whether the player was asked and said no.</summary>
    public static bool WasRefused => ReadState<Choice>(ChoicePath) is { IsGiven: false };

    private static string ChoicePath => InDataFolder("consent.json");

    public void Update(string testDeviceId, Reply<Done> reply) =>
        Later(() =>
        {
            if (Fails)
            {
                reply.Failure?.Invoke(new ServiceError("The consent service is unavailable."));
                return;
            }
            bool isRequired = Services.Current.Settings.ConsentRequired || testDeviceId.Length > 0;
            // Any readable answer counts as Obtained, even a no; WasRefused tells the two apart.
            State =
                !isRequired ? ConsentState.NotRequired
                : ReadState<Choice>(ChoicePath) is null ? ConsentState.Required
                : ConsentState.Obtained;
            reply.Success?.Invoke(default);
        });

    public void LoadForm(Reply<IConsentForm?> reply) => Later(() => reply.Success?.Invoke(Fails ? null : this));

    public void Show(Action dismissed) =>
        Assets.Require<Template>(ConsentCard.TemplatePath).Instantiate().Require<ConsentCard>().Answered += isGiven =>
        {
            State = ConsentState.Obtained;
            // A failed write is not reported to the caller: State stays Obtained until Update next
            // looks at the file.
            WriteState(ChoicePath, new Choice { IsGiven = isGiven });
            Later(dismissed);
        };

    private sealed class Choice
    {
        public bool IsGiven;
    }
}
