namespace OrvexHelper;

/// <summary>For code that runs every frame but acts only every so often.</summary>
public class UpdateTimer
{
    float m_updateTime;
    float m_elapsedTime;

    public void initialize(float updateTime, bool immediately = false)
    {
        m_updateTime = updateTime;
        m_elapsedTime = immediately ? updateTime : 0;
    }

    public void clearElapsedTime() => m_elapsedTime = 0;

    /// <summary>True when the interval is up. The excess is dropped.</summary>
    public bool update(float dt)
    {
        m_elapsedTime += dt;
        if (m_elapsedTime < m_updateTime)
            return false;
        m_elapsedTime = 0;
        return true;
    }
}
