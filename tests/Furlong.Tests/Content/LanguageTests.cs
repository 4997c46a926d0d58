/*
 * Plays the game on machines that speak different languages and checks the language chosen, the
 * face that draws it, the form of numbers and the layout of texts. Machine.Speaking sets the
 * system's language and its Fonts decide which faces can be found; the game makes its choice from
 * these as a new game starts. The tests therefore wait for a text on screen before they read
 * LanguageHelper, Fonts or StringHelper, which hold the state of the running game.
 */
namespace Furlong.Tests;

public sealed class LanguageTests
{
    private static readonly (int Width, int Height)[] s_sizes = [(1024, 768), (1280, 720)];
    /// <summary>
    /// Languages that part thousands with a narrow no-break space (U+202F); the others in the test
    /// use a comma.
    /// </summary>
    private static readonly string[] s_spacedThousands = ["es", "pt", "de", "fr", "it", "ru", "tr", "id", "ms", "vi"];

    [Theory]
    [SpeakingData("en", "", "Shop", "2nd")]
    [SpeakingData("es", "", "Tienda", "2.º")]
    [SpeakingData("pt", "", "Loja", "2º")]
    [SpeakingData("de", "", "Laden", "2.")]
    [SpeakingData("fr", "", "Boutique", "2e")]
    [SpeakingData("it", "", "Negozio", "2º")]
    [SpeakingData("ru", "", "Магазин", "2-е")]
    [SpeakingData("tr", "", "Mağaza", "2.")]
    [SpeakingData("id", "", "Toko", "2")]
    [SpeakingData("ms", "", "Kedai", "2")]
    [SpeakingData("vi", "", "Cửa hàng", "2")]
    [SpeakingData("ko", "KR", "상점", "2위")]
    [SpeakingData("ja", "JP", "ショップ", "2位")]
    [SpeakingData("zh", "CN", "商店", "2")]
    [SpeakingData("zh", "TW", "商店", "2")]
    [SpeakingData("th", "TH", "ร้านค้า", "2")]
    [SpeakingData("hi", "IN", "शॉप", "2रा")]
    public void Every_screen_is_legible(string language, string country, string shop, string secondPlace)
    {
        using var player = Player.NewGame(Machine.Speaking(language, country));
        // Waiting for the shop's label in the language itself shows that the translation is in
        // use, not the English fallback.
        player.WaitToSee(shop);
        Assert.Equal(s_spacedThousands.Contains(language) ? "1\u202F200" : "1,200", StringHelper.getCommaInt(1200));
        // getRanks gives only the ending, such as "nd" for 2 in English, and an empty one where
        // the language adds nothing to the figure.
        Assert.Equal(secondPlace, $"2{StringHelper.getRanks(2)}");

        // Keyed by fault, with the first screen and size as the value. A text that recurs on many
        // screens is thus reported once, where the tour first met it.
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
                // The audit reads the layout as it stands, so the resize must come first. Each
                // screen is left at the last size in the list.
                player.Resize(width, height);
                foreach (string fault in player.AuditTexts())
                    firstSeenAt.TryAdd(fault, $"{screen} at {width}x{height}");
                // The language alone decides, so this covers both Simplified and Traditional
                // Chinese.
                if (language is "ja" or "zh")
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
        // No script face may remain set, since English is drawn by Inter alone.
        Assert.Null(Fonts.Script);
        Assert.DoesNotContain(
            player.LogLines,
            line => line.Kind is LogKind.Warning or LogKind.Error or LogKind.Exception
        );
        Assert.Empty(player.AuditTexts());
    }

    /// <summary>
    /// The last two cases use OnlyAnotherFace. Chinese finds its one face through Drawing and is
    /// spoken; for Korean both Find and Drawing come back empty, so the game falls back to English
    /// and sets no script face.
    /// </summary>
    [Theory]
    [SpeakingData("zh", "CN", false, eLanguage.Cn, "Noto Sans CJK SC")]
    [SpeakingData("zh", "TW", false, eLanguage.Tw, "Noto Sans CJK TC")]
    [SpeakingData("ko", "KR", false, eLanguage.Kr, "Noto Sans CJK KR")]
    [SpeakingData("zh", "CN", true, eLanguage.Cn, OnlyAnotherFace.Family)]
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
        // The label is looked up in whatever language the game has chosen, so the wait also works
        // where Korean falls back to English.
        player.WaitToSee(StringHelper.get("lobby_shop"));
        Assert.Equal(family, Fonts.Script?.Medium.Typeface.FamilyName);
        Assert.Equal(spoken, LanguageHelper.language);
    }

    [WithFacesFact("Noto Sans CJK JP", "Noto Sans Thai")]
    public void The_system_names_the_faces_that_draw_a_language()
    {
        Assert.Contains("Noto Sans CJK JP", SystemFonts.Installed.Drawing("ja"));
        Assert.Contains("Noto Sans Thai", SystemFonts.Installed.Drawing("th"));
        Assert.DoesNotContain("Noto Sans Thai", SystemFonts.Installed.Drawing("ja"));
        // An unknown language must give an empty list, not a default face that would pass for one
        // that draws it.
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

        /// <summary>
        /// Answers to the alias only. Asking for the Noto family by name gives null, which forces
        /// the game to go by what Drawing lists.
        /// </summary>
        public override FontFace? Find(string family, FontWeight weight) =>
            family == Alias ? Installed.Find(Family, weight) : null;

        /// <summary>
        /// The match is exact, so only the lower-case tag zh-cn finds the face.
        /// </summary>
        public override IReadOnlyList<string> Drawing(string language) => language == "zh-cn" ? [Alias] : [];
    }

    [Theory]
    [SpeakingData("de", "DE")]
    [SpeakingData("th", "TH")]
    [SpeakingData("hi", "IN")]
    public void The_players_English_targets_find_their_translated_labels(string language, string country)
    {
        using var player = Player.NewGame(Machine.Speaking(language, country));
        player.Click("settings");
        player.SignInFromOptions();
        // The English word must not be on screen; otherwise the next click could find it without
        // going through the translation.
        Assert.DoesNotContain("Backup", player.VisibleTexts());
        player.Click("Backup");
        player.Click("Back up");
        player.Click("OK");
        // The closing message is looked up by its code, so it is awaited in the player's language.
        player.WaitToSee(StringHelper.get("system_data_save_ok"));
    }

    [SpeakingFact("hi")]
    public void Hindi_groups_its_figures_in_lakhs()
    {
        using var player = Player.NewGame(Machine.Speaking("hi", "IN"));
        player.WaitToSee("शॉप");
        // The last three digits form one group and those before them go in pairs. A figure such as
        // 1,200 looks the same either way, so it takes one of at least six digits to tell.
        Assert.Equal("12,34,567", StringHelper.getCommaInt(1_234_567));
    }
}
