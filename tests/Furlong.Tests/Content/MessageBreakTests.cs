namespace Furlong.Tests;

/// <summary>
/// Every message in its box at 1280x720, with folders of three lengths, since a folder's length moves the wrap into
/// the words after it.
/// </summary>
public sealed class MessageBreakTests
{
    private static readonly string[] s_folders =
    [
        "/home/ann/Furlong/saved-games",
        "/home/player/.local/share/Furlong/saved-games",
        "/media/player/Backups-2026/Games/Furlong/saved-games",
    ];

    /// <summary>
    /// Japanese and Chinese may break between any two letters, so their messages set each line in the table: a line
    /// wraps only at a space or inside a folder, never inside a word. Elsewhere a paragraph's last line holds more than
    /// one word.
    /// </summary>
    [Theory]
    [InlineData("ja", "JP")]
    [InlineData("zh", "CN")]
    [InlineData("zh", "TW")]
    [InlineData("ko", "KR")]
    [InlineData("hi", "IN")]
    [InlineData("ru", "")]
    [InlineData("vi", "")]
    [InlineData("th", "TH")]
    public void A_message_wraps_between_words_and_keeps_its_last_word_company(string language, string country)
    {
        using var player = Player.OnBlankScreen(Machine.Speaking(language, country));
        player.Resize(1280, 720);
        bool setsItsLines = language is "ja" or "zh";
        List<string> faults = [];
        foreach (string code in MessageCodes())
        foreach (string folder in s_folders)
        {
            object[] values = code switch
            {
                "system_buy_cash" or "system_buy_gold" => ["1,200"],
                "system_save_unreadable_backup" => [SocialCloud.toShownTime("Dec 18, 2026(23:02:03)")],
                _ when code.StartsWith("system_settings_", StringComparison.Ordinal) =>
                [
                    folder.Replace("saved-games", "platform.json", StringComparison.Ordinal),
                    folder,
                ],
                _ => [folder, folder],
            };
            string body = StringHelper.get(code, values);
            GameUIHelper
                .getInstance()
                .openCenterMsgBox(StringHelper.get("common_information"), body, eResource.UIMsgBoxCommon);
            player.WaitSeconds(0.6);
            var label = Stage
                .AllObjects()
                .Where(node => node.IsShown)
                .Select(node => node.Get<Label>())
                .OfType<Label>()
                .First(shown => shown.PlainText == body);
            foreach (var lines in Paragraphs(label))
            {
                string fault =
                    setsItsLines ? string.Join(", ", InWordWraps(lines))
                    : lines.Count > 1 && IsLone(lines[^1], values) ? lines[^1]
                    : "";
                if (fault.Length > 0)
                    faults.Add($"{code} with {folder.Length} letters: {fault} <<{string.Join(" | ", lines)}>>");
            }
            UIHelper.instance.windowHelper.getCurrentWindow()?.onClose();
            player.WaitSeconds(0.6);
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    private static IEnumerable<string> MessageCodes() =>
        (GameContent.Catalog.ReadText("Table/StringTable.tsv") ?? "")
            .Split('\n')
            .Skip(1)
            .Select(line => line.Split('\t'))
            .Where(cells => cells.Length > 1 && cells[1].StartsWith("system_", StringComparison.Ordinal))
            .Select(cells => cells[1]);

    /// <summary>The wraps of a Japanese or Chinese text that fall between two letters, as "before|after".</summary>
    internal static IEnumerable<string> InWordWraps(Label label) => Paragraphs(label).SelectMany(InWordWraps);

    private static IEnumerable<string> InWordWraps(List<string> lines) =>
        lines.Zip(lines.Skip(1)).Where(IsInWord).Select(pair => $"{pair.First}|{pair.Second}");

    /// <summary>The lines of each paragraph, where a paragraph ends at a break that the text sets.</summary>
    private static List<List<string>> Paragraphs(Label label)
    {
        string text = label.PlainText;
        List<List<string>> paragraphs =
        [
            [],
        ];
        int at = 0;
        foreach (string line in label.Lines)
        {
            at = text.IndexOf(line, at, StringComparison.Ordinal) + line.Length;
            paragraphs[^1].Add(line);
            if (at < text.Length && text[at] == '\n')
                paragraphs.Add([]);
        }
        return paragraphs;
    }

    /// <summary>A wrap between two letters of the script, where no space or folder offers a break.</summary>
    private static bool IsInWord((string First, string Second) pair) =>
        pair.First.Length > 0
        && pair.Second.Length > 0
        && IsScriptLetter(pair.First[^1])
        && IsScriptLetter(pair.Second[0]);

    private static bool IsScriptLetter(char c) => !char.IsAscii(c) && char.IsLetter(c);

    /// <summary>One word alone, unless it is the end of a folder that wrapped.</summary>
    private static bool IsLone(string line, object[] values) =>
        line.Split([' ', '\u00A0', '\u200B'], StringSplitOptions.RemoveEmptyEntries).Length == 1
        && !values.Any(value => value.ToString()!.EndsWith(line.TrimEnd('.', ')', '।'), StringComparison.Ordinal));
}
