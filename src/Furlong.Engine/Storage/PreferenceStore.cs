namespace Furlong.Engine;

/// <summary>Something about the save that the player should be told, once.</summary>
public enum StoreNotice
{
    /// <summary>The save was damaged and set aside; the copy before it was loaded.</summary>
    RestoredPrevious,

    /// <summary>No readable copy was left; the damaged files were set aside.</summary>
    StartedEmpty,

    /// <summary>The save could not be written; it is tried again.</summary>
    WriteFailed,
}

/// <summary>The key-value save. A commit is atomic, and the copy before it is kept.</summary>
public sealed class PreferenceStore
{
    public const string FileName = "preferences.json";
    private const double RetrySeconds = 2;

    private readonly IFileSystem _files;
    private readonly string _path;
    private readonly string _previousPath;
    private readonly Dictionary<string, object> _values;
    private Dictionary<string, object> _committed;
    private bool _isSaveRequested;
    private bool _hasToldOfFailure;
    private double _nextTry;

    /// <exception cref="IOException">A file is there but cannot be read, so nothing may be written over it.</exception>
    public PreferenceStore(IFileSystem files, string folder)
    {
        _files = files;
        _path = Path.Combine(folder, FileName);
        _previousPath = Path.Combine(folder, "preferences.previous.json");

        bool sawDamage = false;
        var loaded = Read(_path, ref sawDamage) ?? Read(_previousPath, ref sawDamage);
        if (sawDamage)
            Notices.Enqueue(loaded is null ? StoreNotice.StartedEmpty : StoreNotice.RestoredPrevious);
        _values = loaded ?? [];
        _committed = new(_values);
    }

    /// <summary>What the player has not been told yet.</summary>
    public Queue<StoreNotice> Notices { get; } = new();

    public IReadOnlyCollection<string> Keys => _values.Keys;

    public bool Has(string key) => _values.ContainsKey(key);

    public string GetString(string key, string fallback = "") => _values.GetValueOrDefault(key) as string ?? fallback;

    public int GetInt(string key, int fallback = 0) =>
        _values.GetValueOrDefault(key) is double number ? (int)number : fallback;

    public float GetFloat(string key, float fallback = 0) =>
        _values.GetValueOrDefault(key) is double number ? (float)number : fallback;

    public void SetString(string key, string value) => _values[key] = value;

    public void SetInt(string key, int value) => _values[key] = (double)value;

    /// <summary>A value that is not a finite number is stored as 0.</summary>
    public void SetFloat(string key, float value) => _values[key] = float.IsFinite(value) ? (double)value : 0d;

    /// <summary>Asks for a commit at the end of this frame.</summary>
    public void Save() => _isSaveRequested = true;

    /// <summary>Writes now, if anything changed. On failure the old save stays and the commit stays requested.</summary>
    public bool Commit()
    {
        _isSaveRequested = false;
        if (
            _values.Count == _committed.Count
            && _values.All(entry => entry.Value.Equals(_committed.GetValueOrDefault(entry.Key)))
        )
            return true;
        try
        {
            // Between the two moves only the previous copy exists, and that is what a launch would load.
            _files.Write(_path + ".tmp", PreferenceFile.Encode(_values));
            if (_files.Exists(_path))
                _files.Move(_path, _previousPath);
            _files.Move(_path + ".tmp", _path);
            _committed = new(_values);
            return true;
        }
        catch (IOException exception)
        {
            Log.Error($"The game could not be saved: {exception.Message}");
            if (!_hasToldOfFailure)
                Notices.Enqueue(StoreNotice.WriteFailed);
            _hasToldOfFailure = _isSaveRequested = true;
            return false;
        }
    }

    internal void CommitIfRequested(double now)
    {
        if (_isSaveRequested && now >= _nextTry && !Commit())
            _nextTry = now + RetrySeconds;
    }

    private Dictionary<string, object>? Read(string path, ref bool sawDamage)
    {
        if (!_files.Exists(path))
            return null;
        if (PreferenceFile.Decode(_files.Read(path)) is { } values)
            return values;

        string aside = Enumerable
            .Range(1, int.MaxValue)
            .Select(n => $"{path}.damaged-{n}")
            .First(name => !_files.Exists(name));
        _files.Move(path, aside);
        Log.Error($"{path} is damaged and was set aside as {aside}");
        sawDamage = true;
        return null;
    }
}
