namespace OrvexHelper;

/// <summary>Carries the colours in which a development tool shows this object's collider.</summary>
public class DrawCollider : Component
{
    public bool m_isShow = true;
    public Color m_normalColor = Color.Hex(0xA0E37E);
    public Color m_selectColor = Color.Hex(0xFF0000);

    public void initialize(Color normalColor, Color selectColor) =>
        (m_normalColor, m_selectColor) = (normalColor, selectColor);
}
