/*
 * Snaps the replay window, a time trial with its ghost, and one moment of each other race type.
 * Each shot starts a new game on a machine altered for it, and disposes the player at the end. The
 * race type is set through a callback on the race scene, so it has to be given before the race
 * loads.
 */
using static Zandrel.RaceManager;

namespace Furlong.Tools;

internal sealed class ReplayShots : IShots
{
    public IEnumerable<Shot> Shots =>
        [new("replay", Replay), new("ghost", Ghost), .. OtherTypes.Select(type => TypeShot(type.Name, type.Type))];

    private static IEnumerable<(string Name, RaceType Type)> OtherTypes =>
        [
            ("checkpoints", RaceType.Checkpoints),
            ("speed-trap", RaceType.SpeedTrap),
            ("elimination", RaceType.Elimination),
            ("drift", RaceType.Drift),
        ];

    private static void Replay(Studio studio)
    {
        using var player = Player.NewGame(studio.Machine.WithRecordedRaces());
        // The replay needs a finished race, so one is run to its result window first.
        player.StartRace();
        player.FinishRace();
        player.WaitForWindow<UIRaceNormalResultWindow>();
        ReplayManager.instance?.ViewReplay();
        player.WaitForWindow<UIRaceReplayWindow>();
        player.WaitSeconds(7.6);
        studio.Snap(player, "trackside");
        player.Click("camera");
        player.WaitSeconds(12);
        player.Click("pause");
        player.WaitSeconds(0.5);
        studio.Snap(player, "paused");
    }

    private static void Ghost(Studio studio)
    {
        using var player = Player.NewGame(studio.Machine.WithRaceScene(race => race._raceType = RaceType.TimeTrial));
        player.LoadRace();
        player.WaitSeconds(3);
        studio.Snap(player, "run-up");
        // The expert rides only the first lap. The block ends that ride before the novice takes
        // over the same horse for the second.
        using (player.Ride(RidingStyle.Expert))
            player.WaitUntil(() => player.Runner.lap == 2, seconds: 90);
        using var rider = player.Ride(RidingStyle.Novice);
        var horse = player.Runner.Owner;
        // Shifts the horse 2.5 to its right, off the line it was riding.
        horse.Position += 2.5f * horse.Right;
        player.WaitSeconds(0.8);
        studio.Snap(player, "ahead");
        // Looks back across the horse from 7 to its right, 6 ahead and 2 up. The place is worked
        // out once and doesn't follow the horse, so just one step is run before the picture.
        studio.Look(
            horse.Position + 7 * horse.Right + 6 * horse.Forward + 2 * horse.Up,
            horse.Position + 2 * horse.Forward + horse.Up,
            45
        );
        player.Step();
        studio.Snap(player, "beside");
    }

    private static Shot TypeShot(string name, RaceType type) =>
        new(
            $"race-type-{name}",
            studio =>
            {
                // The elimination time of 6 is written for all the types, not just for
                // elimination.
                using var player = Player.NewGame(
                    studio.Machine.WithRaceScene(race => (race._raceType, race.eliminationTime) = (type, 6))
                );
                player.StartRace(5);
                using var rider = player.Ride(RidingStyle.Careful);
                // Snaps 30 short of the gate: past 74 for checkpoints and past 147 for the other
                // types.
                float gate = type == RaceType.Checkpoints ? 104 : 177;
                player.WaitUntil(() => player.Runner.Owner.Require<ProgressTracker>().progressDistance > gate - 30);
                studio.Snap(player);
            }
        );
}
