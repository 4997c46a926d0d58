namespace OrvexHelper;

public partial class LocalServer
{
    readonly OrderedDictionary<string, LocalDB> m_dbs = [];

    /// <summary>Reads a registered database from plain JSON; null when the JSON is not that database.</summary>
    readonly Dictionary<string, Func<string, LocalDB?>> m_readers = [];
    Crypto m_crypto;
    bool m_hasUnreadableDB;
    bool m_isStartingOver;

    /// <summary>
    /// The stored game could not be read, so it was kept under backup keys and a new one begun. Whoever tells the
    /// player clears this.
    /// </summary>
    public bool isSaveSetAside { get; set; }

    /// <summary>Where a database that was set aside is kept. Each lost game takes the next slot, from 1.</summary>
    public static string getBackupKey(int slot, string dbName) => $"Backup{slot}.{dbName}";

    /// <summary>An override calls the base and then <see cref="addDB"/> for each database.</summary>
    protected virtual void initDBs()
    {
        m_dbs.Clear();
        m_readers.Clear();
    }

    protected void addDB<T>(string dbName)
        where T : LocalDB, new()
    {
        m_readers[dbName] = json => decodeDB<T>(dbName, json);
        bool isStored = Prefs.Has(dbName) && !m_isStartingOver;
        var db = isStored ? readDB<T>(dbName, m_crypto.decode(Prefs.GetString(dbName))) : null;
        if (db == null)
        {
            db = new T();
            db.initialize(dbName);
            if (isStored)
                m_hasUnreadableDB = true;
            else
                setPlayerPrefsDB(db);
        }
        m_dbs[dbName] = db;
    }

    /// <summary>Marks the database used, also for a caller that only reads.</summary>
    public T? getDB<T>(string dbName)
        where T : LocalDB
    {
        Logx.assert(dbName.Length > 0, "dbName is null or empty");
        if (!m_dbs.TryGetValue(dbName, out var db))
        {
            Logx.error("Failed getDB(), dbName is {0}", dbName);
            return null;
        }
        db.isUsed = true;
        return db as T;
    }

    /// <summary>The database as it is stored, which is not the one in use; null when missing or unreadable.</summary>
    public T? getPlayerPrefDB<T>(string dbName)
        where T : LocalDB => JsonHelper.fromJson<T>(Prefs.GetString(dbName), m_crypto);

    /// <summary>With a malformed key pair the stored entry is left alone and the database stays marked used.</summary>
    public void setPlayerPrefsDB(LocalDB db)
    {
        db.isUsed = false;
        string text = JsonHelper.toJson(db, m_crypto);
        if (text.Length == 0)
        {
            db.isUsed = true;
            Log.Error($"The database {db.name} was not saved: the database key is malformed.");
            return;
        }
        Prefs.SetString(db.name, text);
        Prefs.Save();
    }

    public void saveUsedDBs()
    {
        foreach (var db in m_dbs.Values.Where(db => db.isUsed))
            setPlayerPrefsDB(db);
    }

    public string getCloudData(Crypto crypto)
    {
        var list = new PlayerPrefsNodes();
        foreach (var db in m_dbs.Values)
            list.add(db.name, db);
        return JsonHelper.toJson(list, crypto);
    }

    /// <summary>Whether <see cref="setCloudData"/> would accept the text.</summary>
    public bool isValidCloudData(string? data, Crypto crypto) => readCloudData(data, crypto, out _) != null;

    /// <summary>
    /// Replaces the stored databases with those of a cloud save and reloads all of them, so records handed out
    /// earlier must be fetched again. False, with nothing changed and the cause in <paramref name="fault"/>, unless
    /// the list holds every database once, each sound by the same checks as a launch makes.
    /// </summary>
    public bool setCloudData(string? data, Crypto crypto, out ReadFault fault)
    {
        if (readCloudData(data, crypto, out fault) is not { } entries)
            return false;
        foreach (var entry in entries)
            Prefs.SetString(entry.key, entry.value);
        Prefs.Save();
        loadDBs();
        return true;
    }

    /// <summary>
    /// What a whole set of databases that each read soundly cannot be together, such as a player with jockeys but
    /// no horse; null when nothing. An override calls the base.
    /// </summary>
    protected virtual string? findFault(IReadOnlyDictionary<string, LocalDB> dbs) => null;

    /// <summary>
    /// What in a cloud save this version does not know, such as a horse whose row is gone; null when nothing. A
    /// launch leaves such things out of play, but a restore would bring them in, so it is refused.
    /// </summary>
    protected virtual string? findUnknown(IReadOnlyDictionary<string, LocalDB> dbs) => null;

    /// <summary>
    /// Runs after a sound load, to leave out of play what this version no longer knows and to point what referred
    /// to it at something held. What was done; the databases it changed were saved.
    /// </summary>
    protected virtual eLeftOut leaveOutUnknown() => eLeftOut.None;

    /// <summary>
    /// Runs after a sound load, before <see cref="leaveOutUnknown"/>, to bring each timer's end back within the wait
    /// it was given, as a device's clock set back since leaves one running too long. The databases it changes are
    /// saved; nothing is set aside and the player is not told.
    /// </summary>
    protected virtual void clampTimerEnds() { }

    /// <summary>What the last load left out or refilled, until <see cref="leftOutWasTold"/>.</summary>
    public eLeftOut leftOut { get; private set; }

    /// <summary>The player has been told what the last load left out or refilled.</summary>
    public void leftOutWasTold() => leftOut = eLeftOut.None;

