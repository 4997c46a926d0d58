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
        using var player = Player.NewGame(
            new Machine
            {
                Shell = new() { Language = parts[0], Country = parts[1] },
            }
        );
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
            }
        }
    }

    [Theory]
    [InlineData("th", "TH")]
    [InlineData("ja", "JP")]
    [InlineData("hi", "IN")]
    public void Without_a_face_for_its_script_the_game_speaks_English_and_says_nothing_of_it(
        string language,
        string country
    )
    {
        using var player = Player.NewGame(
            new Machine
            {
                Shell = new() { Language = language, Country = country },
                Fonts = SystemFonts.None,
            }
        );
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
    [InlineData("de", "DE")]
    [InlineData("th", "TH")]
    [InlineData("hi", "IN")]
    public void The_players_English_targets_find_their_translated_labels(string language, string country)
    {
        using var player = Player.NewGame(
            new Machine
            {
                Shell = new() { Language = language, Country = country },
            }
        );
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
        using var player = Player.NewGame(
            new Machine
            {
                Shell = new() { Language = "hi", Country = "IN" },
            }
        );
        player.WaitToSee("शॉप");
        Assert.Equal("12,34,567", StringHelper.getCommaInt(1_234_567));
    }
}
