namespace Furlong.Tools;

/// <summary>Seeds derived from the one given, which count on past the largest whole number and back to 1.</summary>
internal static class Seeds
{
    /// <summary>The seed at position <paramref name="number"/>, counted from 1, among the seeds from 1 to the largest.</summary>
    public static int Wrap(long number) => (int)((number - 1) % int.MaxValue + 1);
}
