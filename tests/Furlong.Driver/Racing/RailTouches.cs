namespace Furlong.Driver;

/// <summary>
/// Counts the touches that the player's horse begins with a rail. It is for judging a rider: the physics it hears is
/// not on the screen, so no rider may steer by it.
/// </summary>
public sealed class RailTouches : Component, ICollisionListener
{
    public int Count { get; private set; }

    /// <summary>Starts counting on the player's horse of the running race.</summary>
    public static RailTouches CountOn(Player player)
    {
        _ = player.Race;
        var horse =
            Stage.Find<PlayerControl>()?.bike_controller?.Owner
            ?? throw new InvalidOperationException("No horse is ours.");
        return horse.Get<RailTouches>() ?? horse.Add(new RailTouches());
    }

    public void OnCollisionEnter(in Collision collision)
    {
        if (collision.Other.Material == Surfaces.Rail)
            Count++;
    }
}
