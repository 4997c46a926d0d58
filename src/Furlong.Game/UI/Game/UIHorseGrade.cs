namespace Furlong.Game;

/// <summary>A grade as a row of stars.</summary>
public class UIHorseGrade : Component
{
    public List<SceneObject> m_stars = [];

    public void initialize(int grade)
    {
        for (int i = 0; i < m_stars.Count; i++)
            m_stars[i].Active = i < grade;
    }
}
