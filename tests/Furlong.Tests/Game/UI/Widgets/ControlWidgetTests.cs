/*
 * Checks small interface controls one at a time: tabs, switchable buttons, toggles, drag handles,
 * rolling lists and notification badges. Each test builds a small node tree around a widget, puts
 * it on the stage with Show, and then clicks, drags or calls the widget directly. Results are read
 * from the nodes' state and from lists that the callbacks fill.
 */
namespace Furlong.Tests;

public sealed class ControlWidgetTests : UiFixture
{
    [Fact]
    public void Tabs_swap_pages_and_report_only_real_changes()
    {
        var bar = new UITab();
        List<int> events = [];
        bar.m_setTabEvent += events.Add;
        UITabContent[] pages = [new(), new()];
        Show(
            Ui.Tabs(
                    bar,
                    pages.Select(
                        (page, id) => Ui.Tab(new UITabItem { m_id = id, m_content = page }, null).Named($"tab{id}")
                    )
                )
                .Size(400, 52),
            Ui.Stack(pages.Select(page => Ui.Stack().With(page)))
        );
        bar.initialize();
        bar.setTab(0);
        Assert.Equal([true, false], pages.Select(page => page.Owner.Active));

        Player.Click("tab1");
        // Neither a second click on the open tab nor the unknown id 7 may raise an event, so only
        // 0 and 1 are reported.
        Player.Click("tab1");
        bar.setTab(7);
        // Repaints the tab buttons as if 0 were selected, but page 1 stays open and no event is
        // raised.
        bar.setActiveInfo(0);
        Assert.Equal([0, 1], events);
        Assert.Equal([false, true], pages.Select(page => page.Owner.Active));
        Assert.Equal(bar.selectInfo.bgColor, Player.FindUi("tab0").Require<Graphic>().Color);
        Assert.Equal(bar.unselectInfo.bgColor, Player.FindUi("tab1").Require<Graphic>().Color);
    }

    [Fact]
    public void A_switched_off_button_takes_no_clicks_and_gets_its_colours_back()
    {
        var button = Ui.Button(null).At(Anchor.Center).Ref(out Label label).Switchable(out var wrapper);
        wrapper.m_texts.Add(label);
        Show(button);
        // Switched off before initialize, which must keep that state and not enable the button
        // again.
        wrapper.setInteractable(false);
        wrapper.initialize();
        Assert.False(Player.CanClick(button));
        Assert.Equal(wrapper.m_notInteractableColor, label.Color);

        wrapper.setInteractable(true);
        Assert.True(Player.CanClick(button));
        // Cream is the label's colour from before it was switched off, and it must come back.
        Assert.Equal(Palette.Cream, label.Color);
    }

    [Fact]
    public void A_switch_shows_its_new_state_before_it_reports_it()
    {
        var toggle = new UIToggleButton();
        var node = Ui.Switch(toggle);
        List<string> events = [];
        toggle.m_onClick2 += () => events.Add("plain");
        toggle.m_onClick1 += isOn => events.Add($"{isOn} {node.Part("On").Active} {node.Part("Off").Active}");
        Show(node);
        toggle.initialize(true);
        Player.Click(node);
        // The text reads: now off, "On" part hidden, "Off" part shown. m_onClick1 reports before
        // m_onClick2, although it was subscribed second.
        Assert.Equal(["False False True", "plain"], events);
    }

    [Fact]
    public void A_dragged_panel_stays_on_the_screen_and_only_a_tap_folds_it()
    {
        var panel = Block(200, 100);
        var handle = panel.Add(new UIDragWidget { m_parent = panel.Rect() });
        List<bool> folds = [];
        handle.setFoldCallback(folds.Add, true);
        Show(panel);

        // The drag asks for far more than the screen allows, so x stops at -540 while y takes the
        // full 40.
        Player.Drag(panel, new(-2000, 40));
        AssertNear(new(-540, 40), panel.Position.AsVector2());
        Player.Click(panel);
        // The fold state starts as true and the tap turns it to false. A single entry shows that
        // the drag did not fold the panel.
        Assert.Equal([false], folds);
    }

    [Fact]
    public void Two_rolls_in_quick_succession_swap_once()
    {
        var mask = Ui.Stack(Block(50, 50), Block(50, 50)).Clipped();
        var markers = Ui.Stack(new[] { 50, 0, -50 }.Select(y => Ui.Space(0).At(Anchor.Center, y: y)));
        var roller = new UIRollingObject { m_mask = mask, m_position = markers };
        Show(Ui.Stack(mask, markers).With(roller));
        roller.rolling();
        // This call comes while the first roll is still running and is ignored. A second swap
        // would bring the first block back to the middle.
        roller.rolling();
        Player.WaitSeconds(1);
        Assert.Equal([(false, -50f), (true, 0f)], mask.Children.Select(child => (child.Active, child.Position.Y)));
    }

    [Fact]
    public void Badges_switch_by_any_of_their_kinds_and_refresh_once_while_shown()
    {
        // The registry is on the stage before the badge is shown, so the badge can register with
        // it.
        var registry = Stage.Add(new SceneObject()).Add(new UINotificationHelper());
        var badge = new CountingBadge
        {
            m_types = [eNotification.Mission, eNotification.Quest],
            m_icon = Ui.Badge().Hidden(),
        };
        Show(Ui.Stack().With(badge));
        // Clears what showing the badge may have counted, so only the refreshes below matter.
        badge.Refreshes = 0;
        // Both kinds belong to the same badge, which must still refresh once and not twice.
        registry.refresh([eNotification.Mission, eNotification.Quest]);
        badge.Owner.Active = false;
        registry.refresh((int)eNotification.Quest);
        // Hidden badges skip refreshes but still take on their active state, and one of their two
        // kinds is enough.
        registry.setActive((int)eNotification.Quest, true);
        Assert.Equal((1, true), (badge.Refreshes, badge.isActive));

        badge.Owner.Destroy();
        Player.Step();
        // After the badge is destroyed and a frame has passed, the registry must hold no entry for
        // it.
        Assert.False(registry.getEnumerator((int)eNotification.Mission).MoveNext());
    }

    private sealed class CountingBadge : UINotification
    {
        public int Refreshes { get; set; }

        /// <summary>
        /// Leaves out the base refresh, so a call changes nothing but the count.
        /// </summary>
        public override void refresh() => Refreshes++;
    }
}
