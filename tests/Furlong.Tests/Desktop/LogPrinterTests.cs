using Furlong.Desktop;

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
