namespace Zandrel;

/// <summary>
/// Turns towards the player's next node, as seen in the view on the screen: its yaw is relative to the active camera's
/// heading, so that it keeps pointing the way the course goes whichever way the camera looks.
/// </summary>
public class WaypointArrow : Component
{
    public Statistics? _stats;
    public SceneObject? m_bikeTrans;
    public float rotateSpeed = 2;
    public bool show = true;

    /// <summary>Degrees in (-180, 180], right positive, from straight up on the screen to where the arrow points.</summary>
    public float bearing => MathX.DeltaAngle(0, Owner.Euler.Y);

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
        var toNode = stats.path[stats.currentNodeNumber].Position - m_bikeTrans.Position;
        float heading = MathF.Atan2(toNode.X, toNode.Z) * MathX.RadToDeg;
        float view = (Camera.Main?.Owner ?? m_bikeTrans).Euler.Y;
        float wanted = MathX.DeltaAngle(view, heading);
        Owner.Euler = new Vector3(0, MathX.LerpAngle(Owner.Euler.Y, wanted, Time.Delta * rotateSpeed), 0);
    }
}
