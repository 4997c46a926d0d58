/*
 * Turns table ids into sprites, materials and spawned prefabs. The id is asserted to be positive,
 * GameTableHelper supplies the path, and a loader inherited from ResourceHelper does the rest; an
 * id without a path gives null. The portrait methods build on this: they spawn an
 * ObjectTextureRenderer, have ItemHelper create a horse or jockey at its objectPosition, and hand
 * both to a callback.
 */
namespace Furlong.Game;

/// <summary>Loads and spawns content by resource id, through the Resource and Path tables.</summary>
public class GameResourceHelper : ResourceHelper
{
    public static GameResourceHelper getInstance() => getInstance<GameResourceHelper>();

    /// <summary>
    /// Takes two lookups: the item's row gives iconSpriteId, and that id gives the path. A gap in
    /// either gives null, but an iconSpriteId of 0 also trips the assertion in getSprite.
    /// </summary>
    public Sprite? getItemSprite(int itemId)
    {
        Logx.assert(itemId > 0, "Invalid item id {0}", itemId);
        return GameTableHelper.instance.items.getRow(itemId) is { } row ? getSprite(row.iconSpriteId) : null;
    }

    public Sprite? getSprite(int iconId)
    {
        Logx.assert(iconId > 0, "Invalid icod id {0}", iconId);
        return GameTableHelper.instance.getResourcePath(iconId) is { } path ? getSprite(path) : null;
    }

    /// <summary>
    /// Goes straight to the string overload, so there is no table lookup and no id to assert.
    /// </summary>
    public Sprite? getSpriteFromName(string iconName) => getSprite(iconName);

    /// <summary>Passes the caches by.</summary>
    public Sprite? loadSprite(int resourceId) =>
        GameTableHelper.instance.getResourcePath(resourceId) is { } path ? Assets.Load<Sprite>(path) : null;

    /// <summary>
    /// Pads the number to at least two digits: horse 3 asks for icon_hat03, horse 12 for
    /// icon_hat12.
    /// </summary>
    public Sprite? getCapSprite(int horseNumber) => getSprite($"icon_hat{horseNumber:D2}");

    public T? getMaterial<T>(int resourceId)
        where T : class => withPath(resourceId, loadMat<T>);

    public T? instantate<T>(int resourceId)
        where T : Component => withPath(resourceId, instantate<T>);

    /// <summary>
    /// A lambda rather than a method group, because this overload needs the resource id as well as
    /// the path.
    /// </summary>
    public T? instantateEnable<T>(int resourceId)
        where T : Component => withPath(resourceId, path => instantateEnable<T>(path, resourceId));

    public T? instantateNotPool<T>(int resourceId)
        where T : Component => withPath(resourceId, instantateNotPool<T>);

    public T? instantateUI<T>(int resourceId)
        where T : Component => withPath(resourceId, instantateUI<T>);

    public T? instantateUI3D<T>(int resourceId)
        where T : Component => withPath(resourceId, instantateUI3D<T>);

    public T? instantateNumbering<T>(int resourceId, int number)
        where T : Component
    {
        // The path depends on the number too, so withPath cannot be used and its assertion is
        // repeated here.
        assertId(resourceId);
        return GameTableHelper.instance.getResourcePathNumbering(resourceId, number) is { } path
            ? instantate<T>(path)
            : null;
    }

    /// <summary>Sets up a live portrait of a held horse. The caller keeps the renderer and moves it clear of others.</summary>
    public void instantVehicleTextureRenderer(
        RenderTexture? renderTexture,
        string uuid,
        Action<VehicleController?, ObjectTextureRenderer>? callback
    )
    {
        // Without a renderer no horse is created and the callback is not called.
        if (spawnPortrait(eResource.ObjectTextureRenderer, renderTexture) is not { } renderer)
            return;
        var horse = ItemHelper.instance.createLobbyVehicleUuid(uuid, renderer.objectPosition);
        // Runs even when the horse is null, so that the receiver still gets the renderer it has to
        // keep.
        callback?.Invoke(horse, renderer);
    }

    /// <summary>Like <see cref="instantVehicleTextureRenderer"/>, for a jockey standing alone.</summary>
    public void instantRiderTextureRendererSolo(
        RenderTexture? renderTexture,
        string uuid,
        Action<RiderController?, ObjectTextureRenderer>? callback
    )
    {
        if (spawnPortrait(eResource.ObjectTextureRenderer2, renderTexture) is not { } renderer)
            return;
        var jockey = ItemHelper.instance.createLobbyRiderUuidSole(uuid, renderer.objectPosition);
        callback?.Invoke(jockey, renderer);
    }

    /// <summary>Seats a held jockey on the horse of a portrait.</summary>
    public void instantRiderTextureRenderer(string uuid, VehicleController? parent, Action<RiderController?>? callback)
    {
        var jockey = ItemHelper.instance.createLobbyRiderUuid(uuid, parent);
        callback?.Invoke(jockey);
    }

    static void assertId(int resourceId) => Logx.assert(resourceId > 0, "Invalid resource id {0}", resourceId);

    /// <summary>
    /// Calls use only with a path that was found. A null from use is passed on, so callers cannot
    /// tell a missing path from a failed load.
    /// </summary>
    static T? withPath<T>(int resourceId, Func<string, T?> use)
        where T : class
    {
        assertId(resourceId);
        return GameTableHelper.instance.getResourcePath(resourceId) is { } path ? use(path) : null;
    }

    /// <summary>
    /// The enum's value is itself a resource id, so the template is looked up like any other id.
    /// </summary>
    ObjectTextureRenderer? spawnPortrait(eResource template, RenderTexture? renderTexture)
    {
        Logx.assert(renderTexture != null, "renderTexture is null");
        var renderer = instantate<ObjectTextureRenderer>((int)template);
        renderer?.setRenderTexture(renderTexture);
        return renderer;
    }
}
