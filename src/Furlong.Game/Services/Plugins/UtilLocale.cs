namespace OrvexHelper;

public static class UtilLocale
{
    /// <summary>In lower case; "un" when it is not known.</summary>
    public static string GetCountryCode()
    {
        string code = App.Shell.Country;
        Logx.trace(code.Length > 0 ? "Android lang: " + code : "locale null");
        return code.Length > 0 ? code.ToLowerInvariant() : "un";
    }
}
