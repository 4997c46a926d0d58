namespace Furlong.Driver;

/// <summary>
/// The keys that a stand-in rider holds down: one steering key at a time, and any others by name. It remembers when
/// each went down, so that a rider can keep a press for as long as a hand would.
/// </summary>
internal sealed class RiderKeys(Player player)
{
    private readonly Dictionary<Key, float> _downSince = [];

    /// <summary>The steering key held: <see cref="Key.Left"/>, <see cref="Key.Right"/> or <see cref="Key.None"/>.</summary>
    public Key Steering { get; private set; }

    /// <summary>-1 while the left key is held, 1 while the right one is, else 0.</summary>
    public int SteeringWay =>
        Steering switch
        {
            Key.Right => 1,
            Key.Left => -1,
            _ => 0,
        };

    public bool IsDown(Key key) => _downSince.ContainsKey(key);

    /// <summary>Seconds since the key went down; 0 while it is up.</summary>
    public float HeldFor(Key key) => _downSince.TryGetValue(key, out float since) ? Time.Now - since : 0;

    /// <summary>Presses or lets go of a key; pressing a key that is down already keeps its first press.</summary>
    public void Set(Key key, bool down)
    {
        if (down == IsDown(key))
            return;
        if (down)
        {
            player.Hold(key);
            _downSince[key] = Time.Now;
        }
        else
        {
            player.Release(key);
            _downSince.Remove(key);
        }
    }

    /// <summary>Holds one steering key, letting go of the other, or none.</summary>
    public void Steer(Key key)
    {
        if (key == Steering)
            return;
        if (Steering != Key.None)
            Set(Steering, false);
        if (key != Key.None)
            Set(key, true);
        Steering = key;
    }

    public void LetGoOfAll()
    {
        Steer(Key.None);
        foreach (var key in _downSince.Keys.ToList())
            Set(key, false);
    }
}
