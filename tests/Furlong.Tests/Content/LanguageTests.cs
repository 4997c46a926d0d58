namespace Furlong.Tests;

public sealed class LanguageTests
{
    private static readonly (int Width, int Height)[] s_sizes = [(1024, 768), (1280, 720)];
    private static readonly string[] s_spacedThousands = ["es", "pt", "de", "fr", "it", "ru", "tr", "id", "ms", "vi"];

    [Theory]
    [InlineData("en", "Shop", "2nd")]
    [InlineData("es", "Tienda", "2.º")]
    [InlineData("pt", "Loja", "2º")]
    [InlineData("de", "Laden", "2.")]
    [InlineData("fr", "Boutique", "2e")]
    [InlineData("it", "Negozio", "2º")]
    [InlineData("ru", "Магазин", "2-е")]
    [InlineData("tr", "Mağaza", "2.")]
    [InlineData("id", "Toko", "2")]
    [InlineData("ms", "Kedai", "2")]
    [InlineData("vi", "Cửa hàng", "2")]
    [InlineData("ko-KR", "상점", "2위")]
    [InlineData("ja-JP", "ショップ", "2位")]
    [InlineData("zh-CN", "商店", "2")]
    [InlineData("zh-TW", "商店", "2")]
    [InlineData("th-TH", "ร้านค้า", "2")]
    [InlineData("hi-IN", "शॉप", "2रा")]
    public void Every_screen_is_legible(string locale, string shop, string secondPlace)
    {
        string[] parts = [.. locale.Split('-'), ""];
        using var player = Player.NewGame(Machine.Speaking(parts[0], parts[1]));
        player.WaitToSee(shop);
        Assert.Equal(s_spacedThousands.Contains(parts[0]) ? "1\u202F200" : "1,200", StringHelper.getCommaInt(1200));
        Assert.Equal(secondPlace, $"2{StringHelper.getRanks(2)}");

        Dictionary<string, string> firstSeenAt = [];
        new ScreenTour(player, Audit).Walk();
        Assert.True(
            firstSeenAt.Count == 0,
            string.Join('\n', firstSeenAt.Select(fault => $"{fault.Value}: {fault.Key}"))
        );

        void Audit(string screen)
        {
            foreach (var (width, height) in s_sizes)
            {
                player.Resize(width, height);
                foreach (string fault in player.AuditTexts())
                    firstSeenAt.TryAdd(fault, $"{screen} at {width}x{height}");
                if (parts[0] is "ja" or "zh")
                    foreach (string wrap in SentencesWrappedInWords())
                        firstSeenAt.TryAdd($"a sentence wraps inside a word: {wrap}", $"{screen} at {width}x{height}");
            }
        }
    }

    /// <summary>
    /// Japanese and Chinese may break between any two letters, so a sentence long enough to wrap sets its lines in the
    /// table. A name, which holds no sentence, is left to the layout.
    /// </summary>
    private static IEnumerable<string> SentencesWrappedInWords() =>
        Stage
            .AllObjects()
            .Where(node => node.IsShown)
            .Select(node => node.Get<Label>())
            .OfType<Label>()
            .Where(label => label.PlainText.IndexOfAny(['。', '？', '！']) >= 0)
            .SelectMany(MessageBreakTests.InWordWraps);

    [Theory]
    [InlineData("th", "TH")]
    [InlineData("ja", "JP")]
    [InlineData("hi", "IN")]
    public void Without_a_face_for_its_script_the_game_speaks_English_and_says_nothing_of_it(
        string language,
        string country
    )
    {
        using var player = Player.NewGame(Machine.Speaking(language, country) with { Fonts = SystemFonts.None });
        player.WaitToSee("Shop");
        Assert.Equal(eLanguage.En, LanguageHelper.language);
        Assert.Null(Fonts.Script);
        Assert.DoesNotContain(
            player.LogLines,
            line => line.Kind is LogKind.Warning or LogKind.Error or LogKind.Exception
        );
        Assert.Empty(player.AuditTexts());
    }

    [Theory]
    [InlineData("zh", "CN", false, eLanguage.Cn, "Noto Sans CJK SC")]
    [InlineData("zh", "TW", false, eLanguage.Tw, "Noto Sans CJK TC")]
    [InlineData("ko", "KR", false, eLanguage.Kr, "Noto Sans CJK KR")]
    [InlineData("zh", "CN", true, eLanguage.Cn, OnlyAnotherFace.Family)]
    [InlineData("ko", "KR", true, eLanguage.En, null)]
    public void A_language_is_drawn_by_the_regional_Noto_cut_else_by_any_face_that_covers_it(
        string language,
        string country,
        bool withoutNoto,
        eLanguage spoken,
        string? family
    )
    {
        using var player = Player.NewGame(
            Machine.Speaking(language, country) with
            {
                Fonts = withoutNoto ? new OnlyAnotherFace() : SystemFonts.Installed,
            }
        );
        player.WaitToSee(StringHelper.get("lobby_shop"));
        Assert.Equal(family, Fonts.Script?.Medium.Typeface.FamilyName);
        Assert.Equal(spoken, LanguageHelper.language);
    }

    [Fact]
    public void The_system_names_the_faces_that_draw_a_language()
    {
        Assert.Contains("Noto Sans CJK JP", SystemFonts.Installed.Drawing("ja"));
        Assert.Contains("Noto Sans Thai", SystemFonts.Installed.Drawing("th"));
        Assert.DoesNotContain("Noto Sans Thai", SystemFonts.Installed.Drawing("ja"));
        Assert.Empty(SystemFonts.Installed.Drawing("xx-no-such-language"));
    }

    /// <summary>
    /// A system whose one CJK face has a family the game does not name, and which the system says draws Simplified
    /// Chinese only. The Noto Sans CJK SC face stands in for it under another name.
    /// </summary>
    private sealed class OnlyAnotherFace : SystemFonts
    {
        public const string Family = "Noto Sans CJK SC";
        private const string Alias = "Other Hei";

        public override FontFace? Find(string family, FontWeight weight) =>
            family == Alias ? Installed.Find(Family, weight) : null;

        public override IReadOnlyList<string> Drawing(string language) => language == "zh-cn" ? [Alias] : [];
    }

    [Theory]
    [InlineData("de", "DE")]
    [InlineData("th", "TH")]
    [InlineData("hi", "IN")]
    public void The_players_English_targets_find_their_translated_labels(string language, string country)
    {
        using var player = Player.NewGame(Machine.Speaking(language, country));
        player.Click("settings");
        player.SignInFromOptions();
        Assert.DoesNotContain("Backup", player.VisibleTexts());
        player.Click("Backup");
        player.Click("Back up");
        player.Click("OK");
        player.WaitToSee(StringHelper.get("system_data_save_ok"));
    }

    [Fact]
    public void Hindi_groups_its_figures_in_lakhs()
    {
        using var player = Player.NewGame(Machine.Speaking("hi", "IN"));
        player.WaitToSee("शॉप");
        Assert.Equal("12,34,567", StringHelper.getCommaInt(1_234_567));
    }
}
