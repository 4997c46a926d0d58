using System.Text.RegularExpressions;

namespace Furlong.Tests;

/// <summary>The shipped texts keep each language's one style and one word for a thing.</summary>
public sealed class WordingTests
{
    private static readonly Lazy<string[][]> s_rows = new(() =>
        [
            .. (GameContent.Catalog.ReadText("Table/StringTable.tsv") ?? "")
                .TrimEnd('\n')
                .Split('\n')
                .Select(line => line.Split('\t')),
        ]
    );

    private static IEnumerable<(string Code, string Text)> Texts(eLanguage language)
    {
        int column = Array.IndexOf(s_rows.Value[0], language.ToString());
        Assert.True(column > 0, $"no column {language}");
        // Thai marks its word breaks with U+200B, which a reader never sees.
        return s_rows.Value.Skip(1).Select(cells => (cells[1], cells[column].Replace("\u200B", "")));
    }

    [Theory]
    [InlineData(
        eLanguage.Kr,
        "",
        @"니다[.!]|니다$|니까\?",
        "the formal style, where messages speak in the polite -요 style"
    )]
    [InlineData(eLanguage.Kr, "", "저장된 게임", "저장된 게임, where a saved game is 저장 데이터")]
    [InlineData(eLanguage.Cn, "", "骑手", "骑手, where a jockey is 骑师")]
    [InlineData(eLanguage.Jp, "", @"[\d}]着|着順", "着, where a place is 位, as the place suffix writes it")]
    [InlineData(eLanguage.Th, "", "เกมที่บันทึกไว้", "เกมที่บันทึกไว้, where a saved game is ข้อมูลเกม")]
    [InlineData(eLanguage.Th, "", "ไหม$", "a question without its question mark")]
    [InlineData(eLanguage.Th, "system_", ":", "a colon, where a Thai sentence parts at a space")]
    [InlineData(eLanguage.Hi, "", "सेव कि(या|ए) ग(या|ए) गेम", "a saved game that is not सेव गेम")]
    [InlineData(eLanguage.Hi, "loading_", "धावक", "धावक (people running), where the field is horses")]
    [InlineData(eLanguage.Fr, "", " [:;?!]", "a space that may break before a mark it belongs to")]
    [InlineData(eLanguage.Th, "common_racingrank_", "ขึ้นไป", "ขึ้นไป, which may read as that place and below")]
    [InlineData(eLanguage.Th, "", "ตรงที่ของ", "ตรงที่ของ, where a thing stands ในตำแหน่งของ another")]
    [InlineData(
        eLanguage.Hi,
        "common_racingrank_",
        "या बेहतर",
        "the English word for word, where it is पहले … स्थानों में"
    )]
    [InlineData(eLanguage.Hi, "box_sale_warning", "ये |देंगे", "the plural, for the one horse or jockey sold")]
    [InlineData(eLanguage.Hi, "horse_name_", "क्वाइट|पेपर मिल", "a name not spoken as in English")]
    [InlineData(eLanguage.Hi, "", "सेटिंग फ़ाइल", "सेटिंग फ़ाइल, where settings are सेटिंग्स")]
    [InlineData(
        eLanguage.Hi,
        "system_save_failed",
        "खाली जगह है।",
        "a check that says there is space, where it asks है या नहीं"
    )]
    [InlineData(eLanguage.Cn, "system_save_", "尝试：|备份：", "clauses joined by a colon, where they part at 。or ，")]
    [InlineData(eLanguage.Tw, "system_save_", "嘗試：|備份：", "clauses joined by a colon, where they part at 。or ，")]
    public void A_language_keeps_to_its_words(eLanguage language, string codes, string pattern, string fault)
    {
        var found = Texts(language)
            .Where(row => row.Code.StartsWith(codes, StringComparison.Ordinal) && Regex.IsMatch(row.Text, pattern))
            .Select(row => row.Code);
        Assert.True(!found.Any(), $"{language} has {fault}: {string.Join(", ", found)}");
    }

    /// <summary>A wording that reads as something it does not mean comes back in no language.</summary>
    [Theory]
    [InlineData(
        "tutorial_intro",
        "through each bend|곡선 내내|カーブの間は|过弯时一直|過彎時持續|suốt khúc cua|ตลอดโค้ง|весь поворот|sepanjang tikungan|"
            + "toda la curva|toda a curva|ganze Kurve lang|viraj boyunca|पूरे मोड़|tout le virage|sepanjang selekoh|tutta la curva",
        "steering in through the whole bend, which presses the horse onto the inner rail at its exit"
    )]
    [InlineData(
        "common_last_saved_data",
        "saved|저장|セーブ|保存|儲存|^Lưu|บันทึก|disimpan|सेव",
        "a save, which reads as the game's own, where it is the backup's time"
    )]
    [InlineData(
        "common_game_data",
        "Saved game|저장 데이터|セーブデータ|存档|存檔|Dữ liệu|ข้อมูลเกม|Сохранение|permainan|Partida|Jogo salvo|Spielstand|Kayıtlı|"
            + "सेव गेम|Sauvegarde|Salvataggio",
        "a saved game, which reads as the game's own, where the window and its boxes are the backup's"
    )]
    [InlineData(
        "cut_new_jockey",
        "riding for you|出赛|出賽|cưỡi cho|ขี่ให้|скачет за|menunggang untuk|monta para|Reitet jetzt|biniyor|सवारी करेगा|"
            + "Monte désormais|monta per",
        "riding for the player, where a bought jockey has only joined the stable"
    )]
    public void A_misread_wording_comes_back_in_no_language(string code, string pattern, string fault)
    {
        var found = Enum.GetValues<eLanguage>()
            .Where(language => Texts(language).Any(row => row.Code == code && Regex.IsMatch(row.Text, pattern)));
        Assert.True(!found.Any(), $"{code} has {fault} in {string.Join(", ", found)}");
    }

    /// <summary>The message that offers a backup says first, word for word, what the one without a backup says.</summary>
    [Fact]
    public void Every_language_words_a_lost_game_alike_with_a_backup_and_without()
    {
        var unlike = Enum.GetValues<eLanguage>()
            .Where(language =>
            {
                var texts = Texts(language).ToDictionary(row => row.Code, row => row.Text);
                return !texts["system_save_unreadable_backup"]
                    .StartsWith(texts["system_save_unreadable"], StringComparison.Ordinal);
            });
        Assert.Empty(unlike);
    }
}
