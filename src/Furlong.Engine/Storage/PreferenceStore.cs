namespace Furlong.Engine;

/// <summary>What a <see cref="StoreNotice"/> tells of.</summary>
public enum StoreNoticeKind
{
    /// <summary>The save was damaged and set aside; the copy before it was loaded.</summary>
    RestoredPrevious,

    /// <summary>No readable copy was left; the damaged files were set aside.</summary>
    StartedEmpty,

    /// <summary>The save could not be written; it is tried again.</summary>
    WriteFailed,
}

/// <summary>Something about the save that the player should be told, once. A failed write carries its cause.</summary>
public readonly record struct StoreNotice(StoreNoticeKind Kind, WriteFault Fault = WriteFault.Other)
{
    public static StoreNotice RestoredPrevious => new(StoreNoticeKind.RestoredPrevious);

    public static StoreNotice StartedEmpty => new(StoreNoticeKind.StartedEmpty);

    public static StoreNotice WriteFailed(WriteFault fault) => new(StoreNoticeKind.WriteFailed, fault);
}

/// <summary>The key-value save. A commit is atomic, and the copy before it is kept.</summary>
public sealed class PreferenceStore
{
    public const string FileName = "preferences.json";

    /// <summary>
    /// The largest save that is read: a hundred times the 40 KiB that a whole career's save stays under. A larger file
    /// is no save the game wrote, and reading it whole could exhaust the memory.
    /// </summary>
    public const long MostBytes = 4L * 1024 * 1024;
    private const double RetrySeconds = 2;

    private readonly IFileSystem _files;
    private readonly string _path;
    private readonly string _previousPath;
    private readonly Dictionary<string, object> _values;
    private Dictionary<string, object> _committed;
    private bool _isSaveRequested;
    private FailureTelling _failureTelling;
    private readonly LastingFault _writing = new("The game", "saved", isError: true);

    /// <summary>Counts the values that the player changed, so that a failure that puts more at stake is told again.</summary>
    private int _changes;

    /// <summary>The count when the last write succeeded or its failure was told.</summary>
    private int _changesWhenTold;
    private double _nextTry;

