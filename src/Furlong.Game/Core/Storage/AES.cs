using System.Security.Cryptography;
using System.Text;

namespace OrvexHelper;

/// <summary>
/// The stored form of encrypted text: Base64 of AES-CBC (PKCS#7) of its UTF-8 bytes, never with a byte-order mark.
/// Any failure gives empty text, which a caller must not store over good data.
/// </summary>
public static class AES
{
    public static string Encode(string? strCryptoText, Crypto crypto) =>
        run(
            strCryptoText,
            crypto,
            (aes, iv, text) => Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(text), iv))
        );

    public static string Decode(string? strCryptoText, Crypto crypto) =>
        run(
            strCryptoText,
            crypto,
            (aes, iv, text) => Utf8Text.Decode(aes.DecryptCbc(Convert.FromBase64String(text), iv))
        );

    static string run(string? text, Crypto crypto, Func<Aes, byte[], string, string> transform)
    {
        if (string.IsNullOrEmpty(text))
            return "";
        try
        {
            using var aes = Aes.Create();
            aes.Key = Convert.FromBase64String(crypto.key ?? "");
            return transform(aes, Convert.FromBase64String(crypto.iv ?? ""), text);
        }
        catch (Exception e) when (e is FormatException or CryptographicException or ArgumentException)
        {
            return "";
        }
    }
}
