/*
 * Checks the widgets that show numbers: gauges, the experience display, counters, count-downs,
 * stat bars and the ad icon. Most tests wire a widget to its labels by hand, show it, and advance
 * the player's frames until an animation has reached the state in question. Several hide the node
 * midway, because a hidden widget must still end on, or come back to, the right value.
 */
namespace Furlong.Tests;

public sealed class ValueWidgetTests() : UiFixture(Player.NewGame())
{
    /// <summary>
    /// With a value of 1250.7 and limits of 10, 25, 40 and 1000, Percentage gives 1250.7 / 1000 as
    /// 125%. Remain counts from the first limit: 25 - 10 = 15 and 40 - 10 = 30. CurItem without a
    /// buff rounds to 1,251 where the other styles cut to 1,250, and with a buff it shows the 40
    /// instead.
    /// </summary>
    [Theory]
    [InlineData(UIGaugeAdd.eValueDisplay.Percentage, 0, "125%")]
    [InlineData(
        UIGaugeAdd.eValueDisplay.CurrentMax,
        0,
        "<size=23><color=#FEB241>1,250</color></size> / <color=#7BF300>40</color>"
    )]
    [InlineData(UIGaugeAdd.eValueDisplay.Remain, 0, "<size=23>1,250</size><color=#FDEE2A>+15</color>/30")]
    [InlineData(UIGaugeAdd.eValueDisplay.CurrentMaxNormal, 0, "999+/1000")]
    [InlineData(
        UIGaugeAdd.eValueDisplay.CurItem,
        2,
        "<color=#FF8C00>(+2.0%)</color> <size=23><color=#FEB241>40</color></size>"
    )]
    [InlineData(
        UIGaugeAdd.eValueDisplay.CurItem,
        -2,
        "<color=#2DC8FF>(-2.0%)</color> <size=23><color=#2DC8FF>40</color></size>"
    )]
    [InlineData(UIGaugeAdd.eValueDisplay.CurItem, 0, "<size=23><color=#FEB241>1,251</color></size>")]
    [InlineData(UIGaugeAdd.eValueDisplay.Train, 0, "<size=23><color=#FEB241>1,250</color></size> / 40")]
    public void A_layered_gauge_writes_its_value_in_its_style(UIGaugeAdd.eValueDisplay style, float buff, string text)
    {
        var gauge = new UIGaugeAdd { m_value = new Label(), m_valueDisplay = style };
        gauge.setMaxValue(10, 25, 40, 1000, buff);
        gauge.setValue(1250.7f);
        Assert.Equal(text, gauge.m_value.Text);
    }

    [Fact]
    public void The_training_bar_blinks_and_is_left_showing()
    {
        var node = Ui.Box(Palette.Good).Ref(out Graphic bar);
        var gauge = new UIGaugeAdd { m_gaugeMid = node.Add(new UIGaugeImage()) };
        Show(Ui.Stack(node).With(gauge));
        gauge.setMidValueTrain(10, 5, 100);
        Player.WaitUntil(() => !bar.Enabled);
        Player.WaitUntil(() => bar.Enabled);
        // Stopping on a hidden phase matters: setAnimation then has to turn the bar on again,
        // which a bar caught while visible would not prove.
        Player.WaitUntil(() => !bar.Enabled);
        gauge.setAnimation(15, 100);
        Player.WaitSeconds(1.2);
        Assert.True(bar.Enabled);
    }

    /// <summary>
    /// Each step holds a level with the experience reached in it, then that level's maximum.
    /// </summary>
    [Fact]
    public void Experience_fills_level_by_level_and_jumps_when_hidden()
    {
        var node = Ui.Gauge(Palette.Good).Ref(out UIGauge gauge);
        var exp = node.Add(new UILevelExp { m_exp = [gauge], m_levelText = new Label() });
        Show(node);
        List<UILevelExp.Data> steps = [new(new(1, 50), 100), new(new(2, 200), 200), new(new(3, 90), 300)];
        List<UILevelExp.Data> seen = [];
        bool isDone = false;
        exp.setAnimation(steps, () => isDone = true);
        // Records what the display shows on each frame, so the speed and start of a level can be
        // checked afterwards.
        Player.Stepped += () => seen.Add(exp.getCurData());
        Player.WaitUntil(() => isDone);

        var secondLevel = seen.FindAll(data => data.levelExp.level == 2);
        // Level 2 should take about half a second. Its first reading lies near 0, not near the 50
        // that level 1 ended on, so each level fills from empty.
        Assert.InRange(secondLevel.Count * Player.FrameSeconds, 0.45, 0.55);
        Assert.InRange(secondLevel[0].levelExp.exp, 0, 10);
        Assert.Equal(("Lv.3", "90/300"), (exp.m_levelText?.Text, gauge.m_value?.Text));

        // On a hidden node the display goes straight to the last step, level 2 with 200 of 200, so
        // the gauge is full with no frame run.
        node.Active = false;
        exp.setAnimation([steps[0], steps[1]], () => Assert.Fail("A hidden display does not call back"));
        Assert.Equal(("Lv.2", true), (exp.m_levelText?.Text, gauge.isFull));
    }

