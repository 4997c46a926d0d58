using Xunit.Sdk;

namespace Furlong.Tests;

/// <summary>
/// Every message in its box, in each of the game's languages, with folders of three lengths, since a folder's length
/// moves the wrap into the words after it. A case first shows that its language is in force, so that it never passes
/// by reading the English that a system without the language's face falls back to.
/// </summary>
public sealed class MessageBreakTests
{
    /// <summary>The messages told in a box whose rows are not named for the system's messages.</summary>
    private static readonly string[] s_boxedElsewhere =
    [
        "common_has_error",
        "common_item_refresh_msg",
        "common_sign_in_msg",
        "common_sign_out_msg",
        "shop_cant_hold",
    ];

    private static readonly string[] s_folders =
    [
        "/home/ann/Furlong/saved-games",
        "/home/player/.local/share/Furlong/saved-games",
        "/media/player/Backups-2026/Games/Furlong/saved-games",
    ];

    /// <summary>
    /// A line wraps at a space, a word break or inside a folder, never inside a word, and the last line of a paragraph
    /// that wraps is more than a word left over. Japanese and Chinese may break between any two letters, so their
    /// messages set each line in the table; a wrap between two of their letters is a fault, and so is a last line of
    /// one or two letters, which a reader takes for a word cut off its line. Thai writes no spaces between words, so its
    /// word breaks are marked, and a last line of one Thai word is alone as a spaced language's last word is.
    /// </summary>
    [SpeakingTheory]
    [InEachLanguage]
    public void A_message_wraps_between_words_and_keeps_its_last_word_company(
        string language,
        string country,
        eLanguage expected
    )
    {
        using var player = Player.OnBlankScreen(Machine.Speaking(language, country));
        Assert.Equal(expected, LanguageHelper.language);
        player.Resize(1280, 720);
        bool setsItsLines = expected is eLanguage.Jp or eLanguage.Cn or eLanguage.Tw;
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
                    setsItsLines && InWordWraps(lines).Any() ? string.Join(", ", InWordWraps(lines))
                    : lines.Count > 1 && IsLone(lines[^1], values, setsItsLines) ? lines[^1]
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
            .Where(cells => cells.Length > 1)
            .Select(cells => cells[1])
            .Where(code => code.StartsWith("system_", StringComparison.Ordinal) || s_boxedElsewhere.Contains(code));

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

    /// <summary>
    /// One word alone, or one or two letters in a language that writes no spaces, unless it is the end of a folder
    /// that wrapped.
    /// </summary>
    private static bool IsLone(string line, object[] values, bool setsItsLines) =>
        (
            setsItsLines
                ? line.Count(char.IsLetterOrDigit) <= 2
                : line.Split([' ', '\u00A0', '\u200B', '\u2060'], StringSplitOptions.RemoveEmptyEntries).Length == 1
        ) && !values.Any(value => $"{value}".EndsWith(line.TrimEnd('.', ')', '।', '。'), StringComparison.Ordinal));
}
