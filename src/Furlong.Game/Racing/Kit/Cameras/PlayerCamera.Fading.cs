namespace Zandrel;

// A rival that comes between a chase view and the player's horse fades, so the horse is always in sight.
public partial class PlayerCamera
{
    /// <summary>Metres from the line of sight within which a rival's middle hides the player's horse.</summary>
    const float SightReach = 1.5f;

    /// <summary>Metres from the lens within which a rival fills the view whatever the line.</summary>
    const float TooClose = 3.5f;

    /// <summary>Metres above a horse's feet of the middle of horse and rider.</summary>
    const float MiddleHeight = 1.3f;

    /// <summary>
    /// How much of a rival in the way is still drawn. At one half an opaque surface leaves out every other pixel, an
    /// even pattern that the screen's smoothing blends into a see-through tone; other shares show as blotches.
    /// </summary>
    public float fadedOpacity = 0.5f;

    /// <summary>Opacity a second.</summary>
    public float fadeSpeed = 4;

    readonly Dictionary<Statistics, (MeshRenderer[] Renderers, float Opacity)> faded = [];

    void FadeRivalsInTheWay(SceneObject horse, bool fades)
    {
        if (RankManager.instance is not { } ranks)
            return;
        var eye = Owner.Position;
        var sight = horse.Position + Vector3.UnitY * MiddleHeight - eye;
        foreach (var entry in ranks.racerRanks)
        {
            var rival = entry.stats;
            if (!rival.Exists() || rival.Owner == horse)
                continue;
            bool isInTheWay = fades && IsInTheWay(rival.Owner.Position + Vector3.UnitY * MiddleHeight - eye, sight);
            if (!faded.TryGetValue(rival, out var shown))
            {
                if (!isInTheWay)
                    continue;
                shown = ([.. rival.Owner.GetAllInChildren<MeshRenderer>()], 1);
            }
            float opacity = MathX.MoveTowards(shown.Opacity, isInTheWay ? fadedOpacity : 1, fadeSpeed * Time.Delta);
            foreach (var renderer in shown.Renderers)
            {
                foreach (var material in renderer.Materials)
                    material.Opacity = opacity;
            }
            if (opacity >= 1)
                faded.Remove(rival);
            else
                faded[rival] = (shown.Renderers, opacity);
        }
    }

    /// <summary>Whether a point, seen from the lens, lies near the line to the player's horse and short of it.</summary>
    static bool IsInTheWay(Vector3 toRival, Vector3 sight)
    {
        if (toRival.Length() < TooClose)
            return true;
        float along = Vector3.Dot(toRival, sight) / sight.LengthSquared();
        return along is > 0 and < 1 && (toRival - sight * along).Length() < SightReach;
    }
}
