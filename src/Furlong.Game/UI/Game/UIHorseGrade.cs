namespace Furlong.Game;

/// <summary>A grade as a row of stars.</summary>
public class UIHorseGrade : Component
{
    public List<SceneObject> m_stars = [];

    /// <summary>Raised with the grade, for whatever takes its colour.</summary>
    public event Action<int>? shown;

    public void initialize(int grade)
    {
        for (int i = 0; i < m_stars.Count; i++)
            m_stars[i].Active = i < grade;
        shown?.Invoke(grade);
    }
}
