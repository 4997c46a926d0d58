/*
 * Stores a name of StoredName.Longest copies of one wide letter for the first vehicle and the
 * first rider of a save, relaunches so that the game reads it back, and tours the screens with it.
 * The tour gets Audit as its callback, which records text faults in firstSeenAt and the screens
 * that cut the name with an ellipsis in shortenedAt. The assertions read both only after Walk
 * returns.
 */
using System.Text.Json.Nodes;

namespace Furlong.Tests;

/// <summary>
/// A name holds as many letters as <see cref="StoredName.Longest"/>, and a save may hold one of the widest letters
/// throughout: every place that shows it keeps it within its bounds.
/// </summary>
public sealed class LongNameTests
{
    private const string Face = "Noto Sans CJK JP";

    [WithFacesTheory(Face)]
    [InlineData("田")]
    [InlineData("W")]
    public void A_name_of_the_widest_letters_stays_in_its_place_on_every_screen(string letter)
    {
        string name = string.Concat(Enumerable.Repeat(letter, StoredName.Longest));
        using var player = Player.NewGame(new Machine { Fonts = new ChosenFaces(Face) });
        StoredSave.Store(player, nameof(eDB.Vehicle), db => db["m_vehicles"]!["m_vehicles"]![0]!["m_name"] = name);
        StoredSave.Store(player, nameof(eDB.Rider), db => db["m_riders"]!["m_riders"]![0]!["m_name"] = name);
        player.Relaunch(crash: true);
        player.WaitToSee("Shop");
        // If loading refused or cut the stored name, the tour would show a shorter one and pass
        // for nothing.
        Assert.Equal((name, name), (player.CurrentHorse.name, player.CurrentJockey.name));

        Dictionary<string, string> firstSeenAt = [];
        HashSet<string> shortenedAt = [];
        new ScreenTour(player, Audit) { Rivals = [name, $"{name[..^1]}x", "Chloe"], PlayerName = name }.Walk();
        Assert.True(
            firstSeenAt.Count == 0,
            string.Join('\n', firstSeenAt.Select(fault => $"{fault.Value}: {fault.Key}"))
        );
        Assert.Equal(name, Services.Current.SignIn.User?.Name);
        // Other screens may shorten the name too; only these must.
        Assert.Superset(
            new HashSet<string> { "lobby", "lobby-league", "stable", "stable-jockey", "grid", "hud", "result" },
            shortenedAt
        );

        void Audit(string screen)
        {
            foreach (var (width, height) in new[] { (1024, 768), (1280, 720) })
            {
                player.Resize(width, height);
                // TryAdd keeps the first screen and size that showed a fault, so one repeated on
                // later screens is listed once.
                foreach (string fault in player.AuditTexts())
                    firstSeenAt.TryAdd(fault, $"{screen} at {width}x{height}");
            }
            // Looks after the loop, so at 1280x720. Single throws if the name wraps onto a second
            // line.
            if (ShownLabels().Any(label => label.PlainText == name && label.Lines.Single().EndsWith('…')))
                shortenedAt.Add(screen);
        }
    }

    private static IEnumerable<Label> ShownLabels() =>
        Stage.AllObjects().Where(node => node.IsShown).Select(node => node.Get<Label>()).OfType<Label>();
}
