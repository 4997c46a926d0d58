using System.Diagnostics;
using System.Runtime.ExceptionServices;
using System.Runtime.InteropServices;

namespace Furlong.Tests;

/// <summary>
/// Named pipes on the disk, and a limit for what may hang on one. An opening of a pipe waits for its other end however
/// long that takes, so at the limit each pipe's other end is opened and closed: the opening goes on, the run ends, and
/// the test fails naming what hung, where a thread would otherwise stay stuck in the opening.
/// </summary>
internal static class Pipes
{
    /// <summary>How long a run that was let go on may take to end.</summary>
    private static readonly TimeSpan s_release = TimeSpan.FromSeconds(30);

    public static void Make(string path) =>
        Assert.True(
            mkfifo(path, 0b110_100_100) == 0,
            $"No pipe could be made at {path}: {Marshal.GetLastPInvokeError()}"
        );

    /// <summary>Runs <paramref name="run"/> on a thread of its own, failing the test if it has not ended by the limit.</summary>
    /// <param name="what">What runs, as the failure names it.</param>
    /// <param name="pipes">Every pipe that the run may meet, read at the limit, so that the run may add to it.</param>
    public static void Within(TimeSpan limit, string what, Action run, params IEnumerable<string> pipes)
    {
        ExceptionDispatchInfo? failure = null;
        var thread = new Thread(() =>
        {
            try
            {
                run();
            }
            catch (Exception exception)
            {
                failure = ExceptionDispatchInfo.Capture(exception);
            }
        })
        {
            IsBackground = true,
        };
        thread.Start();
        if (!thread.Join(limit))
        {
            var releasing = Stopwatch.StartNew();
            do foreach (string pipe in pipes.ToArray())
                OpenOtherEnd(pipe);
            while (!thread.Join(TimeSpan.FromMilliseconds(100)) && releasing.Elapsed < s_release);
            Assert.Fail(
                $"{what} did not end within {limit.TotalSeconds} s, as it waited on a pipe it should not have opened"
                    + (thread.IsAlive ? "; it is stuck still." : "; it ended when the pipe's other end was opened.")
            );
        }
        failure?.Throw();
    }

    /// <summary>Both ends at once, which never waits, and which lets an opening of either end go on.</summary>
    private static void OpenOtherEnd(string pipe)
    {
        const int ReadAndWrite = 2,
            NonBlocking = 0x800;
        int handle = open(pipe, ReadAndWrite | NonBlocking);
        if (handle >= 0)
            close(handle);
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int mkfifo([MarshalAs(UnmanagedType.LPUTF8Str)] string path, uint mode);

    [DllImport("libc", SetLastError = true)]
    private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc")]
    private static extern int close(int handle);
}
