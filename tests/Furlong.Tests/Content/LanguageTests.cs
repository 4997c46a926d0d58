namespace Furlong.Tests;

public sealed class LanguageTests
{
    private static readonly (int Width, int Height)[] s_sizes = [(1024, 768), (1280, 720)];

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
    public void Every_screen_is_legible(string language, string shop, string secondPlace)
    {
        using var player = Player.NewGame(new Machine { Shell = new() { Language = language } });
        player.WaitToSee(shop);
        Assert.Equal(language == "en" ? "1,200" : "1\u202F200", StringHelper.getCommaInt(1200));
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
}
