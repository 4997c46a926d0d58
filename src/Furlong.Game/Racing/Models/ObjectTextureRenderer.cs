namespace Furlong.Game;

/// <summary>A camera rig that draws one horse or jockey into a texture for the UI.</summary>
public class ObjectTextureRenderer : Component
{
    public required Camera m_camera;

    /// <summary>The anchor under which the model stands.</summary>
    public required SceneObject m_objectPosition;
    RenderTexture? m_renderTexture;

    public SceneObject objectPosition => m_objectPosition;

    public Camera getCamera() => m_camera;

    public void setRenderTexture(RenderTexture? renderTexture)
    {
        m_renderTexture = renderTexture;
        m_camera.Target = renderTexture;
        // Without a target the camera would draw over the screen.
        m_camera.Enabled = renderTexture != null;
    }

    public void setObject(
        SceneObject obj,
        bool resetPosition = true,
        bool resetRotation = true,
        bool resetScale = true
    ) => GraphicHelper.setParent(m_objectPosition, obj, resetPosition, resetRotation, resetScale);

    public void setCullingMask(int layerMask) => m_camera.LayerMask = layerMask;

    public void setCameraLocalPosition(Vector3 position) => m_camera.Owner.LocalPosition = position;

    public void setCameraLocalRotation(Vector3 euler) => m_camera.Owner.LocalEuler = euler;

    protected override void OnDespawn()
    {
        foreach (var model in m_objectPosition.GetAllInChildren<Model>(includeHidden: true))
            model.Dispose();
        m_renderTexture?.Release();
        setRenderTexture(null);
    }

    protected override void OnDestroy() => m_renderTexture?.Release();
}
