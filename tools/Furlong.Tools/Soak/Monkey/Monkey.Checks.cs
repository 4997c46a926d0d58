/*
 * Holds the game to rules that must stand whatever was done before: a way back to the lobby, a
 * lobby in order, time stopped just when a pausing window is up, and gold counters that agree with
 * the save. CheckTheWayHome walks back with taps and Escape, then hands over to CheckTheLobby,
 * which finishes with CheckTheGold. A broken rule is thrown as a StuckException or
 * WrongGoldException, while a passed check returns a short text that says what was done.
 */
namespace Furlong.Tools;

// What must hold, whatever was done before.
internal sealed partial class Monkey
{
    private const double SecondsToSettle = 10;
    private const int StepsHome = 60;

    /// <summary>The buttons that lead out of screens which the back key does not leave.</summary>
    private static readonly string[] s_exits = ["race_leave", "result_continue", "Skip", "Close"];

    private bool IsHome => _player.IsInLobby && TopWindow is UILobbyMainWindow && _player.CanClick("lobby_race");

    private string Scene => $"Scene {Stage.SceneName}, screen {Screen}: {string.Join(" | ", _player.VisibleTexts())}";

    /// <summary>Goes back to the lobby as a sensible player would, and sees that it works.</summary>
    public string CheckTheWayHome()
    {
        // Keys that HoldOrReleaseKey left down would otherwise stay held all the way home.
        _player.Host.Input.ReleaseAll();
        _player.Resize(_player.Machine.ScreenSize.Width, _player.Machine.ScreenSize.Height);
        // A step does one thing and then looks again, since a tap may lead to yet another screen.
        // When StaysHome fails, the same step goes on to the exits and then to Escape. The 60
        // steps wait at least 36 seconds in all.
        for (int step = 0; step < StepsHome; step++)
        {
            _player.WaitSeconds(0.6);
            if (_player.Host.IsQuitRequested)
                Relaunch(crash: false);
            else if (IsHome && StaysHome())
                return CheckTheLobby();
            else if (s_exits.FirstOrDefault(exit => _player.CanClick(exit)) is { } exit)
                Tap(UiSystem.Current.ToScreen(_player.FindUi(exit).Rect().Bounds.Center));
            else
                Escape();
        }
        throw new StuckException($"There is no way back to the lobby. {Scene}");
    }

    /// <summary>A cut-scene or a box may still be on its way.</summary>
    private bool StaysHome()
    {
        _player.WaitSeconds(1);
        return IsHome;
    }

    private string CheckTheLobby()
    {
        // The first fault that applies is the one named. There must be exactly one horse, so 0 and
        // 2 are both faults, while 0 or 1 jockeys will do. Silence is a fault only if the stored
        // volume, taken as 1 when none is stored, is above zero.
        string? fault =
            Time.Scale != 1 ? $"time runs at {Time.Scale}"
            : AudioMixer.Current.Volume == 0 && Prefs.GetFloat(SoundManager.VolumeKey, 1) > 0 ? "the sound is off"
            : UIHelper.instance.windowCount != 1 ? $"{UIHelper.instance.windowCount} windows are open"
            : Stage.FindAll<UIWindow>().Count != 1 ? "a window is left over"
            : _player.CutScene is not null ? "a cut-scene still plays"
            : Stage.FindAll<Camera>().Count(camera => camera is { Enabled: true, Target: null }) != 1
                ? "there is not one camera"
            : Stage.FindAll<VehicleController>().Count is not 1 and var horses ? $"{horses} horses are shown"
            : Stage.FindAll<RiderController>().Count is > 1 and var jockeys ? $"{jockeys} jockeys are shown"
            : null;
        if (fault is not null)
            throw new StuckException($"Back in the lobby, {fault}. {Scene}");
        // No time to settle is given here, unlike for the counters: the save must already match.
        if (Holdings.Watch()() is var held && Holdings.Saved(App.Files, App.DataFolder) is var saved && held != saved)
            throw new WrongGoldException($"The game holds\n{held}\nand the save\n{saved}");
        if (!_player.Sees(_player.CurrentHorse.name))
            throw new StuckException($"The lobby does not show the chosen horse. {Scene}");
        // Called for its exception; the text is dropped.
        CheckTheGold();
        return "go back to the lobby";
    }

    /// <summary>Time stands still under a window that pauses it, and only there.</summary>
    private string CheckThePause()
    {
        // A mismatch is looked at five times, with four waits of half a second between, so it must
        // last two seconds to be thrown.
        for (int tries = 0; IsPauseShown() != (Time.Scale == 0); tries++)
        {
            if (tries == 4)
                throw new StuckException($"Time runs at {Time.Scale}. {Scene}");
            _player.WaitSeconds(0.5);
        }
        return "check the pause";

        static bool IsPauseShown() =>
            Stage
                .FindAll<UIWindow>()
                .Exists(window =>
                    window is UIRacePauseWindow or UITutorialWindow or { alias: UIHelper.ALIAS_PAUSE_MSG_BOX }
                );
    }

    private string CheckTheGold()
    {
        // The save and counters are read anew each round. With 10 seconds allowed, the throw comes
        // when waited is 10.5, after 21 waits.
        for (double waited = 0; WrongCounter() is { } fault; waited += 0.5)
        {
            if (waited > SecondsToSettle)
                throw new WrongGoldException($"{fault} {Scene}");
            _player.WaitSeconds(0.5);
        }
        return "check the gold";
    }

    /// <summary>
    /// Null means that no fault was found, which includes the times when there is nothing to judge.
    /// </summary>
    private string? WrongCounter()
    {
        var counters = Stage.FindAll<UICurrencyValue>().FindAll(counter => counter.currencyType == eCurrency.Gold);
        // Coins stay in the air during a pause, and a restored save shows only after the restart that it announces.
        if (counters.Count == 0 || Time.Scale == 0 || CoolTimeListener.IS_STOP)
            return null;
        long saved = Holdings.Saved(App.Files, App.DataFolder).Gold;
        // Number and text are compared separately, as a counter may hold the right value and still
        // show an old text.
        return
            counters.Find(counter =>
                counter.value != saved || counter.m_valueText.Text != MathHelper.ChangeNumber(saved)
            )
                is { } wrong
            ? $"The counter {wrong.id} shows {wrong.m_valueText.Text}, and the save holds {saved}."
            : null;
    }
}
