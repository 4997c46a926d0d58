namespace Zandrel;

/// <summary>Circles the player's horse on unscaled time.</summary>
public class OrbitAroundCamera : PlayerFollower
{
    public float distance = 5;
    public float height = 2;
    public float lookAtHeight;

    /// <summary>Degrees a second.</summary>
    public float rotateSpeed = 10;

    /// <summary>Where the camera stands, in degrees to the right of the horse's nose.</summary>
    public float angle;

    protected override void Follow(SceneObject horse)
    {
        angle += rotateSpeed * Time.UnscaledDelta;
        var around = Rotations.Euler(0, horse.Euler.Y + angle, 0);
        Owner.Position = horse.Position + around.Rotate(new Vector3(0, height, distance));
        Owner.LookAt(horse.Position + Vector3.UnitY * lookAtHeight);
    }
}
