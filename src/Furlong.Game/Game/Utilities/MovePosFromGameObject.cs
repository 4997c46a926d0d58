namespace Furlong.Game;

/// <summary>Stays under an object, at a fixed depth.</summary>
public class MovePosFromGameObject : Component
{
    const float Height = -10.1f;

    public SceneObject? m_objMove;

    protected override void OnFixedUpdate()
    {
        if (m_objMove.Exists())
            Owner.LocalPosition = m_objMove.Position with { Y = Height };
    }
}
