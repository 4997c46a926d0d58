/*
 * Adds each embedded resource under "content/" to the catalog, with a callback that reads its
 * bytes on demand.
 */
namespace Furlong.Content;

/// <summary>The files of the repository's content folder, which the build embeds in this assembly.</summary>
internal static class EmbeddedFiles
{
    private const string Prefix = "content/";

    public static void Register(Catalog catalog)
    {
        foreach (string name in typeof(EmbeddedFiles).Assembly.GetManifestResourceNames())
        {
            // Cuts off the prefix and unifies the separators, so "content/a\b.png" is filed as
            // "a/b.png". Each callback captures its own name.
            if (name.StartsWith(Prefix, StringComparison.Ordinal))
                catalog.AddFile(name[Prefix.Length..].Replace('\\', '/'), () => Read(name));
        }
    }

    private static byte[] Read(string name)
    {
        using var stream =
            typeof(EmbeddedFiles).Assembly.GetManifestResourceStream(name) ?? throw new FileNotFoundException(name);
        byte[] bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }
}
