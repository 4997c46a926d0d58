namespace OrvexHelper;

public static class Mail
{
    /// <summary>Hands a new mail to the player's mail app. The data, when there is any, follows the body.</summary>
    public static void send(string address, string subject, string body, string? data)
    {
        string text = string.IsNullOrEmpty(data) ? body : body + "\n\n" + data;
        SystemHelper.openUrl($"mailto:{address}?subject={escapeUrl(subject)}&body={escapeUrl(text)}");
    }

    /// <summary>A space becomes "%20": mail apps do not read "+" as one.</summary>
    public static string escapeUrl(string text) => Uri.EscapeDataString(text);
}
