namespace Zandrel;

/// <summary>
/// On a horse's template: how a computer rider should handle a horse of that build. It replaces the defaults of an
/// <see cref="OpponentControl"/> added to the horse, in the fields that an opponent's record does not set.
/// </summary>
public class OpponentTuning : Component
{
    public required float steerSensitivity;
    public required float laneChangeSpeed;
    public required float avoidanceSensitivity;
    public required float cautionSpeed;
    public required float cautionAngle;
    public required float cautionAmount;
    public required float sensorHeight;
    public required float forwardDistance;

    public void ApplyTo(OpponentControl rider)
    {
        rider.steerSensitivity = steerSensitivity;
        rider.laneChangeSpeed = laneChangeSpeed;
        rider.avoidanceSensitivity = avoidanceSensitivity;
        rider.cautionSpeed = cautionSpeed;
        rider.cautionAngle = cautionAngle;
        rider.cautionAmount = cautionAmount;
        rider.sensorHeight = sensorHeight;
        rider.forwardDistance = forwardDistance;
    }
}
