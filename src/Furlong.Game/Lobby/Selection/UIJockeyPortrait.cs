/*
 * Draws one jockey into m_renderTexture through a rig. show records the uuid and builds at once
 * only while the owner is shown; otherwise OnEnable builds from the recorded uuid later.
 */
namespace Furlong.Game;

/// <summary>A live picture of a jockey standing alone. The model exists only while the picture shows.</summary>
public class UIJockeyPortrait : Component
{
    public required RenderTexture m_renderTexture;

    readonly PortraitRig m_rig = new();
    string m_uuid = "";

    public void show(string uuid)
    {
        // A repeated uuid keeps the present model, so refreshing a window does not rebuild it.
        if (uuid == m_uuid)
            return;
        m_uuid = uuid;
        if (Owner.IsShown)
            createModel();
    }

    protected override void OnEnable() => createModel();

    protected override void OnDisable() => m_rig.release();

    void createModel()
    {
        m_rig.release();
        if (m_uuid.Length > 0)
        {
            GameResourceHelper
                .getInstance()
                .instantRiderTextureRendererSolo(
                    m_renderTexture,
                    m_uuid,
                    (_, renderer) => m_rig.hold(renderer, isShown: true)
                );
        }
    }
}
