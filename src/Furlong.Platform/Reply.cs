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

/// <summary>Why a saved game could not be read or restored, in the terms a player can act on.</summary>
public enum ReadFault
{
    /// <summary>A cause the player can do nothing about, such as an outage or a malformed key pair.</summary>
    Other,

    /// <summary>The disk failed, or a file stands where the file's folder goes.</summary>
    Unreadable,

    /// <summary>The file or its folder may not be read.</summary>
    NotAllowed,

    /// <summary>The file was read but is not what was written, or lacks a part.</summary>
    Damaged,

    /// <summary>It holds values that no play produces, such as owed gold or a player without a horse.</summary>
    Impossible,

    /// <summary>It holds horses, jockeys or items that this version has no rows for.</summary>
    Unknown,
}

/// <summary>Where the answer to a request goes. Exactly one of the two is called, if it is given.</summary>
public readonly record struct Reply<T>(Action<T>? Success = null, Action<ServiceError>? Failure = null);

/// <summary>The answer of a request that gives nothing back.</summary>
public readonly record struct Done;
