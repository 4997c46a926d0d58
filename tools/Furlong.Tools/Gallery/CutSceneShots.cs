/*
 * Films the cut-scene with the horse, the jockey or both, as six evenly spaced stills from a
 * booted game.
 */
namespace Furlong.Tools;

/// <summary>Moments of the lobby's two cut-scenes.</summary>
internal sealed class CutSceneShots : IShots
{
    public IEnumerable<Shot> Shots =>
        [
            new("cut-scene-horse", studio => Film(studio, horse: true, jockey: false)),
            new("cut-scene-pair", studio => Film(studio, horse: true, jockey: true)),
            new("cut-scene-jockey", studio => Film(studio, horse: false, jockey: true)),
        ];

    private static void Film(Studio studio, bool horse, bool jockey)
    {
        const int Moments = 6;
        var player = studio.NewPlayer().Boot();
        var cutScene = player.StartCutScene(horse, jockey);
        for (int moment = 1; moment <= Moments; moment++)
        {
            // The last still falls 0.3 seconds after the first section ends: an end of 5.7 gives
            // six steps of 1 second.
            player.WaitSeconds((cutScene.Sections[0].End + 0.3) / Moments);
            studio.Snap(player, $"{moment}");
        }
    }
}
