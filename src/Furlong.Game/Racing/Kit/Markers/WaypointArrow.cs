namespace Zandrel;

/// <summary>Turns towards the player's next node. Its yaw is relative to the horse: 0 is straight on.</summary>
public class WaypointArrow : Component
{
    public Statistics? _stats;
    public SceneObject? m_bikeTrans;
    public float rotateSpeed = 2;
    public bool show = true;

    public void setArrow(Statistics? stats, SceneObject horse) => (_stats, m_bikeTrans) = (stats, horse);

    public void setEnable(bool isOn) => Owner.Active = isOn;

    protected override void OnUpdate()
    {
        if (
            !show
            || RaceManager.instance is not { raceStarted: true, raceCompleted: false }
            || _stats is not { path.Count: > 0 } stats
            || !m_bikeTrans.Exists()
        )
            return;
        float bearing = m_bikeTrans.BearingOf(stats.path[stats.currentNodeNumber].Position);
        Owner.Euler = new Vector3(0, MathX.LerpAngle(Owner.Euler.Y, bearing, Time.Delta * rotateSpeed), 0);
    }
}
