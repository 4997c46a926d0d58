namespace Furlong.Tests;

/// <summary>A theory that is skipped, and says why, on a system that lacks a face its cases are drawn with.</summary>
public sealed class WithFacesTheoryAttribute : TheoryAttribute
{
    public WithFacesTheoryAttribute(params string[] families)
    {
        var missing = families.Where(family => SystemFonts.Installed.Find(family, FontWeight.Medium) is null).ToList();
        if (missing.Count > 0)
            Skip = $"Not installed: {string.Join(", ", missing)}";
    }
}
