namespace Furlong.Engine;

/// <summary>
/// A class-wide value that exists once per <see cref="Host"/>. It stands in for a mutable static, so that a new host
/// starts clean and hosts on other threads never meet.
/// </summary>
public sealed class HostLocal<T>(Func<T>? initial = null)
{
    private readonly int _slot = Host.ReserveSlot();

    public T Value
    {
        get => Cell.Value;
        set => Cell.Value = value;
    }

    private Box Cell
    {
        get
        {
            var host = Host.Current;
            if (host.GetSlot(_slot) is Box cell)
                return cell;
            cell = new Box { Value = initial is null ? default : initial() };
            host.SetSlot(_slot, cell);
            return cell;
        }
    }

    private sealed class Box
    {
        [System.Diagnostics.CodeAnalysis.AllowNull]
        public required T Value;
    }
}
