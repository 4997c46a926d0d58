/*
 * Searches the shipped string table for wordings, line breaks and names that the game's languages
 * must not use. The table is read once into s_rows, whose first row names the columns; Texts picks
 * one language's column and pairs each code with its text. The tests filter those pairs by code,
 * match them against regular expressions and fail with the languages or codes they found. The Thai
 * break test reads s_rows directly, because Texts removes the very marks it checks. A set line
 * break is stored in the table as a backslash and an n, so patterns look for these two characters.
 */
using System.Text.RegularExpressions;

namespace Furlong.Tests;

/// <summary>The shipped texts keep each language's one style and one word for a thing.</summary>
public sealed class WordingTests
{
    /// <summary>
    /// Row 0 is the header, and cell 1 of each later row is its code. The newline at the end is
    /// trimmed because it would make a last row of one empty cell, on which reading cell 1 throws.
    /// If the table cannot be read, one row with one empty cell remains, and Texts then fails on
    /// the missing column.
    /// </summary>
    private static readonly Lazy<string[][]> s_rows = new(() =>
        [
            .. (GameContent.Catalog.ReadText("Table/StringTable.tsv") ?? "")
                .TrimEnd('\n')
                .Split('\n')
                .Select(line => line.Split('\t')),
        ]
    );

    /// <summary>
    /// Has no yield, so the column check runs at the call itself, while the rows are read only when
    /// the caller enumerates them. A row too short to reach the language's column throws at that
    /// point.
    /// </summary>
    private static IEnumerable<(string Code, string Text)> Texts(eLanguage language)
    {
        // The header must spell a language exactly as its eLanguage member does. IndexOf gives -1
        // for a missing one, which the assertion below turns into a message. Tests that go through
        // Enum.GetValues therefore need a column for each member.
        int column = Array.IndexOf(s_rows.Value[0], language.ToString());
        Assert.True(column > 0, $"no column {language}");
        // Thai marks its word breaks with U+200B, which a reader never sees.
        return s_rows.Value.Skip(1).Select(cells => (cells[1], cells[column].Replace("\u200B", "")));
    }

