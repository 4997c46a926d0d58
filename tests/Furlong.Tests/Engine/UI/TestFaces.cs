using System.Reflection;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Furlong.Tests;

/// <summary>
/// The installed faces that a test draws with. Where one is missing the test skips and names it, unless
/// FURLONG_TEST_FACES is "required", as CI sets it: then it runs and fails, so that no run passes by skipping.
/// </summary>
public static class TestFaces
{
    public const string Variable = "FURLONG_TEST_FACES";

    /// <summary>
    /// The faces that the tests draw each language with where Inter lacks its letters: the families that the game
    /// tries first. Another face that draws the language would set its lines otherwise, so a test that speaks it
    /// runs only with these.
    /// </summary>
    private static readonly Dictionary<string, string[]> s_speaking = new()
    {
        ["ko"] = ["Noto Sans CJK KR"],
        ["ja"] = ["Noto Sans CJK JP"],
        ["zh-CN"] = ["Noto Sans CJK SC"],
        ["zh-TW"] = ["Noto Sans CJK TC"],
        ["th"] = ["Noto Sans Thai"],
        ["hi"] = ["Noto Sans Devanagari"],
    };

    public static bool Required => Environment.GetEnvironmentVariable(Variable) == "required";

    /// <summary>The faces that a game speaking the language draws with, besides Inter.</summary>
    public static IReadOnlyList<string> Speaking(string language, string? country = null) =>
        s_speaking.GetValueOrDefault(language == "zh" ? $"zh-{country}" : language, []);

    /// <summary>Why a test that draws with these families is skipped here; null where it runs.</summary>
    public static string? SkipReason(IEnumerable<string> families)
    {
        if (Required)
            return null;
        var missing = families.Where(family => SystemFonts.Installed.Find(family, FontWeight.Medium) is null).ToList();
        return missing.Count > 0 ? $"Needs a face that is not installed: {string.Join(", ", missing)}" : null;
    }

    /// <summary>Why a test that speaks the language is skipped here; null where it runs.</summary>
    public static string? SkipReasonSpeaking(string language, string? country = null) =>
        SkipReason(Speaking(language, country)) is { } reason
            ? $"{reason}, for {(language == "zh" ? $"zh-{country}" : language)}"
            : null;
}

/// <summary>A fact that is skipped, and says why, on a system that lacks a face it draws with.</summary>
public sealed class WithFacesFactAttribute : FactAttribute
{
    public WithFacesFactAttribute(params string[] families) => Skip = TestFaces.SkipReason(families);
}

/// <summary>A theory that is skipped, and says why, on a system that lacks a face its cases are drawn with.</summary>
public sealed class WithFacesTheoryAttribute : TheoryAttribute
{
    public WithFacesTheoryAttribute(params string[] families) => Skip = TestFaces.SkipReason(families);
}

/// <summary>A fact that speaks a language: skipped, and says why, on a system that lacks the face it is drawn with.</summary>
public sealed class SpeakingFactAttribute : FactAttribute
{
    public SpeakingFactAttribute(string language, string? country = null) =>
        Skip = TestFaces.SkipReasonSpeaking(language, country);
}

/// <summary>One case of a theory, skipped, and saying why, where <paramref name="skip"/> gives a reason.</summary>
[DataDiscoverer("Furlong.Tests.EachCaseDiscoverer", "Furlong.Tests")]
public abstract class OneCaseAttribute : DataAttribute
{
    private readonly object[] _data;

    protected OneCaseAttribute(object[] data, string? skip)
    {
        _data = data;
        Skip = skip;
    }

    public override IEnumerable<object[]> GetData(MethodInfo testMethod) => [_data];
}

/// <summary>
/// One case of a theory, whose first value is the language it speaks and, for Chinese, whose second is the country.
/// The case alone is skipped on a system that lacks the face the language is drawn with.
/// </summary>
public sealed class SpeakingDataAttribute(string language, params object[] data)
    : OneCaseAttribute([language, .. data], TestFaces.SkipReasonSpeaking(language, data.FirstOrDefault() as string));

/// <summary>One case of a theory, whose first value is the family it is drawn with, skipped where that family is missing.</summary>
public sealed class FaceDataAttribute(string family, params object[] data)
    : OneCaseAttribute([family, .. data], TestFaces.SkipReason([family]));

/// <summary>Lists each case of the data attributes here on its own, as inline cases are.</summary>
public sealed class EachCaseDiscoverer : DataDiscoverer
{
    public override bool SupportsDiscoveryEnumeration(IAttributeInfo dataAttribute, IMethodInfo testMethod) => true;
}

/// <summary>
/// A theory whose cases begin with the language they speak and its country. Each case is skipped, and says why, on a
/// system that lacks the face its language is drawn with; the cases come from an <see cref="InEachLanguageAttribute"/>.
/// </summary>
[XunitTestCaseDiscoverer("Furlong.Tests.SpeakingTheoryDiscoverer", "Furlong.Tests")]
public sealed class SpeakingTheoryAttribute : TheoryAttribute;

/// <summary>Makes each case of a <see cref="SpeakingTheoryAttribute"/>, skipped where its language's face is missing.</summary>
public sealed class SpeakingTheoryDiscoverer(IMessageSink diagnostics) : TheoryDiscoverer(diagnostics)
{
    protected override IEnumerable<IXunitTestCase> CreateTestCasesForDataRow(
        ITestFrameworkDiscoveryOptions discoveryOptions,
        ITestMethod testMethod,
        IAttributeInfo theoryAttribute,
        object[] dataRow
    ) =>
        TestFaces.SkipReasonSpeaking((string)dataRow[0], dataRow[1] as string) is { } reason
            ? CreateTestCasesForSkippedDataRow(discoveryOptions, testMethod, theoryAttribute, dataRow, reason)
            : base.CreateTestCasesForDataRow(discoveryOptions, testMethod, theoryAttribute, dataRow);
}

/// <summary>
/// A case in each language that the game offers, as (language, country, the language in force), or only in those that
/// it draws with a face of the system.
/// </summary>
[DataDiscoverer("Furlong.Tests.EachCaseDiscoverer", "Furlong.Tests")]
public sealed class InEachLanguageAttribute : DataAttribute
{
    private static readonly (string Language, string Country, eLanguage Spoken)[] s_languages =
    [
        ("en", "", eLanguage.En),
        ("es", "", eLanguage.Es),
        ("pt", "", eLanguage.Pt),
        ("de", "", eLanguage.De),
        ("fr", "", eLanguage.Fr),
        ("it", "", eLanguage.It),
        ("ru", "", eLanguage.Ru),
        ("tr", "", eLanguage.Tr),
        ("id", "", eLanguage.Id),
        ("ms", "MY", eLanguage.My),
        ("vi", "", eLanguage.Vn),
        ("ko", "KR", eLanguage.Kr),
        ("ja", "JP", eLanguage.Jp),
        ("zh", "CN", eLanguage.Cn),
        ("zh", "TW", eLanguage.Tw),
        ("th", "TH", eLanguage.Th),
        ("hi", "IN", eLanguage.Hi),
    ];

    public bool SystemFacesOnly { get; set; }

    public override IEnumerable<object[]> GetData(MethodInfo testMethod) =>
        s_languages
            .Where(each => !SystemFacesOnly || TestFaces.Speaking(each.Language, each.Country).Count > 0)
            .Select(each => new object[] { each.Language, each.Country, each.Spoken });
}