    /// <summary>The changes when the save last came out too large: until another, a retry would only come out the same.</summary>
    private int? _changesWhenTooLarge;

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
        // The damaged file is gone from the save's place, so a relaunch would meet only the older copy.
        if (sawDamage && loaded is not null)
            WriteRecovered();
    }

    /// <summary>The copy before the last commit, for a save that is sound as a file but not as a game; null when none.</summary>
    public IReadOnlyDictionary<string, object>? ReadPrevious()
    {
        try
        {
            return _files.Exists(_previousPath)
                ? PreferenceFile.Decode(_files.ReadUtf8(_previousPath, MostBytes))
                : null;
        }
        catch (IOException)
        {
            return null;
        }
    }

    /// <summary>What the player has not been told yet.</summary>
    public Queue<StoreNotice> Notices { get; } = new();

    public IReadOnlyCollection<string> Keys => _values.Keys;

    /// <summary>Why the latest changes are not on the disk: the cause of the write that failed; null once they are.</summary>
    public WriteFault? UnsavedFault { get; private set; }

    /// <summary>Why the latest changes are not on the disk, in the log's words; null once they are.</summary>
    public string? UnsavedCause => _writing.Cause;

    /// <summary>
    /// What a key holds, as a reader of the log can place it: "the horses", "the settings". The same words for many
    /// keys name them once. Null for a key that it cannot name, which is counted instead, since a bare key tells a
    /// reader nothing.
    /// </summary>
    public Func<string, string?> PartOf { get; set; } = _ => null;

    /// <summary>What the unsaved changes are to, as <see cref="PartOf"/> names them: "the horses, the settings and 2 other values".</summary>
    public string UnsavedParts
    {
        get
        {
            var keys = UnsavedKeys;
            var named = keys.Select(key => PartOf(key)).ToList();
            List<string> parts = [.. named.OfType<string>().Distinct().Order(StringComparer.Ordinal)];
            int others = named.Count(part => part is null);
            if (others > 0)
                parts.Add(
                    others == 1 ? (parts.Count > 0 ? "one other value" : "one stored value")
                    : parts.Count > 0 ? $"{others} other values"
                    : $"{others} stored values"
                );
            return parts.Count < 2 ? string.Concat(parts) : $"{string.Join(", ", parts[..^1])} and {parts[^1]}";
        }
    }

    /// <summary>The keys whose values on the disk differ from those in play.</summary>
    public IReadOnlyList<string> UnsavedKeys =>
        [
            .. _values
                .Keys.Union(_committed.Keys)
                .Where(key => !Equals(_values.GetValueOrDefault(key), _committed.GetValueOrDefault(key)))
                .Order(StringComparer.Ordinal),
        ];

    public bool Has(string key) => _values.ContainsKey(key);

    /// <summary>A text, or for a value of another JSON kind than a text or a number, its JSON.</summary>
    public string GetString(string key, string fallback = "") =>
        _values.GetValueOrDefault(key) switch
        {
            string text => text,
            StoredJson json => json.Text,
            _ => fallback,
        };

    /// <summary>The value as it is held: a string, a double or a <see cref="StoredJson"/>; null for a key with none.</summary>
    public object? GetStored(string key) => _values.GetValueOrDefault(key);

    public int GetInt(string key, int fallback = 0) =>
        _values.GetValueOrDefault(key) is double number ? (int)number : fallback;

    public float GetFloat(string key, float fallback = 0) =>
        _values.GetValueOrDefault(key) is double number ? (float)number : fallback;

    /// <summary>A number as it is stored, which <see cref="GetInt"/> and <see cref="GetFloat"/> round.</summary>
    public double GetDouble(string key, double fallback = 0) =>
        _values.GetValueOrDefault(key) is double number ? number : fallback;

    public void SetString(string key, string value) => Put(key, value);

    public void SetInt(string key, int value) => Put(key, (double)value);

    /// <summary>A value that is not a finite number is stored as 0.</summary>
    public void SetFloat(string key, float value) => Put(key, float.IsFinite(value) ? (double)value : 0d);

    /// <summary>
    /// The player has read the notice of a failed write. Failures go on being retried quietly, and are told again
    /// once a value has changed since, as that change is not saved either.
    /// </summary>
    public void FailureWasTold()
    {
        if (_failureTelling != FailureTelling.Owed)
            return;
        _failureTelling = FailureTelling.Told;
        _changesWhenTold = _changes;
    }

    /// <summary>Asks for a commit at the end of this frame.</summary>
    public void Save() => _isSaveRequested = true;

    /// <summary>
    /// Runs a change that the game makes of itself, such as drawing a race's field. It is saved and, while unsaved,
    /// asked about on a quit like any other, but a failure to save it alone brings no notice.
    /// </summary>
    public void ChangeUnbidden(Action change)
    {
        int changes = _changes;
        try
        {
            change();
        }
        finally
        {
            _changes = changes;
        }
    }

    /// <summary>Writes now, if anything changed. On failure the old save stays and the commit stays requested.</summary>
    public bool Commit()
    {
        _isSaveRequested = false;
        if (
            _values.Count == _committed.Count
            && _values.All(entry => entry.Value.Equals(_committed.GetValueOrDefault(entry.Key)))
        )
        {
            UnsavedFault = null;
            _writing.Succeeded();
            return true;
        }
        string temporary = _path + ".tmp";
        try
        {
            byte[] bytes = PreferenceFile.Encode(_values);
            // A save that the next launch would set aside is never written; the one on the disk stays.
            TooLargeToWriteException.ThrowIfOver(_path, bytes.Length, MostBytes);
            // Between the two moves only the previous copy exists, and that is what a launch would load.
            _files.Write(temporary, bytes);
            if (_files.Exists(_path))
                _files.Move(_path, _previousPath);
            _files.Move(temporary, _path);
            _committed = new(_values);
            _failureTelling = FailureTelling.None;
            _changesWhenTold = _changes;
            UnsavedFault = null;
            _changesWhenTooLarge = null;
            _writing.Succeeded();
            return true;
        }
        // Whatever the cause, the save stays requested and the quit that called this goes on.
        catch (Exception exception)
        {
            var fault = WriteFaults.Of(exception, _files, _path);
            _writing.Failed(WriteFaults.Why(exception, _files, _path));
            UnsavedFault = fault;
            _changesWhenTooLarge = fault == WriteFault.TooLarge ? _changes : null;
            _files.RemoveLeftOver(temporary);
            if (_failureTelling != FailureTelling.Owed && _changes != _changesWhenTold)
            {
                Notices.Enqueue(StoreNotice.WriteFailed(fault));
                _failureTelling = FailureTelling.Owed;
            }
            _isSaveRequested = true;
            return false;
        }
    }

    /// <summary>A change is tried at the end of its frame, even while a failed write waits to be tried again.</summary>
    private void Put(string key, object value)
    {
        if (!value.Equals(_values.GetValueOrDefault(key)))
        {
            _changes++;
            _nextTry = 0;
        }
        _values[key] = value;
    }

    private void WriteRecovered()
    {
        _committed = [];
        Commit();
    }

    internal void CommitIfRequested(double now)
    {
        if (_changesWhenTooLarge == _changes)
            return;
        if (_isSaveRequested && now >= _nextTry && !Commit())
            _nextTry = now + RetrySeconds;
    }

    /// <summary>
    /// Anything at the path that is not a readable save is damaged and set aside: a folder, a pipe or a device too, and a
    /// file larger than a save becomes. A file that the system will not let be read stops the start instead.
    /// </summary>
    private Dictionary<string, object>? Read(string path, ref bool sawDamage)
    {
        if (_files.Shape(path).Kind == FileKind.Missing)
            return null;
        try
        {
            if (PreferenceFile.Decode(_files.ReadUtf8(path, MostBytes)) is { } values)
                return values;
        }
        catch (UnfitFileException unfit)
        {
            Log.Error(unfit.Message);
        }

        string aside = Enumerable
            .Range(1, int.MaxValue)
            .Select(n => $"{path}.damaged-{n}")
            .First(name => !_files.Exists(name) && !_files.IsFolder(name));
        _files.Move(path, aside);
        Log.Error($"{path} is damaged and was set aside as {aside}");
        sawDamage = true;
        return null;
    }

    /// <summary>Where the player stands with the notice of a failed write.</summary>
    private enum FailureTelling
    {
        /// <summary>No write has failed since the last one that succeeded.</summary>
        None,

        /// <summary>A notice is queued or on screen.</summary>
        Owed,

        /// <summary>The player has read it.</summary>
        Told,
    }
}
