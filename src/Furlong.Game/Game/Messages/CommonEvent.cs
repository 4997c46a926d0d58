namespace Furlong.Game;

/// <summary>The payload of lobby and panel events.</summary>
public class CommonEvent
{
    /// <summary>A boxed <see cref="eItemEvent"/> or <see cref="eMessageUI"/> value.</summary>
    public object? eEvent;

    /// <summary>The event's data; usually an item's uuid comes first.</summary>
    public List<object> obj = [];
}
