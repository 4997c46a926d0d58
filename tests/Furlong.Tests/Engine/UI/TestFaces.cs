namespace Furlong.Tests;

/// <summary>
/// The installed faces that a test draws with. Where one is missing the test skips and names it, unless
/// FURLONG_TEST_FACES is "required", as CI sets it: then it runs and fails, so that no run passes by skipping.
/// </summary>
public static class TestFaces
{
    public const string Variable = "FURLONG_TEST_FACES";

    public static bool Required => Environment.GetEnvironmentVariable(Variable) == "required";

    /// <summary>Why a test that draws with these families is skipped here; null where it runs.</summary>
    public static string? SkipReason(IEnumerable<string> families)
    {
        if (Required)
            return null;
        var missing = families.Where(family => SystemFonts.Installed.Find(family, FontWeight.Medium) is null).ToList();
        return missing.Count > 0 ? $"Needs a face that is not installed: {string.Join(", ", missing)}" : null;
    }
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
