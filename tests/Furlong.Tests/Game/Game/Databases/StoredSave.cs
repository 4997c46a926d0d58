using System.Text.Json.Nodes;

namespace Furlong.Tests;

/// <summary>The running game's stored databases as JSON, and backups made of them, for tests that change them.</summary>
internal static class StoredSave
{
    /// <summary>Escapes no more than the game's own writer does, so that a rewritten file keeps its size.</summary>
    private static readonly System.Text.Json.JsonSerializerOptions s_asTheGameWrites = new()
    {
        Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static JsonNode Json(string text) => JsonNode.Parse(text) ?? throw new InvalidDataException(text);

    public static string Decoded(string dbName) => AESSettings.instance.db.decode(Prefs.GetString(dbName));

    public static string Encoded(string json) => AESSettings.instance.db.encode(json);

    /// <summary>The database's JSON with <paramref name="change"/> made to it.</summary>
    public static string Changed(string json, Action<JsonObject> change)
    {
        var db = Json(json).AsObject();
        change(db);
        return db.ToJsonString();
    }

    /// <summary>Stores the database with <paramref name="change"/> made to it, on the disk by the next frame. Its JSON.</summary>
    public static string Store(Player player, string dbName, Action<JsonObject> change)
    {
        string json = Changed(Decoded(dbName), change);
        Prefs.SetString(dbName, Encoded(json));
        Prefs.Save();
        player.Step();
        return json;
    }

    /// <summary>
    /// Rewrites the save file as another program might, with <paramref name="change"/> made to its values and a sound
    /// checksum, for the next launch to read.
    /// </summary>
    public static void RewriteFile(Player player, Action<JsonObject> change)
    {
        string path = Path.Combine(App.DataFolder, PreferenceStore.FileName);
        var files = player.Machine.Files;
        var values = Json(System.Text.Encoding.UTF8.GetString(files.Contents[path]))["values"]!.AsObject();
        change(values);
        string text = values.ToJsonString(s_asTheGameWrites);
        string checksum = Convert.ToHexStringLower(
            System.Security.Cryptography.SHA256.HashData(System.Text.Encoding.UTF8.GetBytes(text))
        );
        files.Contents[path] = System.Text.Encoding.UTF8.GetBytes($"{{\"checksum\":\"{checksum}\",\"values\":{text}}}");
    }

    /// <summary>A backup of the running game, as a restore reads it, with <paramref name="edit"/> made to its databases.</summary>
    public static string Backup(Action<List<PlayerPrefsNode>> edit)
    {
        var crypto = AESSettings.instance.db;
        var payload = RecordJson.Read<CloudDataParser.Data>(CloudDataParser.getData() ?? "");
        var nodes = RecordJson.Read<PlayerPrefsNodes>(crypto.decode(payload.db ?? ""));
        edit(nodes.nodes);
        payload.db = crypto.encode(RecordJson.Write(nodes));
        return RecordJson.Write(payload);
    }

    /// <summary>A backup of the running game with <paramref name="change"/> made to one database.</summary>
    public static string Backup(string dbName, Action<JsonObject> change) =>
        Backup(nodes =>
        {
            int at = nodes.FindIndex(node => node.key == dbName);
            nodes[at] = new PlayerPrefsNode(dbName, Changed(nodes[at].value, change));
        });
}
