/*
 * Refreshes one racer's floating label every frame. OnUpdate weighs the race state, the distance,
 * which side of the player the target is on and the display mode, then fills the texts and
 * switches the label's children on or off. Initialize must run once target is set and the player
 * is in the scene; until it finds a player the distance is infinite and the label stays hidden.
 */
namespace Zandrel;

/// <summary>A label over an opponent that is a little way ahead of the player: its place, name and distance.</summary>
public class RacerName : Component
{
    public enum DisplayMode
    {
        OnlyRankAhead,
        AlwaysDisplay,
    }

    public DisplayMode displayMode;
    public SceneObject? target;
    public Label? racerPosition;
    public Label? racerName;
    public Label? racerDistance;

    /// <summary>In the target's own axes.</summary>
    public Vector3 positionOffset = new(0, 1.5f, 0.5f);
    public float visibleDistance = 30;

    Statistics? target_stats;
    SceneObject? player;

    /// <summary>The place in the world that the label is drawn over.</summary>
    public Vector3 worldPosition => target.OrNull()?.TransformPoint(positionOffset) ?? Vector3.Zero;

    public void Initialize()
    {
        target_stats = target?.Get<Statistics>();
        player = Stage.FindByTag(Tags.Player);
    }

    /// <summary>
    /// Measured to the label's anchor, offset included. Infinity without a player makes the range
    /// test fail.
    /// </summary>
    public float GetDistanceFromPlayer() =>
        player.Exists() ? Vector3.Distance(worldPosition, player.Position) : float.PositiveInfinity;

    /// <summary>
    /// In the player's own axes a negative Z lies behind, so this turns with the player's heading.
    /// </summary>
    public bool IsPlayerAhead() =>
        player.Exists() && target.Exists() && player.InverseTransformPoint(target.Position).Z < 0;

    public void Display()
    {
        if (target_stats == null)
            return;
        racerPosition?.Text = target_stats.rank.ToString();
        racerName?.Text = target_stats.racerDetails.racerName;
        racerDistance?.Text = $"{(int)GetDistanceFromPlayer()}M";
    }

    protected override void OnUpdate()
    {
        // In OnlyRankAhead a player placed 4th sees the label of the 3rd alone.
        bool isShown =
            RaceManager.instance?._raceState == RaceManager.RaceState.Racing
            && target.Exists()
            && GetDistanceFromPlayer() <= visibleDistance
            && !IsPlayerAhead()
            && (displayMode == DisplayMode.AlwaysDisplay || target_stats?.rank == player?.Get<Statistics>()?.rank - 1);
        if (isShown)
            Display();
        // Only the children are switched; the label's own object is left as it is.
        for (int i = 0; i < Owner.Children.Count; i++)
            Owner.Children[i].Active = isShown;
    }
}
