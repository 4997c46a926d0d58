/*
 * Stands at whichever track camera point is nearest to the player's horse, turns to face it and
 * zooms by distance. OnStart collects the points once, and PlayerFollower calls Follow each frame
 * once it has found the horse.
 */
namespace Zandrel;

/// <summary>Films the player's horse from the nearest of the track's camera points.</summary>
public class CinematicCamera : PlayerFollower
{
    const float WidestView = 60;
    const float NarrowestView = 30;

    /// <summary>Within this many metres the view is at its narrowest.</summary>
    const float CloseUpDistance = 30;

    public SceneObject? CameraPositionsParent;
    public List<SceneObject> cameraPositions = [];
    public SceneObject? closestPosition;

    protected override void OnStart()
    {
        CameraPositionsParent ??= Stage.Find<Track_Config>()?.CameraPositionsParent;
        cameraPositions = CameraPositionsParent.Descendants();
    }

    protected override void Follow(SceneObject horse)
    {
        float nearest = float.MaxValue;
        foreach (var point in cameraPositions)
        {
            float distance = Vector3.Distance(point.Position, horse.Position);
            if (distance < nearest)
                (nearest, closestPosition) = (distance, point);
        }
        // Without any points there is nowhere to stand, so the camera stays put.
        if (closestPosition == null)
            return;
        Owner.Position = closestPosition.Position;
        Owner.LookAt(horse.Position);
        // The share grows as the horse nears: at 60 metres it is 30 / 60 = 0.5, which gives 45
        // degrees.
        float view = MathX.Lerp(WidestView, NarrowestView, CloseUpDistance / nearest);
        if (Owner.Get<Camera>() is { } camera)
            camera.FieldOfView = MathX.Lerp(camera.FieldOfView, view, Time.UnscaledDelta);
    }
}
