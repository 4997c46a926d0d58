/*
 * Holds the version as a constant, which callers copy when compiled.
 */
namespace OrvexHelper;

public static class OrvexHelperVersion
{
    public const string version = "0.0.1";
}
