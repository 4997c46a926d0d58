namespace Furlong.Platform;

/// <param name="Details">What was wrong with the request, by field.</param>
public sealed record ServiceError(string Message, IReadOnlyDictionary<string, string[]>? Details = null)
{
    /// <summary>Why a service that keeps files could not write one; null for any other failure.</summary>
    public WriteFault? Fault { get; init; }

    /// <summary>The folder that it could not write to, when <see cref="Fault"/> is set.</summary>
    public string Folder { get; init; } = "";
}

/// <summary>Where the answer to a request goes. Exactly one of the two is called, if it is given.</summary>
public readonly record struct Reply<T>(Action<T>? Success = null, Action<ServiceError>? Failure = null);

/// <summary>The answer of a request that gives nothing back.</summary>
public readonly record struct Done;
