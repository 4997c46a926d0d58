using System.Text.Json;
using System.Text.Json.Nodes;

namespace OrvexHelper;

/// <summary>A preference key and the JSON text to store under it.</summary>
public struct LocalData(string name, string data)
{
    public string name = name;
    public string data = data;
}

/// <summary>A bundle of named JSON texts that can be written into the preference store.</summary>
public class LocalDatas
{
    static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    public List<LocalData> datas = [];

    public void add(string name, object obj) =>
        datas.Add(new LocalData(name, JsonNode.Parse(RecordJson.Write(obj))?.ToJsonString(Indented) ?? ""));

    public static string toJson(LocalDatas localDatas, Crypto crypto) => JsonHelper.toJson(localDatas, crypto);

    /// <summary>Reads a bundle and stores its entries.</summary>
    public static void fromJson(string localData, Crypto crypto) =>
        JsonHelper.fromJson<LocalDatas>(localData, crypto)?.save();

    public void save()
    {
        foreach (var entry in datas)
            Prefs.SetString(entry.name, entry.data);
    }
}
