namespace Furlong.Game;

/// <summary>
/// A screen's hold on the rig of a live portrait. Rigs live in a pool that outlasts the scene, so the holder releases
/// its own when it is destroyed as well as when it is disposed.
/// </summary>
public sealed class PortraitRig
{
    ObjectTextureRenderer? m_renderer;

    /// <summary>Takes a rig in place of the one held before.</summary>
    public void hold(ObjectTextureRenderer renderer, bool isShown)
    {
        release();
        m_renderer = renderer;
        setShown(isShown);
    }

    /// <summary>A hidden portrait is neither animated nor drawn.</summary>
    public void setShown(bool isShown) => m_renderer.OrNull()?.Owner.Active = isShown;

    /// <summary>Back in its pool, the rig disposes its models and releases its texture.</summary>
    public void release()
    {
        if (m_renderer.OrNull() is { } renderer)
            ResourceHelper.instanceOrNull?.DestroyObject(renderer.Owner, ResourceHelper.LobbyPool);
        m_renderer = null;
    }
}
