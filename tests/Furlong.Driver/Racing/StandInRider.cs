namespace Furlong.Driver;

/// <summary>
/// A rider that stands in for the player: it rides on every frame that the player steps, by key presses alone, until
/// it is disposed, and then lets go of every key.
/// </summary>
public abstract class StandInRider : IDisposable
{
    private readonly Player _player;

    protected StandInRider(Player player)
    {
        _player = player;
        Keys = new RiderKeys(player);
        Rng = new Rng(player.Machine.Seed);
        player.Stepped += Ride;
    }

    private protected RiderKeys Keys { get; }

    /// <summary>The rider's own variation, from the machine's seed.</summary>
    protected Rng Rng { get; }

    public void Dispose()
    {
        _player.Stepped -= Ride;
        LetGo();
        GC.SuppressFinalize(this);
    }

    /// <summary>Looks and acts once a frame.</summary>
    protected abstract void Ride();

    /// <summary>Lets go of every key and forgets what was seen.</summary>
    protected virtual void LetGo() => Keys.LetGoOfAll();
}
