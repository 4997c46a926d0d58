namespace Furlong.Platform;

/// <param name="Details">What was wrong with the request, by field.</param>
public sealed record ServiceError(string Message, IReadOnlyDictionary<string, string[]>? Details = null)
{
    /// <summary>Why a service that keeps files could not write one; null for any other failure.</summary>
    public WriteFault? Fault { get; init; }

    /// <summary>Why a service that keeps files could not read one; null for any other failure.</summary>
    public ReadFault? ReadFault { get; init; }

    /// <summary>The folder that it could not write to or read from, when <see cref="Fault"/> or <see cref="ReadFault"/> is set.</summary>
    public string Folder { get; init; } = "";

    /// <summary>
    /// The path on the way to <see cref="Folder"/> that cannot be passed, a file where a folder goes or a link back to
    /// itself; empty when none.
    /// </summary>
    public string InTheWay { get; init; } = "";
}

/// <summary>Why a file could not be read, in the terms a player can act on.</summary>
public enum ReadFault
{
    /// <summary>The disk failed, or a file stands where the file's folder goes.</summary>
    Unreadable,

    /// <summary>The file or its folder may not be read.</summary>
    NotAllowed,

    /// <summary>The file was read but is not what the service wrote.</summary>
    Damaged,
}

/// <summary>Where the answer to a request goes. Exactly one of the two is called, if it is given.</summary>
public readonly record struct Reply<T>(Action<T>? Success = null, Action<ServiceError>? Failure = null);

/// <summary>The answer of a request that gives nothing back.</summary>
public readonly record struct Done;
