/*
 * Plays the pointer, keys and pad by posting input events to the player's host. An action picks
 * its target at random, by Aim for a control or Anywhere for a bare point, posts its events
 * through Post, and returns a text that tells what it did. Aim counts its choices per screen in
 * _presses, so that controls seldom chosen come up more often. Some actions leave a key or an axis
 * as they set it, and later actions then run with that input still in force.
 */
namespace Furlong.Tools;

// The pointer, the keys and the pad.
internal sealed partial class Monkey
{
    private const int SecondFinger = 1;

    /// <summary>These are in reach on every page of the lobby, and would take up half of all actions.</summary>
    private static readonly string[] s_timeSinks = ["settings", "quit"];

    private string ClickControl()
    {
        var (name, point) = Aim();
        Tap(point);
        return $"click {name}";
    }

    private string DoubleClick()
    {
        // Aimed once, so the second tap lands on the same spot even if the screen has changed by
        // then. With 0 frames between, both taps are posted without a step.
        var (name, point) = Aim();
        int frames = _rng.Range(0, 4);
        Tap(point);
        _player.WaitFrames(frames);
        Tap(point);
        return $"click {name} twice, {frames} frames apart";
    }

    /// <summary>Both are chosen first, so the second click comes before the screen has answered the first.</summary>
    private string ClickTwoControls()
    {
        var (first, second) = (Aim(), Aim());
        int frames = _rng.Range(0, 4);
        Tap(first.Point);
        _player.WaitFrames(frames);
        Tap(second.Point);
        return $"click {first.Name}, and {second.Name} {frames} frames later";
    }

    private string PressWithTwoFingers()
    {
        var (held, tapped) = (Aim(), Aim());
        // The finger goes down before the tap and up after the wait, so the tap falls within the
        // hold. Both events must carry the same finger number.
        Post(InputEvent.PointerDown(held.Point, SecondFinger));
        Tap(tapped.Point);
        _player.WaitSeconds(_rng.Range(0, 0.5f));
        Post(InputEvent.PointerUp(held.Point, SecondFinger));
        return $"hold {held.Name} while clicking {tapped.Name}";
    }

    private string ClickAnywhere()
    {
        var point = Anywhere();
        Tap(point);
        return $"click at {point}";
    }

    private string Drag()
    {
        var (name, from) = _rng.Value < 0.5f ? Aim() : ("the screen", Anywhere());
        // It may end outside the window.
        var to = Vector2.Lerp(from, Anywhere(), _rng.Range(0, 1.5f));
        int frames = _rng.Range(1, 10);
        Post(InputEvent.PointerDown(from));
        // The moves are spread evenly and the last one lands on the end point: with 4 frames they
        // reach 0.25, 0.5, 0.75 and 1 of the way. Without the cast, whole-number division would
        // give 0 until the last.
        for (int frame = 1; frame <= frames; frame++)
        {
            Post(InputEvent.PointerMove(Vector2.Lerp(from, to, (float)frame / frames)));
            _player.Step();
        }
        Post(_rng.Value < 0.1f ? InputEvent.PointerCancel() : InputEvent.PointerUp(to));
        return $"drag {name} from {from} to {to}";
    }

    private string TurnWheel()
    {
        // Aim counts this as a press of the control, though nothing is clicked.
        var (name, point) = Aim();
        Post(InputEvent.Wheel(point, _rng.Range(-8, 9)));
        return $"turn the wheel over {name}";
    }

    private string Escape() => Tap(Key.Escape);

    private string TapKey() => Tap(_rng.Pick(_rng.Value < 0.7f ? s_ridingKeys : s_allKeys));

    private string HoldOrReleaseKey()
    {
        var key = _rng.Pick(s_ridingKeys);
        // The state is asked of Input, not remembered here, so it holds good after CheckTheWayHome
        // has released everything. A key pressed here stays down when the action ends.
        bool isHeld = Input.IsHeld(key);
        Post(isHeld ? InputEvent.KeyUp(key) : InputEvent.KeyDown(key));
        return $"{(isHeld ? "release" : "hold")} {key}";
    }

    private string TiltStick()
    {
        var axis = _rng.Pick(Enum.GetValues<PadAxis>());
        // No event follows to bring the axis back.
        Post(InputEvent.Pad(axis, _rng.Range(-1, 2)));
        return $"move {axis}";
    }

    /// <summary>A control within reach and its place in pixels, or any place when there is none.</summary>
    private (string Name, Vector2 Point) Aim()
    {
        string screen = Screen;
        var controls = _player.ReachableControls();
        if (controls.Count == 0)
            return ("nothing", Anywhere());
        var wished = controls.FindAll(found => _wishes.Contains(found.Control.Name));
        // A control's weight falls with each choice: 1 at first, 0.5 after one, 0.25 after three.
        // A time sink starts at 0.2 and has 0.1 after one. It never reaches zero, so nothing is
        // ruled out for good.
        var (control, point) = Choose(
            wished.Count > 0 && _rng.Value < 0.6f ? wished : controls,
            found =>
                (s_timeSinks.Contains(found.Control.Name) ? 0.2f : 1)
                / (1 + _presses.GetValueOrDefault(Key(found.Control)))
        );
        _presses[Key(control)] = _presses.GetValueOrDefault(Key(control)) + 1;
        return (NameOf(control), UiSystem.Current.ToScreen(point));

        // The screen read at the start is part of the key, so a control that appears on two
        // screens is counted apart on each. Controls with the same name and parent name share a
        // count.
        string Key(SceneObject control) => $"{screen} {NameOf(control)}";
        static string NameOf(SceneObject control) => $"{control.Parent?.Name}/{control.Name}";
    }

    private Vector2 Anywhere() => new(_rng.Range(0, App.ScreenSize.Width), _rng.Range(0, App.ScreenSize.Height));

    /// <summary>
    /// Press and release are posted with no step between them; callers that want time to pass must
    /// wait themselves.
    /// </summary>
    private void Tap(Vector2 point)
    {
        Post(InputEvent.PointerDown(point));
        Post(InputEvent.PointerUp(point));
    }

    private string Tap(Key key)
    {
        Post(InputEvent.KeyDown(key));
        Post(InputEvent.KeyUp(key));
        return $"press {key}";
    }

    private void Post(InputEvent input) => _player.Host.Input.Post(input);
}
