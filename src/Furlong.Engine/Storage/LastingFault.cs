namespace Furlong.Engine;

/// <summary>
/// A write that fails again and again while it is retried, as on a disk that stays full. The log tells it when it
/// begins, when its cause changes and when it ends, with the count of tries, rather than at every try.
/// </summary>
/// <param name="subject">What is written, as a line begins with it: "The game", or a file's path.</param>
/// <param name="done">What was to be done to it: "saved", "written".</param>
/// <param name="isError">Whether a failure is logged as an error, which the game cannot do without, or as a warning.</param>
public sealed class LastingFault(string subject, string done = "written", bool isError = false)
{
    private int _tries;

    /// <summary>The cause of the failure under way, in the words of <see cref="WriteFaults.Why"/>; null while there is none.</summary>
    public string? Cause { get; private set; }

    /// <summary>A try failed for <paramref name="cause"/>: logged unless the last one failed for the same.</summary>
    public void Failed(string cause)
    {
        _tries++;
        if (cause == Cause)
            return;
        string line = Cause is null
            ? $"{subject} could not be {done}: {cause}."
            : $"{subject} can still not be {done}, now as {cause}.";
        Cause = cause;
        if (isError)
            Log.Error(line);
        else
            Log.Warning(line);
    }

    /// <summary>A try succeeded: the end of a failure under way is logged.</summary>
    public void Succeeded()
    {
        if (Cause is null)
            return;
        Log.Info($"{subject} was {done}, after {_tries} {(_tries == 1 ? "try" : "tries")} that failed.");
        (Cause, _tries) = (null, 0);
    }
}
