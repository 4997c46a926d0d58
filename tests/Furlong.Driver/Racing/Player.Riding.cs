namespace Furlong.Driver;

public sealed partial class Player
{
    /// <summary>From now until the result is disposed, rides every race by the keyboard while frames are stepped.</summary>
    public IDisposable Ride(RidingStyle style) => style.BySight ? new NewcomerRider(this) : new KeyRider(this, style);
}
