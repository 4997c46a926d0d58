namespace Furlong.Tools;

internal sealed class UsageException(string message) : Exception(message);

/// <summary>Plain words and <c>--name value</c> options.</summary>
internal sealed class CommandLine
{
    private static readonly string[] s_known = ["--size", "--quality", "--language", "--seed", "--count", "--rider"];

    private readonly Dictionary<string, string> _options = [];

    public CommandLine(string[] args)
    {
        for (int i = 0; i < args.Length; i++)
        {
            if (!args[i].StartsWith("--", StringComparison.Ordinal))
                Words.Add(args[i]);
            else if (s_known.Contains(args[i]) && i + 1 < args.Length)
                _options[args[i]] = args[++i];
            else
                throw new UsageException(
                    $"{args[i]} is not an option with a value. Options: {string.Join(", ", s_known)}."
                );
        }
    }

    public List<string> Words { get; } = [];

    public (int Width, int Height)? Size =>
        Text("--size")?.Split('x') switch
        {
            null => null,
            [var width, var height] => (Positive("--size", width), Positive("--size", height)),
            _ => throw new UsageException("--size wants a width and a height, such as 1280x720."),
        };

    public RenderQuality? Quality =>
        Text("--quality") is not { } text ? null
        : Enum.TryParse(text, ignoreCase: true, out RenderQuality quality) && Enum.IsDefined(quality) ? quality
        : throw new UsageException("--quality wants low, medium or high.");

    /// <summary>A two-letter code, as the system's locale would give it.</summary>
    public string Language => Text("--language") ?? "en";

    /// <summary>The riding style that a soak is told to ride with, if any.</summary>
    public RidingStyle? Rider =>
        Text("--rider") switch
        {
            null => null,
            "newcomer" => RidingStyle.Newcomer,
            var other => throw new UsageException($"--rider wants newcomer, not \"{other}\"."),
        };

    public int? Number(string option) => Text(option) is { } text ? Positive(option, text) : null;

    private string? Text(string option) => _options.GetValueOrDefault(option);

    private static int Positive(string option, string text) =>
        int.TryParse(text, out int number) && number > 0
            ? number
            : throw new UsageException($"{option} wants whole numbers above zero, not \"{text}\".");
}
