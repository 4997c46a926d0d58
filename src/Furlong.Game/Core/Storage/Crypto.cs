namespace OrvexHelper;

/// <summary>An AES key pair as Base64 texts. An empty pair means that text is stored and read plain.</summary>
public struct Crypto(string? iv, string? key)
{
    public string? iv = iv;
    public string? key = key;

    public static Crypto empty => default;

    public readonly bool isEmpty => string.IsNullOrEmpty(iv) || string.IsNullOrEmpty(key);

    public void set(Crypto other) => this = other;

    /// <summary>The text in its stored form; empty when the pair is malformed.</summary>
    public readonly string encode(string text) => isEmpty ? text : AES.Encode(text, this);

    /// <summary>The plain form of stored text; empty when it does not decode with this pair.</summary>
    public readonly string decode(string text) => isEmpty ? text : AES.Decode(text, this);
}
