namespace Furlong.Game;

/// <summary>The one record of a settings class, read on first use from the asset under Settings/ of the same name.</summary>
static class SettingsAsset<T>
    where T : class, new()
{
    static readonly HostLocal<T> m_instance = new(load);

    public static T instance => m_instance.Value;

    static T load()
    {
        string path = $"Settings/{typeof(T).Name}.json";
        string json = Assets.ReadText(path) ?? throw new InvalidDataException($"The settings asset {path} is missing.");
        return RecordJson.Read<T>(json);
    }
}
