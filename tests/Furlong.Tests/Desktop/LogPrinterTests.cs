using System.Text.Json.Nodes;
using Furlong.Desktop;
using static Furlong.Tests.StoredSave;

namespace Furlong.Tests;

public sealed class LogPrinterTests
{
    /// <summary>What writing to a stream throws: closed by the shell, on a full disk, or closed in the program.</summary>
    public static TheoryData<Exception> Failures =>
        [
            new UnauthorizedAccessException("Access to the path is denied.", new IOException("Bad file descriptor")),
            new IOException("No space left on device"),
            new ObjectDisposedException("stdout"),
        ];

    [Theory]
    [MemberData(nameof(Failures))]
    public void A_stream_that_cannot_be_written_is_dropped_for_good_and_the_other_still_prints(Exception failure)
    {
        var broken = new BrokenWriter(failure);
        var errors = new StringWriter();
        var printer = new LogPrinter(broken, errors);
        for (int i = 0; i < 3; i++)
            printer.Print(new LogLine(LogKind.Info, $"line {i}"));
        printer.Print(new LogLine(LogKind.Warning, "still told"));
        Assert.Equal(1, broken.Tries);
        Assert.Equal("Warning: still told", errors.ToString().TrimEnd());

        var output = new StringWriter();
        broken = new BrokenWriter(failure);
        printer = new LogPrinter(output, broken);
        printer.Print(new LogLine(LogKind.Exception, "Oats: none left", "Oats: none left\n   at Feed()"));
        printer.Tell("Furlong stopped on a fault");
        printer.Print(new LogLine(LogKind.Info, "still printed"));
        Assert.Equal((1, "still printed"), (broken.Tries, output.ToString().TrimEnd()));
        Assert.True(printer.HasCrashed);
    }

    /// <summary>
    /// Names that a crafted save may hold, each refused as it loads, by a line that quotes it: a bell, a colour, the
    /// one-byte form of that escape, a delete, a direction override and a line break that would forge a line.
    /// </summary>
    public static TheoryData<string> CraftedNames =>
        [
            "Clover\u0007",
            "\u001b[31mClover",
            "Clo\u009b2Jver",
            "Clover\u007f",
            "\u202EenaL revolC",
            "Clover\r\nError: forged",
        ];

    [Theory]
    [MemberData(nameof(CraftedNames))]
    public void A_crafted_name_in_a_save_reaches_neither_the_log_nor_the_terminal_raw(string name)
    {
        using var player = Player.NewGame();
        PlayerPrefsHelper.instance.setString(
            nameof(eDB.Vehicle),
            Encoded(
                Changed(
                    Decoded(nameof(eDB.Vehicle)),
                    db => db["m_vehicles"]!["m_vehicles"]![0]!["m_name"] = JsonValue.Create(name)
                )
            )
        );
        player.Step();
        player.LogLines.Clear();
        player.Relaunch(crash: true);

        var (output, errors) = (new StringWriter(), new StringWriter());
        var printer = new LogPrinter(output, errors);
        foreach (var line in player.LogLines)
        {
            Assert.DoesNotContain(line.Message, IsRaw);
            printer.Print(line);
        }
        string printed = output.ToString() + errors;
        Assert.Contains($"\\u{(int)name.First(IsRaw):X4}", printed);
        Assert.DoesNotContain(printed.Split(Environment.NewLine), line => line.Any(IsRaw));
    }

    /// <summary>
    /// What the program prints of its own, and a line that comes to it unescaped, is escaped too; an exception keeps
    /// its lines, each a line of its stack, with a Windows line end made plain.
    /// </summary>
    [Fact]
    public void Every_line_is_escaped_where_it_is_printed_and_a_stack_keeps_its_lines()
    {
        var (output, errors) = (new StringWriter(), new StringWriter());
        var printer = new LogPrinter(output, errors);
        printer.Print(new LogLine(LogKind.Info, "Clover\u0007 entered"));
        printer.Tell("The data folder /home/\u001b]0;owned\u0007 cannot be written.");
        printer.Print(new LogLine(LogKind.Exception, "Oats", "Oats: \u001b[2J\r\n   at Feed()\n\tat Run()"));
        printer.Tell("Furlong stopped on a fault", new InvalidOperationException("no \u009b oats"));

        Assert.Equal("Clover\\u0007 entered" + Environment.NewLine, output.ToString());
        string[] lines = errors.ToString().Split(Environment.NewLine);
        Assert.Equal(
            [
                "The data folder /home/\\u001B]0;owned\\u0007 cannot be written.",
                "Exception: Oats: \\u001B[2J",
                "   at Feed()",
                "\tat Run()",
                "Furlong stopped on a fault: System.InvalidOperationException: no \\u009B oats",
                "",
            ],
            lines
        );
    }

    /// <summary>A character that a terminal would act on rather than show, or that reorders the line it stands in.</summary>
    private static bool IsRaw(char c) => char.IsControl(c) || c is '\u202E';

    private sealed class BrokenWriter(Exception failure) : TextWriter
    {
        public int Tries { get; private set; }
        public override System.Text.Encoding Encoding => System.Text.Encoding.UTF8;

        public override void WriteLine(string? value)
        {
            Tries++;
            throw failure;
        }
    }
}
