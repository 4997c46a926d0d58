/*
 * Compares version texts and starts the share routine. CompareVersions splits off the beta number
 * with cutBeta, then lets the beta decide between equal releases, or the dotted numbers between
 * different ones.
 */
namespace OrvexHelper;

public static class IosHelper
{
    public enum VersionComparisonResult
    {
        Lesser = -1,
        Equal = 0,
        Greater = 1,
    }

    /// <summary>Compares number by number; a beta comes before its release.</summary>
    public static VersionComparisonResult CompareVersions(string versionA, string versionB)
    {
        var (a, betaA) = cutBeta(versionA);
        var (b, betaB) = cutBeta(versionB);
        // A version without a beta counts as long.MaxValue, which puts the release last: 1.2-beta3
        // against 1.2 compares 3 with the maximum and gives Lesser.
        if (a == b)
            return (VersionComparisonResult)(betaA ?? long.MaxValue).CompareTo(betaB ?? long.MaxValue);

        string[] piecesA = a.Split('.');
        string[] piecesB = b.Split('.');
        // The first unequal pair decides, so 1.10 against 1.9 is Greater. A missing or unreadable
        // piece counts as 0, which makes 1.2 and 1.2.0 Equal.
        return (VersionComparisonResult)
            Enumerable
                .Range(0, Math.Max(piecesA.Length, piecesB.Length))
                .Select(i => toNumber(piecesA.ElementAtOrDefault(i)).CompareTo(toNumber(piecesB.ElementAtOrDefault(i))))
                .FirstOrDefault(order => order != 0);
    }

    /// <summary>This platform's share sheet takes no description.</summary>
    public static void shareScreenShot(
        Component runner,
        string title,
        string description,
        string filename,
        bool needCapture,
        Action? callback
    ) => runner.StartRoutine(ScreenShotShare.coShare(title, null, filename, needCapture, callback));

    static (string release, long? beta) cutBeta(string version) =>
        version.Split("-beta", 2) is [var release, var beta] ? (release, toNumber(beta)) : (version, null);

    static int toNumber(string? text) => int.TryParse(text, out int number) ? number : 0;
}
