/*
 * Splits the program's arguments into plain words and options, and turns option values into typed
 * settings. The constructor only stores the text; each property parses its own option when read,
 * so a bad value throws a UsageException at that point and not before. An absent option gives
 * null, except for Language, which falls back to British English.
 */
namespace Furlong.Tools;

internal sealed class UsageException(string message) : Exception(message);

/// <summary>Plain words and <c>--name value</c> options.</summary>
internal sealed class CommandLine
{
    /// <summary>
    /// An option has to be listed here to be accepted; the constructor refuses others before any
    /// property can look them up.
    /// </summary>
    private static readonly string[] s_known = ["--size", "--quality", "--language", "--seed", "--count", "--rider"];

    private readonly Dictionary<string, string> _options = [];

    /// <summary>
    /// For "bench horse --count 5", Words becomes bench and horse, and --count maps to 5. The
    /// argument after a known option is taken as its value even if it starts with dashes, and a
    /// repeated option keeps the last value. A known option at the very end has no value and
    /// throws.
    /// </summary>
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

    /// <summary>
    /// The separator is a lower-case x only. "1280x" splits into "1280" and an empty text, which
    /// Positive refuses.
    /// </summary>
    public (int Width, int Height)? Size =>
        Text("--size")?.Split('x') switch
        {
            null => null,
            [var width, var height] => (Positive("--size", width), Positive("--size", height)),
            _ => throw new UsageException("--size wants a width and a height, such as 1280x720."),
        };

    /// <summary>
    /// Enum.TryParse also accepts numbers, even those that match no member, so IsDefined is needed
    /// to turn such values away.
    /// </summary>
    public RenderQuality? Quality =>
        Text("--quality") is not { } text ? null
        : Enum.TryParse(text, ignoreCase: true, out RenderQuality quality) && Enum.IsDefined(quality) ? quality
        : throw new UsageException("--quality wants low, medium or high.");

    /// <summary>
    /// A locale such as "de" or "zh-TW", as the system would give it, or the game's name of a language such as "Th".
    /// </summary>
    public (string Language, string Country) Language =>
        Text("--language") is not { } text ? ("en", "GB")
        : s_locales.TryGetValue(text, out var locale) ? locale
        : text.Split('-', '_') switch
        {
            [var language] when language.Length is 2 or 3 => (language.ToLowerInvariant(), ""),
            [var language, var country] => (language.ToLowerInvariant(), country.ToUpperInvariant()),
            _ => throw new UsageException(
                $"--language wants a locale such as de or zh-TW, or one of: {string.Join(", ", s_locales.Keys)}."
            ),
        };

    /// <summary>The locale of a system that speaks each of the game's languages.</summary>
    private static readonly Dictionary<string, (string, string)> s_locales = new(StringComparer.Ordinal)
    {
        ["Kr"] = ("ko", "KR"),
        ["En"] = ("en", "GB"),
        ["Jp"] = ("ja", "JP"),
        ["Cn"] = ("zh", "CN"),
        ["Tw"] = ("zh", "TW"),
        ["Vn"] = ("vi", "VN"),
        ["Th"] = ("th", "TH"),
        ["Ru"] = ("ru", "RU"),
        ["Id"] = ("id", "ID"),
        ["Es"] = ("es", "ES"),
        ["Pt"] = ("pt", "BR"),
        ["De"] = ("de", "DE"),
        ["Tr"] = ("tr", "TR"),
        ["Hi"] = ("hi", "IN"),
        ["Fr"] = ("fr", "FR"),
        ["My"] = ("ms", "MY"),
        ["It"] = ("it", "IT"),
    };

    /// <summary>The language as it was given, to hand on to another run.</summary>
    public string? LanguageText => Text("--language");

    /// <summary>The riding style that a soak is told to ride with, if any.</summary>
    public RidingStyle? Rider =>
        Text("--rider") switch
        {
            null => null,
            "newcomer" => RidingStyle.Newcomer,
            var other => throw new UsageException($"--rider wants newcomer, not \"{other}\"."),
        };

    /// <summary>
    /// Null means that the option was not given, which leaves the default to the caller; a given
    /// zero throws instead.
    /// </summary>
    public int? Number(string option) => Text(option) is { } text ? Positive(option, text) : null;

    private string? Text(string option) => _options.GetValueOrDefault(option);

    /// <summary>
    /// TryParse also fails on text beyond the range of int, so an overflow ends in the same message
    /// as a word or a negative number.
    /// </summary>
    private static int Positive(string option, string text) =>
        int.TryParse(text, out int number) && number > 0
            ? number
            : throw new UsageException($"{option} wants whole numbers above zero, not \"{text}\".");
}
