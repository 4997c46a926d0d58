using System.Collections.Concurrent;
using System.Text;

namespace Furlong.Engine;

/// <summary>
/// The content that a host can load by path. Assets are made on first use and then shared by every host that has this
/// catalog, so they must not change. A catalog may overlay another, which is how a test replaces a file or a template.
/// </summary>
public sealed class Catalog(Catalog? fallback = null)
{
    private readonly ConcurrentDictionary<(Type, string), Lazy<object?>> _assets = new();
    private readonly Dictionary<string, Func<byte[]?>> _files = [];
    private readonly List<(Type Kind, Func<string, object?> Resolve)> _sources = [];

    /// <summary>The paths of the files, with their extensions.</summary>
    public IEnumerable<string> FilePaths => _files.Keys.Union(fallback?.FilePaths ?? []).Order(StringComparer.Ordinal);

    public void Add<T>(string path, Func<T> make)
        where T : class
    {
        if (!_assets.TryAdd((typeof(T), path), new Lazy<object?>(make)))
            throw new ArgumentException($"The {typeof(T).Name} \"{path}\" is registered twice.");
    }

    public void AddTemplate(string path, Func<SceneObject> build) => Add(path, () => new Template(build));

    public void AddScene(string name, Func<IEnumerable<SceneObject>> build) =>
        Add(name, () => new SceneTemplate(build));

    /// <summary>Answers for every path of a kind that has no entry of its own, such as sprites drawn from files.</summary>
    public void AddSource<T>(Func<string, T?> resolve)
        where T : class => _sources.Add((typeof(T), resolve));

    /// <summary>A reader that answers null hides the file from this catalog and the one it overlays.</summary>
    public void AddFile(string path, Func<byte[]?> read) => _files[path] = read;

    public void AddFile(string path, string text) => AddFile(path, () => Encoding.UTF8.GetBytes(text));

    public T? Load<T>(string path)
        where T : class
    {
        var key = (typeof(T), path);
        if (!_assets.TryGetValue(key, out var asset))
            asset = _assets.GetOrAdd(key, new Lazy<object?>(() => Resolve(typeof(T), path)));
        return asset.Value as T ?? fallback?.Load<T>(path);
    }

    public byte[]? ReadBytes(string path) =>
        _files.TryGetValue(path, out var read) ? read() : fallback?.ReadBytes(path);

    public string? ReadText(string path) => ReadBytes(path) is { } bytes ? Utf8Text.Decode(bytes) : null;

    private object? Resolve(Type kind, string path) =>
        _sources
            .Where(source => source.Kind == kind)
            .Select(source => source.Resolve(path))
            .FirstOrDefault(asset => asset is not null);
}
