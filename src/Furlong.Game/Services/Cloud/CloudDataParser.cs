using System.Text;

namespace Furlong.Game;

/// <summary>Packs the databases and the preference flags into one payload, and restores them from it.</summary>
public static class CloudDataParser
{
    static Crypto crypto => AESSettings.instance.db;

    /// <summary>Null when the key pair cannot encrypt.</summary>
    public static string? getData()
    {
        var data = new Data
        {
            version = App.Version,
            db = LocalServer.instance.getCloudData(crypto),
            prefs = PlayerPrefsHelper.instance.getCloudData(crypto),
        };
        return string.IsNullOrEmpty(data.db) ? null : RecordJson.Write(data);
    }

    public static byte[]? getCloudByteData() => getData() is { } text ? Encoding.UTF8.GetBytes(text) : null;

    /// <summary>
    /// False, with nothing changed and the cause in <paramref name="fault"/>, unless the whole payload is sound. An
    /// empty "db" leaves the databases alone.
    /// </summary>
    public static bool setData(string? text, out ReadFault fault)
    {
        fault = ReadFault.Damaged;
        if (JsonHelper.fromJson<Data>(text, Crypto.empty) is not { db: { } db, prefs: { } prefs })
            return false;
        if (isGarbled(db) || isGarbled(prefs) || !GamePlayerPrefsHelper.isValidCloudData(prefs, crypto))
            return false;
        if (JsonHelper.fromJson<GamePlayerPrefsHelper.CloudData>(prefs, crypto)?.findFault() is { } impossible)
        {
            Log.Error($"The cloud save was refused: its settings hold what no play produces: {impossible}.");
            fault = ReadFault.Impossible;
            return false;
        }
        if (db.Length > 0)
        {
            if (!LocalServer.instance.setCloudData(db, crypto, out fault))
                return false;
            // The running timers belong to the records that were just replaced.
            CoolTimeHelper.instance.initialize();
        }
        PlayerPrefsHelper.instance.setCloudData(prefs, crypto);
        OptionHelper.instance.initialize();
        return true;
    }

    /// <inheritdoc cref="setData(string?, out ReadFault)"/>
    public static bool setCloudByteData(byte[]? bytes, out ReadFault fault)
    {
        fault = ReadFault.Damaged;
        return bytes != null && setData(Utf8Text.Decode(bytes), out fault);
    }

    /// <summary>A damaged cipher block decodes to noise, which can sit inside a JSON string but is not UTF-8.</summary>
    static bool isGarbled(string part) => crypto.decode(part).Contains('\uFFFD');

    public class Data
    {
        public string? version;
        public string? db;
        public string? prefs;
    }
}
