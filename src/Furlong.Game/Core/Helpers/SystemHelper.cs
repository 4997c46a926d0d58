namespace OrvexHelper;

public static class SystemHelper
{
    public static bool isInternetReachable() => App.IsInternetReachable;

    /// <summary>Only a platform with an app store follows this link; a desktop refuses it.</summary>
    public static void openMarket(string packageName) => openUrl("market://details?id=" + Mail.escapeUrl(packageName));

    public static void openUrl(string url) => App.OpenLink(url);

    public static void sendExceptionMail(string body, string mailAddress, string? data) =>
        Mail.send(mailAddress, $"{App.ProductName}({App.Version}) exception", body, data);

    public static List<string> fsplit(string src, char delim) => fsplit(src, [delim.ToString()]);

    public static List<string> fsplit(string src, string delim)
    {
        Logx.assert(delim.Length > 0, "delim is null");
        return fsplit(src, [delim]);
    }

    /// <summary>
    /// Cuts at the first delimiter of the list that still occurs, even when a later one occurs sooner. Only one
    /// character is dropped at each cut, so the rest of a longer delimiter begins the next piece.
    /// </summary>
    public static List<string> fsplit(string src, IReadOnlyList<string> delims)
    {
        Logx.assert(src.Length > 0, "src is null");
        var pieces = new List<string>();
        int start = 0;
        foreach (string delim in delims.Where(delim => delim.Length > 0))
        {
            for (int at; (at = src.IndexOf(delim, start, StringComparison.Ordinal)) >= 0; start = at + 1)
                pieces.Add(src[start..at]);
        }
        pieces.Add(src[start..]);
        return pieces;
    }

    public static string toStr(object value, bool isGrouping = true) =>
        string.Format(isGrouping ? "{0:#,##0}" : "{0}", value);

    public static string[] enumToStrings<T>()
        where T : struct, Enum => [.. Enum.GetValues<T>().Order().Select(value => value.ToString())];

    public static void forEachEnum<T>(Action<T> callback)
        where T : struct, Enum
    {
        foreach (var value in Enum.GetValues<T>().Order())
            callback(value);
    }

    public static bool exist<T>(IReadOnlyList<T>? list, T value) => hasElements(list) && list.Contains(value);

    public static void shuffle1<T>(IList<T> list)
    {
        for (int i = 0; i < list.Count; i++)
            exchange(list, i, Rng.Rules.Range(0, list.Count));
    }

    /// <summary>Not a uniform shuffle: no element stays put in its own turn or swaps with its neighbour.</summary>
    public static void shuffle2<T>(IList<T> list)
    {
        for (int i = list.Count - 1; i >= 1; i--)
            exchange(list, i, Rng.Rules.Range(0, i - 1));
    }

    public static void swap<T>(ref T a, ref T b) => (a, b) = (b, a);

    internal static bool hasElements<T>([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] IReadOnlyList<T>? list)
    {
        if (list is { Count: > 0 })
            return true;
        Logx.warn("list is null or empty");
        return false;
    }

    static void exchange<T>(IList<T> list, int i, int j) => (list[i], list[j]) = (list[j], list[i]);
}
