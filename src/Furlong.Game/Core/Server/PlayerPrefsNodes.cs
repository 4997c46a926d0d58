namespace OrvexHelper;

/// <summary>A database's name and its plain JSON.</summary>
public struct PlayerPrefsNode(string key, string value)
{
    public string key = key;
    public string value = value;
}

/// <summary>All databases, as the cloud save carries them.</summary>
public class PlayerPrefsNodes
{
    public List<PlayerPrefsNode> nodes = [];

    public void add(string key, string value) => nodes.Add(new PlayerPrefsNode(key, value));

    public void add(string key, object obj) => add(key, JsonHelper.toJson(obj, Crypto.empty));
}