    /// <summary>The entries to store, already encoded; null, with the cause in <paramref name="fault"/>, for a refused save.</summary>
    List<PlayerPrefsNode>? readCloudData(string? data, Crypto crypto, out ReadFault fault)
    {
        fault = ReadFault.Damaged;
        if (JsonHelper.fromJson<PlayerPrefsNodes>(data, crypto)?.nodes is not { Count: > 0 } nodes)
            return null;
        if (nodes.Count != m_readers.Count || nodes.Select(node => node.key).Distinct().Count() != nodes.Count)
            return null;
        Dictionary<string, LocalDB> read = [];
        foreach (var node in nodes)
        {
            if (m_readers.GetValueOrDefault(node.key ?? "")?.Invoke(node.value ?? "") is not { } db)
                return null;
            read[node.key ?? ""] = db;
        }
        foreach (var (name, db) in read)
        {
            if (db.findFault() is { } impossible)
                return refuse(
                    ReadFault.Impossible,
                    $"the database {name} holds what no play produces: {impossible}",
                    out fault
                );
            db.checkValid();
        }
        if (findFault(read) is { } lacking)
            return refuse(ReadFault.Impossible, lacking, out fault);
        if (findUnknown(read) is { } unknown)
            return refuse(ReadFault.Unknown, unknown, out fault);
        var entries = nodes.ConvertAll(node => new PlayerPrefsNode(node.key, m_crypto.encode(node.value)));
        fault = ReadFault.Other;
        return entries.All(entry => entry.value.Length > 0) ? entries : null;
    }

    static List<PlayerPrefsNode>? refuse(ReadFault cause, string why, out ReadFault fault)
    {
        Log.Error($"The cloud save was refused: {why}.");
        fault = cause;
        return null;
    }

    /// <summary>
    /// The databases refer to each other, so one that is damaged takes the rest with it: the whole game is kept
    /// under backup keys, and the copy before the last commit is loaded, or else a new game begun.
    /// </summary>
    void loadDBs()
    {
        if (readAll())
        {
            leaveOut();
            return;
        }
        keepAside("unreadable");
        if (restorePrevious())
        {
            leaveOut();
            return;
        }

        m_isStartingOver = true;
        initDBs();
        m_isStartingOver = false;
        isSaveSetAside = true;
    }

    /// <summary>True when every stored database read soundly, alone and together.</summary>
    bool readAll()
    {
        m_hasUnreadableDB = false;
        initDBs();
        if (!m_hasUnreadableDB && findFault(m_dbs) is { } fault)
        {
            Log.Error($"The saved game is damaged: {fault}.");
            m_hasUnreadableDB = true;
        }
        return !m_hasUnreadableDB;
    }

    bool restorePrevious()
    {
        if (Prefs.Store.ReadPrevious() is not { } previous)
            return false;
        var names = m_dbs.Keys.ToList();
        if (
            !names.All(name => previous.GetValueOrDefault(name) is string)
            || names.All(name => (string)previous[name] == Prefs.GetString(name))
        )
            return false;
        foreach (string name in names)
            Prefs.SetString(name, (string)previous[name]);
        if (!readAll())
            return false;
        Log.Error("The saved game was damaged; the copy before it was loaded.");
        if (!Prefs.Store.Notices.Contains(StoreNotice.RestoredPrevious))
            Prefs.Store.Notices.Enqueue(StoreNotice.RestoredPrevious);
        // A relaunch before the next change must not meet the damaged game again.
        Prefs.Store.Commit();
        return true;
    }

    void leaveOut()
    {
        clampTimerEnds();
        var stored = m_dbs.Keys.Where(Prefs.Has).ToDictionary(name => name, name => Prefs.GetString(name));
        var done = leaveOutUnknown();
        if (done == eLeftOut.None)
            return;
        keepAside(
            done.HasFlag(eLeftOut.Unknown)
                ? "partly unknown to this version"
                : "holding references to records it lacks",
            stored
        );
        leftOut = done;
        Prefs.Store.Commit();
    }

    /// <summary>Copies the stored game, or the texts given, to the next free backup slot.</summary>
    void keepAside(string why, IReadOnlyDictionary<string, string>? texts = null)
    {
        texts ??= m_dbs.Keys.Where(Prefs.Has).ToDictionary(name => name, name => Prefs.GetString(name));
        int slot = 1;
        while (m_dbs.Keys.Any(name => isOtherBackup(slot, name, texts.GetValueOrDefault(name))))
            slot++;
        foreach (var (name, text) in texts)
            Prefs.SetString(getBackupKey(slot, name), text);
        Prefs.Save();
        Log.Error($"The saved game is {why}. It is kept under the keys {getBackupKey(slot, "*")}.");
    }

    static bool isOtherBackup(int slot, string dbName, string? text)
    {
        string key = getBackupKey(slot, dbName);
        return Prefs.Has(key) && Prefs.GetString(key) != text;
    }

    /// <summary>The database as the JSON holds it, before any check of its values; null when it is not that database.</summary>
    static T? decodeDB<T>(string dbName, string json)
        where T : LocalDB => JsonHelper.fromJson<T>(json, Crypto.empty) is { } db && db.name == dbName ? db : null;

    static T? readDB<T>(string dbName, string json)
        where T : LocalDB
    {
        if (decodeDB<T>(dbName, json) is not { } db)
            return null;
        if (db.findFault() is { } fault)
        {
            Log.Error($"The database {dbName} is damaged: {fault}.");
            return null;
        }
        db.checkValid();
        return db;
    }
}
