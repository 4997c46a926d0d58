using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Furlong.Engine;

/// <summary>The stored form of the preferences: <c>{"checksum": SHA-256 of the values' text, "values": {key: text or number}}</c>.</summary>
internal static class PreferenceFile
{
    private static readonly JsonWriterOptions s_writing = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static byte[] Encode(IReadOnlyDictionary<string, object> values)
    {
        using var body = new MemoryStream();
        using (var writer = new Utf8JsonWriter(body, s_writing))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in values)
            {
                if (value is double number)
                    writer.WriteNumber(key, double.IsFinite(number) ? number : 0);
                else
                    writer.WriteString(key, value is StoredJson other ? other.Text : (string)value);
            }
            writer.WriteEndObject();
        }
        byte[] json = body.ToArray();
        return [.. Encoding.UTF8.GetBytes($"{{\"checksum\":\"{Checksum(json)}\",\"values\":"), .. json, (byte)'}'];
    }

    /// <summary>The values, or null for a damaged file.</summary>
    public static Dictionary<string, object>? Decode(ReadOnlyMemory<byte> bytes)
    {
        try
        {
            using var document = JsonDocument.Parse(bytes);
            var stored = document.RootElement.GetProperty("values");
            if (
                document.RootElement.GetProperty("checksum").GetString()
                != Checksum(JsonMarshal.GetRawUtf8Value(stored))
            )
                return null;
            Dictionary<string, object> values = [];
            foreach (var entry in stored.EnumerateObject())
                values[entry.Name] = ValueOf(entry.Value);
            return values;
        }
        catch (Exception exception)
            when (exception is JsonException or KeyNotFoundException or InvalidOperationException or FormatException)
        {
            return null;
        }
    }

    /// <summary>
    /// A text, or a finite number. Anything else that a file may hold under a key, a number too large for a double,
    /// true, a list or an object, which no play stores, is kept as its own JSON: the key then holds a value out of its
    /// form, which its reader refuses for that key alone, and the other keys load as they are.
    /// </summary>
    private static object ValueOf(JsonElement value) =>
        value.ValueKind switch
        {
            JsonValueKind.String => value.GetString() ?? "",
            JsonValueKind.Null => "",
            JsonValueKind.Number when value.TryGetDouble(out double number) && double.IsFinite(number) => number,
            _ => new StoredJson(value.GetRawText()),
        };

    private static string Checksum(ReadOnlySpan<byte> json) => Convert.ToHexStringLower(SHA256.HashData(json));
}

/// <summary>
/// A stored value of a JSON kind that the game never stores (a number too large for a double, true, a list, an
/// object), kept as its JSON so that what it was can be told. Its reader takes it as that text, and a rewrite stores it
/// as one.
/// </summary>
public sealed record StoredJson(string Text)
{
    /// <summary>Its kind, as a log line names it: "a list", "an object", "a flag".</summary>
    public string Kind =>
        Text.Length == 0
            ? "nothing"
            : Text[0] switch
            {
                '[' => "a list",
                '{' => "an object",
                't' or 'f' => "a flag",
                'n' => "null",
                _ => "a number too large to read",
            };
}
