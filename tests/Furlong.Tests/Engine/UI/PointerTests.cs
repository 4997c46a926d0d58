/*
 * Plays the player's part with presses, drags, wheel turns and typed keys, and checks what the
 * elements report. Targets add their name to the shared _clicks list, so an empty list proves that
 * nothing fired and its contents give the order of events. xUnit makes a new instance for each
 * test, so the list starts empty.
 */
namespace Furlong.Tests;

public sealed class PointerTests : UiFixture
{
    private readonly List<string> _clicks = [];

    private SceneObject Target(string name) => Block(200, 50).Named(name).OnClick(() => _clicks.Add(name));

    [Fact]
    public void A_click_needs_a_press_and_a_release_on_an_uncovered_live_button()
    {
        Show(Target("go").Ref(out Button button), Ui.Backdrop().Hidden().Ref(out SceneObject cover));
        var centre = UiSystem.Current.ToScreen(Vector2.Zero);

        // The button reaches 100 to each side of the middle, so the release at 300 is off it.
        Player.PressOn("go");
        Player.MovePointer(new(300, 0));
        Player.ReleasePointer();

        // ReleaseAll ends the press, so the later release has none to complete.
        Player.PressOn("go");
        Player.Host.Input.ReleaseAll();
        Player.Step();
        Player.ReleasePointer();

        cover.Active = true;
        Player.ClickAt(Vector2.Zero);
        Assert.Throws<TimeoutException>(() => Player.Click("go"));

        (cover.Active, button.Interactable) = (false, false);
        Player.ClickAt(Vector2.Zero);
        Assert.Empty(_clicks);

        button.Interactable = true;
        // A press and a release that arrive within one frame still make a click.
        Player.Host.Input.Post(InputEvent.PointerDown(centre));
        Player.Host.Input.Post(InputEvent.PointerUp(centre));
        Player.Step();
        Assert.Equal(["go"], _clicks);
    }

    [Fact]
    public void A_list_scrolls_by_drag_and_wheel_and_a_drag_clicks_nothing()
    {
        var rows = Enumerable.Range(0, 20).Select(i => Target($"row{i}"));
        Show(Ui.Scroll(Axis.Vertical, Ui.Column(0, rows)).Size(200, 200).Ref(out Scroller list));
        Time.Scale = 0;
        // Rows are 50 high and the view 200, so row5 starts at 250, below the view.
        Assert.False(Player.CanClick("row5"));

        Player.Drag("row2", new(0, 20));
        Assert.Equal(20, list.Offset, tolerance: 1);
        Player.Wheel(list, -2);
        Assert.Equal(20 + 2 * Scroller.WheelStep, list.Offset, tolerance: 1);
        // The list stops at its end, where the vertical position is 0.
        Player.Wheel(list, -50);
        Assert.Equal(0, list.VerticalPosition);
        Assert.Empty(_clicks);

        // The view now shows row16 to row19, so this also relies on Click reaching a row outside
        // it.
        Player.Click("row1");
        Assert.Equal(["row1"], _clicks);
    }

    [Fact]
    public void Sliders_tick_boxes_and_text_fields_report_what_the_player_did()
    {
        Show(
            Ui.Column(
                    8,
                    Ui.Slider(0).Ref(out Slider slider),
                    Ui.Checkbox(null).Ref(out Toggle box),
                    Ui.TextField(maxLength: 5).Ref(out TextField field)
                )
                .Width(300)
        );
        field.EditEnded += _clicks.Add;

        Player.Click("Slider");
        Assert.Equal(0.5f, slider.Value, tolerance: 0.01f);
        // The drag goes far past the 300 wide slider, and the value stops at 1.
        Player.Drag("Slider", new(900, 0));
        Assert.Equal(1, slider.Value);

        Player.Click("TextField");
        // The line break is dropped and the limit of five leaves "Zoë S"; Backspace then takes the
        // S. Clicking the checkbox ends the edit, so later typing goes nowhere.
        Player.Type("Zoë\n Smith");
        Player.Press(Key.Backspace);
        Player.Click("Checkbox");
        Player.Type("ignored");
        Assert.Equal(["Zoë "], _clicks);
        Assert.Equal("Zoë ", field.Text);
        Assert.True(box.IsOn);
    }

    [Fact]
    public void A_dropdown_at_the_bottom_opens_upwards_and_closes_on_any_click()
    {
        Show(Ui.Dropdown().Ref(out Dropdown dropdown).At(Anchor.Bottom));
        dropdown.Options = ["Low", "High"];
        Player.Click("Low");
        Player.ClickAt(Vector2.Zero);
        Assert.Equal(["Low"], Player.VisibleTexts());

        Player.Click("Low");
        // High can be clicked only if the list opened within the screen, which from the bottom
        // edge means upwards.
        Player.Click("High");
        Assert.Equal(1, dropdown.Value);
        Assert.Equal(["High"], Player.VisibleTexts());
    }
}
