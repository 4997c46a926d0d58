/*
 * Plays one random game per batch and sorts its failures into three counters. Run creates a monkey
 * for the seed, has it act the wanted number of times, tallies each action under the screen it
 * began on, and finally demands the way back to the lobby. One instance serves several batches at
 * once, so the tallies that they share are a concurrent dictionary and interlocked integers.
 */
using System.Collections.Concurrent;

namespace Furlong.Tools;

/// <summary>Random input at the real game. The count is of actions; each seed is a new player's game.</summary>
internal sealed class MonkeySoak : IBatchSoak
{
    private readonly ConcurrentDictionary<string, int> _actionsByScreen = [];
    private int _exceptions;
    private int _stuck;
    private int _wrongGold;

    public string Kind => "monkey";
    public int DefaultCount => 200_000;
    public int BatchSize => 1000;
    /// <summary>
    /// Half the processors, but from 1 to 3: one processor gives 0, raised to 1, and sixteen give
    /// 8, cut to 3.
    /// </summary>
    public int Threads => Math.Clamp(Environment.ProcessorCount / 2, 1, 3);

    public void Run(int seed, int count)
    {
        using var monkey = new Monkey(seed);
        try
        {
            for (int i = 0; i < count; i++)
                _actionsByScreen.AddOrUpdate(monkey.Act(), 1, (_, actions) => actions + 1);
            monkey.CheckTheWayHome();
        }
        catch (Exception failure)
        {
            // The conditional picks a reference to the counter itself, so that one atomic
            // increment serves all three kinds.
            Interlocked.Increment(
                ref failure is StuckException
                    ? ref _stuck
                    : ref failure is WrongGoldException ? ref _wrongGold : ref _exceptions
            );
            throw new InvalidOperationException($"The last actions were:\n{monkey.Trail}\n", failure);
        }
    }

    public void Report()
    {
        Figures.Print("actions", _actionsByScreen.Values.Sum());
        Figures.Print("exceptions", _exceptions);
        Figures.Print("stuck", _stuck);
        Figures.Print("wrong_gold", _wrongGold);
        foreach (var (screen, actions) in _actionsByScreen.OrderBy(entry => entry.Key, StringComparer.Ordinal))
            Figures.Print($"actions_on_{screen}", actions);
    }
}

/// <summary>The game cannot be brought back to a working lobby.</summary>
internal sealed class StuckException(string message) : Exception(message);

/// <summary>A gold counter and the save disagree.</summary>
internal sealed class WrongGoldException(string message) : Exception(message);
