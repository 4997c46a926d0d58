namespace Furlong.Engine;

/// <summary>The current host's content, by path.</summary>
public static class Assets
{
    public static Catalog Catalog => Host.Current.Options.Catalog;

    /// <summary>The asset of a kind at a path such as "Object/Track/Track1", or null.</summary>
    public static T? Load<T>(string path)
        where T : class => Catalog.Load<T>(path);

    /// <summary>An asset that the content must have.</summary>
    public static T Require<T>(string path)
        where T : class =>
        Load<T>(path) ?? throw new KeyNotFoundException($"The content has no {typeof(T).Name} \"{path}\".");

    /// <summary>The text of a content file such as "Table/RaceTable.tsv", or null.</summary>
    public static string? ReadText(string path) => Catalog.ReadText(path);
}
