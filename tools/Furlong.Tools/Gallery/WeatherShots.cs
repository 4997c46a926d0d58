/*
 * Stages a race directly on course 1, without booting the game, and pictures it after a second's
 * settling. Shots makes one entry per weather value, so a new value gets its own pictures, under a
 * lower-case name such as weather-clear. Sprint shows the wind effect in clear weather.
 */
namespace Furlong.Tools;

/// <summary>One course in every weather, down the home straight and down the back, and the sprint's effects.</summary>
internal sealed class WeatherShots : IShots
{
    public IEnumerable<Shot> Shots =>
        [
            .. Enum.GetValues<eWeatherStatus>()
                .Select(weather => new Shot(
                    $"weather-{weather}".ToLowerInvariant(),
                    studio => Weather(studio, weather)
                )),
            new("weather-sprint", Sprint),
        ];

    private static void Weather(Studio studio, eWeatherStatus weather)
    {
        var player = studio.NewPlayer();
        var race = StagedRace.Start(Courses.Numbered(1), weather, distance: -110);
        player.WaitSeconds(1);
        studio.Snap(player, "home");
        // Jumps on by six tenths of the line instead of riding there: 600 on a line of 1,000.
        race.Distance += race.Line.Length * 0.6f;
        player.WaitSeconds(1);
        studio.Snap(player, "back");
    }

    private static void Sprint(Studio studio)
    {
        var player = studio.NewPlayer();
        StagedRace.Start(Courses.Numbered(1), eWeatherStatus.Clear, distance: -110);
        ProfileHelper.instance.setEnableWind(true);
        player.WaitSeconds(1);
        studio.Snap(player);
    }
}
