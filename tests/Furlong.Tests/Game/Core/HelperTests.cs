/*
 * Checks small helpers by what their calls return or leave behind. The tests share only the
 * player, made anew for each case; log settings and time scale are static, so a test that relies
 * on them sets them first.
 */
namespace Furlong.Tests;

public sealed class HelperTests : IDisposable
{
    private readonly Player _player = new();

    public void Dispose() => _player.Dispose();

    /// <summary>
    /// A cut at \r\n takes only the \r. In the third row that leaves \nc, which gives an empty
    /// piece and c; in the first, \na\r\n is cut at its later \r, so the \n stays in the piece.
    /// </summary>
    [Theory]
    [InlineData("h\r\na\r\n", "h|\na||")]
    [InlineData("h\na\n", "h|a|")]
    [InlineData("a\nb\r\nc", "a\nb||c")]
    public void Splitting_prefers_the_earlier_delimiter_of_the_list(string text, string pieces) =>
        Assert.Equal(pieces.Split('|'), SystemHelper.fsplit(text, ["\r\n", "\r", "\n"]));

    /// <summary>
    /// Digits are dropped, not rounded, and T goes on past a thousand.
    /// </summary>
    [Theory]
    [InlineData(99_999, "99,999")]
    [InlineData(999_999, "999K")]
    [InlineData(2_500_000, "2M")]
    [InlineData(3_000_000_000_000_000, "3,000T")]
    public void Amounts_are_shortened_downward(long amount, string text) =>
        Assert.Equal(text, MathHelper.ChangeNumber(amount));

    [Theory]
    [InlineData("pt-BR", eLanguage.Pt)]
    [InlineData("zh-TW", eLanguage.Tw)]
    [InlineData("zh-", eLanguage.En)]
    [InlineData("-", eLanguage.En)]
    public void A_locale_gives_a_language(string locale, eLanguage language) =>
        Assert.Equal(language, LanguageHelper.fromLocale(locale));

    [Fact]
    public void Nothing_in_a_mail_can_add_a_field_to_its_link()
    {
        // The last two texts are joined by an empty line, and the escaped & and = stay part of the
        // body.
        Mail.send("help@example.org", "a b", "1+1", "x&bcc=eve@example.org");

        Assert.Equal(
            "mailto:help@example.org?subject=a%20b&body=1%2B1%0A%0Ax%26bcc%3Deve%40example.org",
            Assert.Single(_player.Machine.Shell.OpenedLinks).OriginalString
        );
    }

    [Fact]
    public void A_selector_follows_its_weights()
    {
        var selector = new ProbabilityHelper.Selector();
        Assert.Equal(0, selector.selectId());
        selector.add(1, 0);
        selector.add(2, 1);
        selector.add(3, 3);

        var drawn = Enumerable.Range(0, 2000).CountBy(_ => selector.selectId()).ToDictionary();
        Assert.DoesNotContain(1, drawn.Keys);
        // Three draws in four should give 3, so 1500 of 2000; 80 either way is about four standard
        // deviations.
        Assert.InRange(drawn[3], 1420, 1580);
    }

    /// <summary>
    /// The filter lets a line through even at level Off, but looks at the text before its values go
    /// in: 1 does not find trace {0}.
    /// </summary>
    [Theory]
    [InlineData(false, Logx.eLevel.All, "", "")]
    [InlineData(true, Logx.eLevel.Warn, "", "warn 2|Assertion failed")]
    [InlineData(true, Logx.eLevel.Off, "trace", "trace 1")]
    [InlineData(true, Logx.eLevel.Off, "1", "")]
    public void A_line_is_logged_by_switch_level_and_filter(
        bool isActive,
        Logx.eLevel level,
        string filter,
        string logged
    )
    {
        Logx.isActive = isActive;
        Logx.setLevel(level);
        Logx.setFilter(filter);
        Logx.trace("trace {0}", 1);
        Logx.warn("warn {0}", 2);
        Logx.assert(true);
        Logx.assert(false);

        Assert.Equal(logged, string.Join('|', _player.Logged()));
    }

    [Fact]
    public void The_last_resume_restores_the_scale_of_the_first_pause()
    {
        Time.Scale = 2;
        // A resume without a pause must not count, or the first resume after the two pauses would
        // already restore the scale.
        TimeHelper.resume();
        TimeHelper.pause();
        TimeHelper.pause();
        TimeHelper.resume();
        Assert.Equal(0, Time.Scale);

        TimeHelper.resume();
        Assert.Equal(2, Time.Scale);
    }

    [Fact]
    public void A_machine_enters_only_states_with_handlers_and_goes_back_when_unlocked()
    {
        var machine = new MyFiniteStateMachine<int>();
        List<string> ran = [];
        foreach (int state in new[] { 1, 2, 2 })
            machine.AddTransition(state, data => ran.Add($"{machine.GetState()}{data}"));

        machine.Advance(1, "a");
        machine.Advance(9, "b");
        machine.Advance(2, "c");
        machine.Lock();
        machine.Advance(2, "d");
        // State 9 has no handler, so the machine had stayed in 1; unlocking goes back from 2 to 1
        // and runs its handler without data.
        machine.Unlock();

        Assert.Equal(["1a", "2c", "2c", "1"], ran);
    }

    [Fact]
    public void Overwriting_a_record_keeps_the_members_that_the_json_lacks()
    {
        var record = new LevelExp(3, 40);
        JsonHelper.fromJsonOverWrite(record, """{"exp":7}""", Crypto.empty);

        Assert.Equal((3, 7), (record.level, record.exp));
    }
}
