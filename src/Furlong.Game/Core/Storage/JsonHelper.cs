namespace OrvexHelper;

/// <summary>JSON of whole records, encrypted when the key pair is not empty.</summary>
public static class JsonHelper
{
    /// <summary>Empty when the key pair is malformed.</summary>
    public static string toJson(object obj, Crypto crypto) => crypto.encode(RecordJson.Write(obj));

    /// <summary>Null for text that is empty, does not decode or is not JSON of such a record.</summary>
    public static T? fromJson<T>(string? json, Crypto crypto)
        where T : class
    {
        string plain = crypto.decode(json ?? "");
        return plain.Length == 0 ? null : RecordJson.TryRead<T>(plain);
    }

    /// <summary>Members that the JSON lacks keep their values.</summary>
    public static void fromJsonOverWrite<T>(T obj, string? json, Crypto crypto)
        where T : class
    {
        string plain = crypto.decode(json ?? "");
        if (plain.Length > 0)
            RecordJson.Overwrite(obj, plain);
    }
}
