namespace Furlong.Desktop;

/// <summary>
/// Has the pixels of the scene's textures made ahead of time, and lets go of those that are no longer in use. Otherwise
/// every coat and every country that a long game comes across would stay in memory.
/// </summary>
internal sealed class TexturePixels
{
    /// <summary>Enough for a race to find what the race before it used, with the lobby between them.</summary>
    private const int ScenesKept = 2;

    private readonly Dictionary<Texture, int> _lastScenes = [];
    private int _scene;

    /// <summary>Paints a new scene's textures on all cores, and before those that are out of sight come into view.</summary>
    public void Prepare(RenderWorld world)
    {
        foreach (var renderer in world.Renderers)
        foreach (var material in renderer.Materials)
        {
            if (material.Texture is not { } texture)
                continue;
            texture.PrepareInBackground();
            _lastScenes[texture] = _scene;
        }
    }

    public void BeginScene()
    {
        _scene++;
        foreach (var (texture, lastScene) in _lastScenes)
        {
            if (_scene - lastScene > ScenesKept && _lastScenes.Remove(texture))
                texture.ForgetPixels();
        }
    }
}
