namespace OrvexHelper;

/// <summary>Loads content by path and keeps it, finds sprites, and spawns templates through the named pools.</summary>
public class ResourceHelper : MonoSingleton<ResourceHelper>
{
    public const string LobbyPool = nameof(eScene.Lobby);
    public const string GamePool = nameof(eScene.Game);

    /// <summary>Content folders whose sprites are found by their bare names, in search order.</summary>
    public List<string> m_spriteAtlas = [];

    readonly Dictionary<string, object> m_resourcePools = [];
    readonly Dictionary<string, Sprite> m_spritePools = [];

    /// <summary>Null when the path holds nothing, or was loaded before as something else.</summary>
    public T? load<T>(string path)
        where T : class => load<T>(path, out _);

    public T? load<T>(string path, out bool exist)
        where T : class
    {
        if (exist = m_resourcePools.TryGetValue(path, out object? held))
            return held as T;
        var asset = Assets.Load<T>(path);
        if (asset == null)
            Logx.error("Failed loadObject(), {0} is not found", path);
        else
            m_resourcePools.Add(path, asset);
        return asset;
    }

    public T? loadMat<T>(string path)
        where T : class => load<T>(path);

    /// <summary>Calls back at once for an asset that is held already, otherwise in a later frame.</summary>
    public void asyncLoad<T>(string path, Action<T?> callback)
        where T : class
    {
        StartRoutine(coLoad());

        IEnumerator<Wait> coLoad()
        {
            if (!m_resourcePools.ContainsKey(path))
                yield return Wait.Frame;
            callback(load<T>(path));
        }
    }

    /// <summary>By its name in an atlas, or else by its content path.</summary>
    public Sprite? getSprite(string path)
    {
        assertPath(path);
        if (
            !m_spritePools.TryGetValue(path, out var sprite)
            && (sprite = getSpriteInAtlas(path) ?? load<Sprite>(path)) != null
        )
            m_spritePools.Add(path, sprite);
        return sprite;
    }

    public Sprite? getSpriteInAtlas(string spriteName) =>
        m_spriteAtlas
            .Select(atlas => Assets.Load<Sprite>($"{atlas}/{spriteName}"))
            .FirstOrDefault(sprite => sprite != null);

    /// <summary>From the pool "Lobby", standing where the template stands.</summary>
    public T? instantate<T>(string path)
        where T : Component => spawn(LobbyPool, path, isAtOrigin: false)?.Get<T>();

    public T? instantateWithId<T>(int resourceId)
        where T : Component => instantate<T>(GameTableHelper.instance.getResourcePath(resourceId) ?? "");

    /// <summary>From the pool "Lobby", at the origin.</summary>
    public T? instantateUI<T>(string path)
        where T : Component => spawn(LobbyPool, path, isAtOrigin: true)?.Get<T>();

    /// <summary>From the pool "Game", which only some scenes have, at the origin.</summary>
    public T? instantateUI3D<T>(string path)
        where T : Component => spawn(GamePool, path, isAtOrigin: true)?.Get<T>();

    public T? instantateNotPool<T>(string path)
        where T : Component
    {
        assertPath(path);
        return load<Template>(path)?.Instantiate().Get<T>();
    }

    /// <summary>Always null.</summary>
    public T? instantateEnable<T>(string path, int resourceId)
        where T : Component => null;

    public void instantateAsync<T>(string path, Action<T?> callback)
        where T : Component
    {
        assertPath(path);
        asyncLoad<Template>(path, template => callback(template == null ? null : instantateUI<T>(path)));
    }

    /// <summary>Hands an instance back to its pool; nothing happens when there is no such pool.</summary>
    public void DestroyObject(SceneObject obj, string poolName) => ObjectPool.Named(poolName)?.Despawn(obj);

    /// <summary>Destroys the instances that stand under the helper, which is where the pool "Lobby" keeps them.</summary>
    public void ClearChildren()
    {
        foreach (var child in Owner.Children.ToArray())
            child.Destroy();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (instance == this)
            Owner.Add(new ObjectPool(LobbyPool));
    }

    internal static void assertPath(string path) => Logx.assert(path.Length > 0, "resPath is null or empty");

    SceneObject? spawn(string poolName, string path, bool isAtOrigin)
    {
        if (ObjectPool.Named(poolName) is not { } pool)
            return null;
        assertPath(path);
        if (load<Template>(path) is not { } template)
            return null;
        return isAtOrigin ? pool.Spawn(template, Vector3.Zero, Quaternion.Identity) : pool.Spawn(template);
    }
}
