namespace OrvexHelper;

/// <summary>Typed access to the preference store. Every write saves; an int key stands for its decimal text.</summary>
public class PlayerPrefsHelper : MonoSingleton<PlayerPrefsHelper>
{
    public int getInt(string key, int defaultValue = 0) => Prefs.GetInt(key, defaultValue);

    public bool getBool(string key, bool defaultValue = false) => getInt(key, defaultValue ? 1 : 0) == 1;

    public float getFloat(string key, float defaultValue = 0) => Prefs.GetFloat(key, defaultValue);

    public string getString(string key, string defaultValue = "") => Prefs.GetString(key, defaultValue);

    public Vector3 getVector3(string key) =>
        JsonHelper.fromJson<StoredVector>(getString(key), Crypto.empty) is { } v ? new(v.x, v.y, v.z) : Vector3.Zero;

    public bool hasKey(string key) => Prefs.Has(key);

    public void setInt(string key, int value)
    {
        Prefs.SetInt(key, value);
        Prefs.Save();
    }

    public void setBool(string key, bool value) => setInt(key, value ? 1 : 0);

    public void setFloat(string key, float value)
    {
        Prefs.SetFloat(key, value);
        Prefs.Save();
    }

    public void setString(string key, string value)
    {
        Prefs.SetString(key, value);
        Prefs.Save();
    }

    public void setVector3(string key, Vector3 value) =>
        setString(
            key,
            JsonHelper.toJson(
                new StoredVector
                {
                    x = value.X,
                    y = value.Y,
                    z = value.Z,
                },
                Crypto.empty
            )
        );

    public int getInt(int key, int defaultValue = 0) => getInt(key.ToString(), defaultValue);

    public bool getBool(int key, bool defaultValue = false) => getBool(key.ToString(), defaultValue);

    public float getFloat(int key, float defaultValue = 0) => getFloat(key.ToString(), defaultValue);

    public string getString(int key, string defaultValue = "") => getString(key.ToString(), defaultValue);

    public bool hasKey(int key) => hasKey(key.ToString());

    public void setInt(int key, int value) => setInt(key.ToString(), value);

    public void setBool(int key, bool value) => setBool(key.ToString(), value);

    public void setFloat(int key, float value) => setFloat(key.ToString(), value);

    public void setString(int key, string value) => setString(key.ToString(), value);

    /// <summary>Writes back the flags that <see cref="getCloudData"/> packed.</summary>
    public virtual void setCloudData(string data, Crypto crypto) => Logx.error("Need override setCloudData()");

    /// <summary>The flags that travel with the cloud save, as text encoded with the pair.</summary>
    public virtual string? getCloudData(Crypto crypto)
    {
        Logx.error("Need override getCloudData()");
        return null;
    }

    class StoredVector
    {
        public float x;
        public float y;
        public float z;
    }
}