    /// <summary>
    /// Each case gives a language, the start of the codes it covers (empty for every code), a
    /// pattern that no such text may match, and the fault to report. A plain space in a pattern
    /// does not match a no-break space, so joining two words with U+00A0 satisfies the cases about
    /// breakable spaces. Lookbehinds let a good context through: 위쪽 화살표 is a fault alone but passes
    /// after "화면 ". The long Vietnamese pattern first asks for 31 characters, so a text of 30 is
    /// never a fault. Thai patterns are matched without break marks and must be written without
    /// them.
    /// </summary>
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
    [InlineData(
        eLanguage.Kr,
        "tutorial_intro",
        "스퍼트할 때는",
        "\"when you sprint, choose it\", where the timing is the player's"
    )]
    [InlineData(
        eLanguage.Kr,
        "tutorial_intro",
        "(?<!화면 )위쪽 화살표",
        "위쪽 화살표 alone, which reads as the up key"
    )]
    [InlineData(eLanguage.Jp, "tutorial_intro", "(?<!画面)上の矢印", "上の矢印, which reads as the up key")]
    [InlineData(eLanguage.Hi, "cut_new_jockey", "जुड़ गया", "the masculine, which sits under a woman's name too")]
    [InlineData(
        eLanguage.Vn,
        "common_racingrank_",
        "Về nhất ở cuộc đua trước",
        "a wording that leaves trước alone with the count"
    )]
    [InlineData(
        eLanguage.Vn,
        "common_racingrank_need",
        "ở cuộc đua",
        "spaces that break cuộc đua apart and leave trước with the count"
    )]
    [InlineData(
        eLanguage.Hi,
        "common_racingrank_need",
        "स्थानों में आएँ",
        "a wording that leaves the verb alone with the count"
    )]
    [InlineData(eLanguage.De, "", "darf nicht", "a ban, where a file or folder is only not readable or writable")]
    [InlineData(
        eLanguage.Es,
        "shop_cant_hold",
        "todo lo que puedes",
        "\"everything you can have\", where it is the most"
    )]
    [InlineData(eLanguage.Ru, "cloud_back_up", "Сохранить", "\"Save\", which reads as the game's own save")]
    [InlineData(eLanguage.Kr, "", @"\.\.\.", "three full stops, where the ellipsis is one character")]
    [InlineData(eLanguage.Jp, "", @"\.\.\.", "three full stops, where the ellipsis is one character")]
    [InlineData(eLanguage.Cn, "", @"\.\.\.", "three full stops, where the ellipsis is ……")]
    [InlineData(eLanguage.Tw, "", @"\.\.\.", "three full stops, where the ellipsis is ……")]
    [InlineData(eLanguage.Th, "", @"\.\.\.", "three full stops, where the ellipsis is one character")]
    [InlineData(eLanguage.Fr, "", "fourrage", "fourrage, where feed is the slot's Ration")]
    [InlineData(eLanguage.Jp, "", "飼料", "飼料, where feed is the slot's 飼い葉")]
    [InlineData(eLanguage.Hi, "loading_tip_gear", "लग सकते", "feed put on as a shoe is, where both are used")]
    [InlineData(
        eLanguage.Ru,
        "",
        @"(?<!\w)([вксоуиая]|из|на|по|от|до|за|об|со|во|ко|не) ",
        "a short preposition, conjunction or не that a line may leave at its end"
    )]
    [InlineData(eLanguage.Kr, "", @" 수[ \u00A0](있|없)|수 (있|없)", "할 수 있다 at a space that a line may break")]
    [InlineData(
        eLanguage.Vn,
        "",
        "(?i)^(?=.{31}).*(dữ liệu|sao lưu|móng sắt|nước rút|trò chơi|thư mục|cuộc đua|cơ bản|bắt đầu|không thể|thay đổi|"
            + "gần nhất|kỷ lục|tự động|thành công|cửa hàng|ổ đĩa|trang bị|thức ăn|khôi phục|tiến trình|vật phẩm|phiên bản)",
        "a word of two syllables at a space that a line may break, in a text long enough to wrap"
    )]
    [InlineData(eLanguage.Vn, "", "bị bị", "bị twice, where missing equipment is còn thiếu")]
    [InlineData(eLanguage.Tr, "", "(?i)ekipman", "ekipman, where equipment is the shop's Donanım")]
    [InlineData(eLanguage.It, "", "(?i)equipaggiament", "equipaggiamento, where equipment is the shop's Attrezzatura")]
    [InlineData(eLanguage.Hi, "", "सामान", "सामान (goods), where equipment is the shop's उपकरण")]
    [InlineData(
        eLanguage.Tr,
        "",
        @" m[iıuü]\?|geri yükle",
        "a question particle or geri that a line may part from its verb"
    )]
    [InlineData(eLanguage.Kr, "", "이전 데이터", "이전 at a space that a line may part from the noun it qualifies")]
    [InlineData(
        eLanguage.Jp,
        "system_",
        @"\\nある",
        "a line that begins with ある after a place, which reads as \"a certain\", where the place ends its line"
    )]
    [InlineData(eLanguage.Jp, "system_", @"\{\d\} \p{IsHiragana}", "a space that may part a folder from its particle")]
    public void A_language_keeps_to_its_words(eLanguage language, string codes, string pattern, string fault)
    {
        // The prefix is compared first, so the pattern runs only on the rows the case covers:
        // "system_save_" takes in system_save_failed but not cloud_back_up. Matching respects case
        // unless the pattern starts with (?i).
        var found = Texts(language)
            .Where(row => row.Code.StartsWith(codes, StringComparison.Ordinal) && Regex.IsMatch(row.Text, pattern))
            .Select(row => row.Code);
        // The query is lazy and runs again to build the message, which names each code at fault so
        // that its row can be found in the table.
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
    [InlineData(
        "tutorial_intro",
        "hold or tap|누르고 있거나|押し続けるか|按住或|giữ hoặc nhấp|ค้างไว้หรือ|или коротко|tahan atau ketuk|mantén o pulsa|segure ou toque|"
            + "Halte oder tippe|ya da kısa|रखें या|maintenez ou tapotez|tahan atau ketik|tieni premuto o premi",
        "a hold and taps offered alike, where taps steer less and meet the outer rail"
    )]
    [InlineData(
        "loading_tip_sprint",
        "ease off|멈추면|やめると|只要松开|只要放開|không dùng|ผ่อน|не тратите|tidak dipakai|no la usas|não a usa|"
            + "tidak digunakan|ढील",
        "a wording unlike the ride card's, which says the gauge refills while the horse is not sprinting"
    )]
    [InlineData(
        "shop_hired",
        "^(Нанят|Contratado|Engagé|Ingaggiato|रख लिया गया)$|Diupah",
        "a form with a gender, which sits on women's cards too, or a hire for one job"
    )]
    [InlineData(
        "common_game_data",
        "^(Копия|Copia|Copie)$",
        "a copy, which reads as any copy, where the window is the backup's"
    )]
    [InlineData("system_save_unreadable_backup", @"\{0\}:", "a colon after the time, which ends in its own")]
    [InlineData(
        "system_save_unreadable_backup",
        @"(?<![.।?!]) \{0\}|\{0\} (का|tarihli|的)",
        "a space that may part the backup's time from the word that leads to it or follows it"
    )]
    [InlineData("option_backup", "^Копия$", "a copy, where the window it opens is the backup's")]
    [InlineData(
        "system_save_refilled",
        "had on|착용하던|装備していた|trägt|lleva|takıldı|dipasang|dipakai|लगा दिया|สวม|usava|portait",
        "equipment the horse had on, which does not fit feed"
    )]
    [InlineData(
        "system_save_left_out_refilled",
        "had on|착용하던|装備していた|trägt|lleva|takıldı|dipasang|dipakai|लगा दिया|สวม|usava|portait",
        "equipment the horse had on, which does not fit feed"
    )]
    [InlineData(
        "tutorial_intro",
        "自分で選べ、|曲がりきれ",
        "a bare order in a polite text, or taps that cannot turn the horse round, where they turn it less"
    )]
    [InlineData(
        "system_save_refilled",
        "le remplacent|est remplacé|^Ausrüstung fehlt",
        "a pronoun that stands for no noun, the present for what was done at load, or equipment without \"some\""
    )]
    [InlineData(
        "system_save_left_out_refilled",
        "le remplacent|est remplacé",
        "a pronoun that stands for no noun, or the present for what was done at load"
    )]
    [InlineData(
        "system_data_save_folder",
        "文件夹中备份文件|資料夾中備份檔案",
        "a folder named after the one in the way, which reads as if it were that folder"
    )]
    [InlineData(
        "",
        @"[.?!。？！।]\u00A0\S",
        "a no-break space after a sentence, which ties two sentences into one word"
    )]
    public void A_misread_wording_comes_back_in_no_language(string code, string pattern, string fault)
    {
        // Here the code must match whole, not by its start, and an empty one covers every row. The
        // pattern is tried on every language, so its alternatives for different languages stand
        // side by side, and one that is harmless in its own language must not hit another's good
        // text. Anchors narrow a case: ^(Копия|Copia|Copie)$ faults a text that is that one word
        // and passes one that goes on after it.
        var found = Enum.GetValues<eLanguage>()
            .Where(language =>
                Texts(language).Any(row => (code.Length == 0 || row.Code == code) && Regex.IsMatch(row.Text, pattern))
            );
        // Lists the languages at fault, not the texts, since the case already names the code
        // unless it covers every row.
        Assert.True(!found.Any(), $"{code} has {fault} in {string.Join(", ", found)}");
    }

    /// <summary>
    /// Where a text sets its own breaks, a line holds one sentence: two on a line wrap in a box, and the wrap breaks a
    /// Japanese word or leaves the last word of a Korean or Hindi sentence alone before the break.
    /// </summary>
    [Theory]
    [InlineData(eLanguage.Kr, @"[.?!] \S")]
    [InlineData(eLanguage.Jp, "[。？！].")]
    [InlineData(eLanguage.Cn, "[。？！].")]
    [InlineData(eLanguage.Tw, "[。？！].")]
    [InlineData(eLanguage.Hi, @"[।?] \S")]
    public void A_line_that_ends_at_a_set_break_holds_one_sentence(eLanguage language, string twoSentences)
    {
        // Texts without a set break are passed over, as they wrap freely. The others are cut at
        // each stored \n and every piece is tried: in Korean "A. B\nC" fails on its first piece,
        // while "A.\nB." passes. The Korean and Hindi patterns need a space and another character
        // after the mark. The Japanese and Chinese ones take any character after it, because no
        // space is written there, so a closing quotation mark after the full stop counts as well.
        var found = Texts(language)
            .Where(row =>
                row.Text.Contains(@"\n") && row.Text.Split(@"\n").Any(line => Regex.IsMatch(line, twoSentences))
            )
            .Select(row => row.Code);
        Assert.True(!found.Any(), $"{language} sets two sentences on one line in {string.Join(", ", found)}");
    }

    /// <summary>
    /// Japanese may break between any two kana, so a line wider than its box breaks inside a word. A message box holds
    /// 23 characters of Japanese a line; a line of the game's messages keeps one spare. A placeholder (a path) wraps on
    /// its own, so the text on either side of it is counted apart.
    /// </summary>
    [Fact]
    public void A_Japanese_message_line_fits_its_box()
    {
        // One less than the 23 that fit, for the spare character. Length counts a Latin letter or
        // a digit as much as a kana, so a line that mixes them is held to the same number.
        const int Longest = 22;
        // Each text is cut first at its set breaks and then at its placeholders, and each part is
        // trimmed, so that spaces around a path do not count. "{0} に保存できません" gives an empty part
        // and one of 8 characters. Only placeholders with a single digit are cut out.
        var found = Texts(eLanguage.Jp)
            .Where(row => row.Code.StartsWith("system_", StringComparison.Ordinal))
            .Where(row =>
                row.Text.Split(@"\n")
                    .SelectMany(line => Regex.Split(line, @"\{\d\}"))
                    .Any(part => part.Trim().Length > Longest)
            )
            .Select(row => row.Code);
        Assert.Empty(found);
    }

    /// <summary>The quit box asks its question on a line of its own, after the cause, in every language.</summary>
    [Fact]
    public void The_quit_box_asks_on_a_line_of_its_own()
    {
        // The pattern wants a stored \n, then no further backslash, then a question mark as the
        // last character, so the question has to be in the last line. "Cause.\nQuit?" passes;
        // "Cause. Quit?" fails for want of a break, and "Cause.\nQuit? Now." because it does not
        // end in the mark. The full-width mark is accepted for the languages that write it.
        var found = Enum.GetValues<eLanguage>()
            .SelectMany(language =>
                Texts(language)
                    .Where(row =>
                        row.Code.StartsWith("system_exit_unsaved_", StringComparison.Ordinal)
                        && !Regex.IsMatch(row.Text, @"\\n[^\\]*[?？]$")
                    )
                    .Select(row => $"{language} {row.Code}")
            );
        Assert.Empty(found);
    }

    /// <summary>A language with a script of its own writes every horse and jockey in it, and no two alike.</summary>
    [Theory]
    [InlineData(eLanguage.Kr)]
    [InlineData(eLanguage.Jp)]
    [InlineData(eLanguage.Cn)]
    [InlineData(eLanguage.Tw)]
    [InlineData(eLanguage.Th)]
    [InlineData(eLanguage.Ru)]
    [InlineData(eLanguage.Hi)]
    public void Names_are_written_in_the_language_s_own_script(eLanguage language)
    {
        // The anchors keep out codes that only begin like a name's, such as one with more words
        // after the number. The list is made once because three checks read it.
        var names = Texts(language)
            .Where(row => Regex.IsMatch(row.Code, @"^(item_horse|jockey_name|horse_name)_\d+$"))
            .ToList();
        // The 103 names are counted because the two checks below would also pass on an empty list.
        // Adding or removing a horse or jockey in the table means changing this sum.
        Assert.Equal(15 + 40 + 48, names.Count);
        // Only unaccented Latin letters are refused; digits, spaces and punctuation may stand in a
        // name.
        Assert.Empty(names.Where(row => Regex.IsMatch(row.Text, "[A-Za-z]")).Select(row => $"{row.Code} {row.Text}"));
        // Names are grouped across the three kinds of code, so a horse may not share its name with
        // a jockey either.
        Assert.Empty(names.GroupBy(row => row.Text).Where(alike => alike.Count() > 1).Select(alike => alike.Key));
    }

    /// <summary>
    /// Thai breaks only where the text marks a word boundary. A mark inside a word or a set phrase, after a negation or
    /// before the particle that closes a clause leaves a fragment alone at the start or end of a line.
    /// </summary>
    [Fact]
    public void Thai_breaks_between_whole_words()
    {
        // Takes the raw cells, since Texts would strip the marks and leave nothing to find.
        int column = Array.IndexOf(s_rows.Value[0], nameof(eLanguage.Th));
        const string Mark = "\u200B";
        // Each pattern describes a place where a mark must not stand. The lookbehind spares
        // ต้องการ, a whole word that may be followed by a mark although it ends in การ. The
        // pattern for closing particles asks for the end of the text, a space, a punctuation mark
        // or a backslash after the particle; the backslash is the start of a stored \n, so the end
        // of a set line counts too. Without that condition, a longer word that begins with the
        // same letters would be caught.
        string[] splits =
        [
            $"ไม่{Mark}",
            $"(?<!ต้อง)การ{Mark}",
            $"ความ{Mark}",
            $@"{Mark}(ไหม|แล้ว|เอง|นี้|นะ)($|[ ?!\\])",
            $"ทาง{Mark}เริ่ม{Mark}ตรง",
            $"ค้าง{Mark}ไว้",
            $"สำรอง{Mark}ข้อมูล|ข้อมูล{Mark}(สำรอง|เกม)",
            $"ออก{Mark}จาก|ที่{Mark}นี่|สหรัฐ{Mark}",
            $"ไฟล์{Mark}สำรอง",
            $"จะ{Mark}",
            $"เริ่ม{Mark}ใหม่|เกม{Mark}ใหม่",
        ];
        // A row is listed once however many patterns it matches, and the list holds codes only, so
        // the pattern has to be looked up from the text.
        var found = s_rows
            .Value.Skip(1)
            .Where(cells => splits.Any(split => Regex.IsMatch(cells[column], split)))
            .Select(cells => cells[1]);
        Assert.Empty(found);
    }

    /// <summary>The message that offers a backup says first, word for word, what the one without a backup says.</summary>
    [Fact]
    public void Every_language_words_a_lost_game_alike_with_a_backup_and_without()
    {
        // Only the start is compared, so the message with a backup is free to go on with its offer
        // after the shared words.
        var unlike = Enum.GetValues<eLanguage>()
            .Where(language =>
            {
                // Building the dictionary throws if any code appears twice in the table, and the
                // lookups below throw if either message is missing, so this test also depends on
                // the codes being unique.
                var texts = Texts(language).ToDictionary(row => row.Code, row => row.Text);
                // The comparison is ordinal: a different space or full stop makes the language
                // unlike. Thai break marks are already gone, so the two Thai messages may be
                // marked differently.
                return !texts["system_save_unreadable_backup"]
                    .StartsWith(texts["system_save_unreadable"], StringComparison.Ordinal);
            });
        Assert.Empty(unlike);
    }
}
