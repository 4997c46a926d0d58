/*
 * Checks that input from keys, pad, pointer and on-screen controls ends up in the horse's
 * steering, motor and sprint values. Mount puts the touch and tilt panels into a HUD and starts a
 * run with one horse; SteerAfter then posts a single input event, lets half a second pass and
 * reads the steering. Preferences and extra controls have to be in place before Mount is called.
 */
namespace Furlong.Tests;

public sealed class PlayerControlTests : IDisposable
{
    private readonly Player _player = new();
    private readonly SceneObject _touch = new("Touch");
    private readonly SceneObject _tilt = new("Tilt");

    public void Dispose() => _player.Dispose();

    /// <summary>
    /// The horse gallops by itself: motor is 1 for keys that only steer or sprint, and just S
    /// brings it to 0.
    /// </summary>
    [Theory]
    [InlineData(Key.Left, -1, 1, false)]
    [InlineData(Key.D, 1, 1, false)]
    [InlineData(Key.S, 0, 0, false)]
    [InlineData(Key.LeftShift, 0, 1, true)]
    [InlineData(Key.PadLeft, -1, 1, false)]
    [InlineData(Key.PadSouth, 0, 1, true)]
    public void Keys_and_pad_buttons_ride_the_horse(Key key, float steer, float motor, bool sprint)
    {
        var horse = Mount();

        _player.Hold(key);
        _player.WaitSeconds(0.3);

        Assert.Equal((steer, motor, sprint), (horse.steerInput, horse.motorInput, horse.usingNitro));
    }

    [Fact]
    public void Whichever_of_stick_and_keys_was_used_last_steers_and_a_resting_stick_does_not()
    {
        var horse = Mount();

        // A deflection of 0.1 counts as a resting stick and must give exactly 0.
        Assert.Equal(0, SteerAfter(horse, InputEvent.Pad(PadAxis.LeftX, 0.1f)));
        Assert.InRange(SteerAfter(horse, InputEvent.Pad(PadAxis.LeftX, -0.6f)), -0.6f, -0.5f);
        // The stick is let go before the key goes down, and the key then steers fully.
        Assert.Equal(0, SteerAfter(horse, InputEvent.Pad(PadAxis.LeftX, 0)));
        Assert.Equal(1, SteerAfter(horse, InputEvent.KeyDown(Key.Right)));
    }

    [Fact]
    public void A_new_installation_steers_by_the_on_screen_buttons()
    {
        var horse = Mount();

        Assert.Equal(("Touch", true, false), (Prefs.GetString("MobileControlType"), _touch.Active, _tilt.Active));
        // The point is the centre of the 100-unit square in the lower left corner, which holds the
        // left button.
        Assert.Equal(-0.75f, SteerAfter(horse, InputEvent.PointerDown(new Vector2(50, 670))), 0.05f);
        Assert.Equal(0, SteerAfter(horse, InputEvent.PointerUp(new Vector2(50, 670))), 0.05f);
    }

    [Fact]
    public void Under_tilt_the_pointer_steers_until_keys_take_over_and_again_once_it_moves()
    {
        Prefs.SetString("MobileControlType", "Tilt");
        var horse = Mount();

        Assert.Equal((false, true), (_touch.Active, _tilt.Active));
        // Steering follows the distance from the middle of a screen 1280 wide: (960 - 640) / 640 =
        // 0.5, and 320 gives -0.5.
        Assert.Equal(0.5f, SteerAfter(horse, InputEvent.PointerMove(new Vector2(960, 300))));
        Assert.Equal(-1, SteerAfter(horse, InputEvent.KeyDown(Key.Left)));
        // The pointer still rests at 960, yet steering falls to 0 and not back to 0.5, because
        // only a new movement hands control back to the pointer.
        Assert.Equal(0, SteerAfter(horse, InputEvent.KeyUp(Key.Left)));
        Assert.Equal(-0.5f, SteerAfter(horse, InputEvent.PointerMove(new Vector2(320, 300))));
    }

    [Fact]
    public void The_stick_steers_for_as_long_as_it_is_held_aside()
    {
        // Mount puts its buttons in the lower left and upper right corners, which leaves the lower
        // right one free for the stick.
        _touch.AddChild(Corner(new Vector2(1, 0), new BikeMobileJoystick())).AddChild(new SceneObject("Knob"));
        var horse = Mount();

        Assert.Equal(0.4f, SteerAfter(horse, InputEvent.PointerDown(new Vector2(1255, 670))), 0.05f);
        Assert.Equal(0, SteerAfter(horse, InputEvent.PointerUp(new Vector2(1255, 670))));
    }

    /// <summary>A control 100 units square in a corner of the screen.</summary>
    private static SceneObject Corner(Vector2 corner, Component control)
    {
        var square = new SceneObject().With(new Panel(), control);
        square.Rect().SizeDelta = new Vector2(100);
        square.Rect().Pin(corner);
        return square;
    }

    private Motorbike_Controller Mount()
    {
        var run = new TrainingRun(_player);
        _touch.Rect().Stretch();
        _touch.WithChildren(
            Corner(Vector2.Zero, new UIButton { buttonAction = UIButton.ButtonAction.SteerLeft }),
            Corner(Vector2.One, new UIButton { buttonAction = UIButton.ButtonAction.SteerRight })
        );
        var controls = new MobileControlManager { touchPanel = _touch, tiltPanel = _tilt };
        Stage.Add(new SceneObject("Hud").With(new UiCanvas(), controls).WithChildren(_touch, _tilt));
        var horse = run.AddPlayer();
        run.Start();
        return horse;
    }

    /// <summary>
    /// The input stays as posted after the call, so consecutive calls build on each other.
    /// </summary>
    private float SteerAfter(Motorbike_Controller horse, InputEvent input)
    {
        _player.Host.Input.Post(input);
        _player.WaitSeconds(0.5);
        return horse.steerInput;
    }
}
