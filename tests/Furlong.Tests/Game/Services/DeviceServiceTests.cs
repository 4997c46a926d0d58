/*
 * Checks the services around the device: the store version check, the consent form, reading the
 * system's API level, version comparison and the analytics file. Each test starts a Player and,
 * where needed, replaces one member of Services.Current before calling the helper under test; the
 * version comparison needs neither. BrokenConsent and OnePage are the replacements that need code
 * of their own, and answers that arrive later are awaited by running frames.
 */
using System.Text;

namespace Furlong.Tests;

public sealed class DeviceServiceTests
{
    /// <summary>
    /// Runs the check twice to stand for two launches: a newer version is offered the first time
    /// and answered with false the second. A trailing space does not make a version differ, and
    /// page text that is no version must not be stored as a preference key.
    /// </summary>
    [Theory]
    [InlineData("2.0.0", true)]
    [InlineData("1.0.0 ", false)]
    [InlineData("User", false)]
    public void Another_store_version_is_offered_once_and_nothing_else_becomes_a_key(string shown, bool isOffered)
    {
        using var player = new Player();
        Services.Current.Settings.StorePageAddress = "https://store.example/app";
        Services.Current.Web = new OnePage(
            $"Current Version</div><span class=\"htlgb\"><span class=\"htlgb\">{shown}</span>".PadRight(300)
        );
        var runner = Stage.Add(new SceneObject()).Add(new LocalePlugin());
        List<bool> offers = [];
        for (int launch = 0; launch < 2; launch++)
        {
            AndroidVersionChecker.check(
                runner,
                maxCheckCount: 1,
                timeOut: 3,
                (needUpdate, _) => offers.Add(needUpdate)
            );
            player.WaitFrames(3);
        }
        Assert.Equal([isOffered, false], offers);
        Assert.False(Prefs.Has("User"));
    }

    /// <summary>
    /// Comparing the whole list catches both a status that is never delivered and one delivered
    /// twice, for instance once from the failure and again afterwards.
    /// </summary>
    [Theory]
    [InlineData("refuses")]
    [InlineData("gives no form")]
    [InlineData("throws on loading")]
    [InlineData("throws on showing")]
    public void A_consent_form_that_fails_still_delivers_the_status_once(string fault)
    {
        using var player = new Player();
        Services.Current.Consent = new BrokenConsent(fault);
        List<Ump.ConsentStatus> delivered = [];
        Ump.Init(delivered.Add, isShowUI: true, testDeviceId: "");
        player.WaitFrames(5);
        Assert.Equal([Ump.ConsentStatus.Required], delivered);
    }

    /// <summary>
    /// The digits after the dash are read up to the first other character, so "API-33 (TP1A)" gives
    /// 33. Text after the dash that is no number, nothing after it, or no dash at all gives 0.
    /// </summary>
    [Theory]
    [InlineData("Android OS 13 / API-33 (TP1A)", 33)]
    [InlineData("Linux 6.1-generic", 0)]
    [InlineData("Ends-", 0)]
    [InlineData("Plain", 0)]
    public void The_api_level_is_the_number_after_the_dash_or_0(string system, int level)
    {
        using var player = new Player();
        Services.Current.Device = new DesktopDevice { OperatingSystem = system };
        Assert.Equal(level, AndroidHelper.getApiLevel());
    }

    /// <summary>
    /// Parts compare as numbers, so 1.10 is above 1.9.5 and beta10 above beta9, where comparing
    /// text would say the opposite. A missing part counts as zero.
    /// </summary>
    [Theory]
    [InlineData("1.2", "1.2.0", 0)]
    [InlineData("1.2-beta1", "1.2", -1)]
    [InlineData("1.2-beta10", "1.2-beta9", 1)]
    [InlineData("1.10", "1.9.5", 1)]
    public void Versions_compare_by_number_with_betas_first(string a, string b, int order) =>
        Assert.Equal(order, (int)IosHelper.CompareVersions(a, b));

    [Fact]
    public void Analytics_events_are_named_after_their_value_and_the_file_stays_bounded()
    {
        using var player = new Player();
        FirebaseAnalytics.initialize();
        player.WaitUntil(() => FirebaseAnalytics.isInitialized);
        // Writes at least 400,000 characters, so that the size limit checked at the end is put to
        // work.
        for (int i = 0; i < 400; i++)
            FirebaseAnalytics.logEvent(new string('x', 1000));
        FirebaseAnalytics.logIdEvent(eAnalystics.Race_Id_complete, 7);
        FirebaseAnalytics.logAdsEvent(eAnalystics.None);

        // The race event is still the last line although another call followed it, so logging None
        // writes nothing. The id takes the place of "Id" in the event's name.
        Assert.EndsWith(
            " Race_7_complete\n",
            App.Files.ReadText(Path.Combine(App.DataFolder, LocalAnalytics.FileName), long.MaxValue)
        );
        Assert.InRange(player.Machine.Files.Contents.Values.Sum(file => file.Length), 1, 2 * LocalAnalytics.MostBytes);
    }

    /// <summary>
    /// Serves as both the service and the form it hands out. Faults not handled in LoadForm reach
    /// Show, which throws.
    /// </summary>
    private sealed class BrokenConsent(string fault) : IConsentService, IConsentForm
    {
        public ConsentState State => ConsentState.Required;
        public bool IsFormAvailable => true;

        public void Update(string testDeviceId, Reply<Done> reply) => reply.Success?.Invoke(default);

        public void LoadForm(Reply<IConsentForm?> reply)
        {
            if (fault == "throws on loading")
                throw new InvalidOperationException(fault);
            if (fault == "refuses")
                reply.Failure?.Invoke(new ServiceError(fault));
            else
                reply.Success?.Invoke(fault == "gives no form" ? null : this);
        }

        public void Show(Action dismissed) => throw new InvalidOperationException(fault);
    }

    private sealed class OnePage(string page) : IWeb
    {
        /// <summary>
        /// Posts the answer to the host instead of replying inside the call, so the caller gets it
        /// on a later frame, as it would from a network.
        /// </summary>
        public void Get(string address, TimeSpan timeLimit, Reply<byte[]> reply) =>
            Host.Current.Post(() => reply.Success?.Invoke(Encoding.UTF8.GetBytes(page)));
    }
}
