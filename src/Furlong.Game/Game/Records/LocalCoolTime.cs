namespace Furlong.Game;

/// <summary>A stored timer, identified by an item's uuid and an <see cref="eItemEvent"/> value.</summary>
public class LocalCoolTime
{
    public string id = "";
    public int type;

    /// <summary>The end, in ticks of the trusted clock; 0 means none.</summary>
    public long coolTime;

    public bool matches(string id, int type) => this.id == id && this.type == type;
}