    [Fact]
    public void A_counter_ends_on_the_exact_value_even_when_hidden_on_the_way()
    {
        var node = Ui.Chip(Ui.Icon("gold").Ref(out Picture icon), Ui.Number().Ref(out Label text));
        var counter = node.Add(new UIValue { m_icon = icon, m_valueText = text });
        Show(node);
        // The target is above int.MaxValue (2,147,483,647) and ends in 1, so a narrowing to int or
        // a rounding through float would show in the exact comparison.
        counter.setValue(2_500_000_001, true, isAnimation: true);
        Player.WaitSeconds(0.1);
        Assert.InRange(counter.value, 1, 2_000_000_000);
        Player.WaitSeconds(0.3);
        Assert.Equal((2_500_000_001, "2B"), (counter.value, text.Text));

        counter.setValue(99_999, true, isAnimation: true);
        // No frame runs between hiding and the check, so hiding itself has to write the final
        // text.
        node.Active = false;
        Assert.Equal("99,999", text.Text);
    }

    [Fact]
    public void A_count_down_picks_up_after_hiding_and_ends_once()
    {
        var node = Ui.Number().Ref(out Label text);
        var timer = node.Add(new UICoolTime { m_coolTimeText = text });
        Show(node);
        int ends = 0;
        // 90,000 seconds are 25 hours, which shows that hours are not carried over into days. The
        // extra half second keeps the reading clear of a whole-second boundary.
        timer.start(TimeHelper.now.AddSeconds(90_000.5), () => ends++);
        Assert.Equal("25:00:00", text.Text);

        node.Active = false;
        // The clock moves on without frames, leaving 90,000.5 - 89,998 = 2.5 seconds, shown as
        // 00:00:02 as soon as the node is active again. Waiting 6 seconds runs well past the end,
        // so a second callback would be counted.
        Player.Machine.Clock.Advance(TimeSpan.FromSeconds(89_998));
        node.Active = true;
        Assert.Equal("00:00:02", text.Text);
        Player.WaitSeconds(6);
        Assert.Equal(1, ends);
    }

    [Fact]
    public void Stat_bars_add_the_equipment_effect_to_an_owned_horse_but_not_to_its_total()
    {
        var items = ItemHelper.instance;
        var horse = items.getItems(eItem.Vehicle).OfType<LocalMyVehicle>().First(horse => !horse.isStock);
        var shoes = items.findItem(items.getSlots()[0].equipUuid);
        Assert.NotNull(shoes);
        // Turns the item in the first slot into shoes whose speed effect the test can look up by
        // the same id.
        shoes.id = ServerRig.Shoes;
        float speed = horse.stat.getStat(eVehicleStat.topSpeed);
        float effect = items.getBuff([ServerRig.Shoes])[eBuff.StatusSpeed];

        var panel = Ui.StatBars().Hidden().Ref(out UIBarManager bars);
        Show(panel);
        bars.SetValueAll(horse.uuid);
        // Both calls come while the panel is hidden. The unknown horse must not displace the first
        // one, whose values have to be there once the panel opens.
        bars.SetValueAll("no such horse");
        panel.Active = true;
        var gauge = bars.m_slideStat[0].m_exp[0];
        Assert.Equal(speed + effect, gauge.curValue);
        Assert.Equal(gauge.curValue / gauge.maxValue, panel.Part("Bar").Require<Graphic>().Fill);
        Assert.Equal($"{horse.stat.totalStat:N0}", bars.m_txtTotal?.Text);

        // Marked as a shop horse, the same horse shows its bare speed, without the effect of the
        // player's equipment.
        horse.itemEvent = eItemEvent.Shop;
        bars.SetValueAll(horse.uuid);
        Assert.Equal(speed, gauge.curValue);
    }

    [Fact]
    public void The_ad_icon_spins_while_offline_and_comes_back_upright()
    {
        // Set before the icon is shown, so that it starts out in its loading state.
        Player.Host.IsInternetReachable = false;
        Show(Ui.AdButton(null).Ref(out Picture icon));
        Assert.Same(Art.Get("loading"), icon.Sprite);
        Assert.NotEqual(Quaternion.Identity, icon.Owner.LocalRotation);

        Player.Host.IsInternetReachable = true;
        Player.WaitUntil(() => icon.Sprite == Art.Get("ad"), seconds: 2.1);
        Assert.Equal(Quaternion.Identity, icon.Owner.LocalRotation);
    }
}
