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
        m_readers[dbName] = json => readDB<T>(dbName, json);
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
    public bool isValidCloudData(string? data, Crypto crypto) => readCloudData(data, crypto) != null;

    /// <summary>
    /// Replaces the stored databases with those of a cloud save and reloads all of them, so records handed out
    /// earlier must be fetched again. False, with nothing changed, unless the whole list is sound.
    /// </summary>
    public bool setCloudData(string? data, Crypto crypto)
    {
        if (readCloudData(data, crypto) is not { } entries)
            return false;
        foreach (var entry in entries)
            Prefs.SetString(entry.key, entry.value);
        Prefs.Save();
        loadDBs();
        return true;
    }

    /// <summary>The entries to store, already encoded.</summary>
    List<PlayerPrefsNode>? readCloudData(string? data, Crypto crypto)
    {
        if (JsonHelper.fromJson<PlayerPrefsNodes>(data, crypto)?.nodes is not { Count: > 0 } nodes)
            return null;
        if (!nodes.All(node => m_readers.GetValueOrDefault(node.key ?? "")?.Invoke(node.value) != null))
            return null;
        var entries = nodes.ConvertAll(node => new PlayerPrefsNode(node.key, m_crypto.encode(node.value)));
        return entries.All(entry => entry.value.Length > 0) ? entries : null;
    }

    /// <summary>The databases refer to each other, so one that is unreadable takes the rest with it.</summary>
    void loadDBs()
    {
        m_hasUnreadableDB = false;
        initDBs();
        if (!m_hasUnreadableDB)
            return;

        int slot = 1;
        while (m_dbs.Keys.Any(name => isOtherBackup(slot, name)))
            slot++;
        foreach (string name in m_dbs.Keys.Where(Prefs.Has))
            Prefs.SetString(getBackupKey(slot, name), Prefs.GetString(name));
        Prefs.Save();
        Log.Error($"The saved game is unreadable. It is kept under the keys {getBackupKey(slot, "*")}.");

        m_isStartingOver = true;
        initDBs();
        m_isStartingOver = false;
        isSaveSetAside = true;
    }

    static bool isOtherBackup(int slot, string dbName)
    {
        string key = getBackupKey(slot, dbName);
        return Prefs.Has(key) && Prefs.GetString(key) != Prefs.GetString(dbName);
    }

    static T? readDB<T>(string dbName, string json)
        where T : LocalDB
    {
        if (JsonHelper.fromJson<T>(json, Crypto.empty) is not { } db || db.name != dbName)
            return null;
        db.checkValid();
        return db;
    }
}
