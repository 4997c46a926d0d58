/*
 * Forwards static calls to the current host's store, so callers need not hold one; setters change
 * values in memory, which a later commit writes.
 */
namespace Furlong.Engine;

/// <summary>The current host's <see cref="PreferenceStore"/>.</summary>
public static class Prefs
{
    public static PreferenceStore Store => Host.Current.Store;

    public static bool Has(string key) => Store.Has(key);

    public static string GetString(string key, string fallback = "") => Store.GetString(key, fallback);

    /// <summary>
    /// A key holding text also gives the fallback, and a fraction is cut off: 2.9 reads as 2.
    /// </summary>
    public static int GetInt(string key, int fallback = 0) => Store.GetInt(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Store.GetFloat(key, fallback);

    public static void SetString(string key, string value) => Store.SetString(key, value);

    public static void SetInt(string key, int value) => Store.SetInt(key, value);

    /// <summary>
    /// NaN or an infinity is stored as 0.
    /// </summary>
    public static void SetFloat(string key, float value) => Store.SetFloat(key, value);

    /// <summary>Asks for a commit at the end of this frame.</summary>
    public static void Save() => Store.Save();
}
