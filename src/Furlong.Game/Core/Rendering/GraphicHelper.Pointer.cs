namespace OrvexHelper;

public static partial class GraphicHelper
{
    /// <summary>Where the pointer's line of sight meets this collider, whatever stands in front of it.</summary>
    public static bool getPickingPoint(Camera camera, Collider collider, out Vector3 point)
    {
        var (origin, direction) = camera.ScreenRay(Input.PointerPosition);
        bool isHit = Physics.RaycastOnly(collider, origin, direction, out var hit);
        point = hit.Point;
        return isHit;
    }

    public static bool isPicking(Camera camera, Collider collider) => getPickingPoint(camera, collider, out _);

    /// <summary>The edge of the view counts as outside.</summary>
    public static bool isInCamera(Camera camera, SceneObject obj) =>
        camera.WorldToViewport(obj.Position) is { X: > 0 and < 1, Y: > 0 and < 1, Z: > 0 };

    /// <summary>The pointer's place on the plane at <paramref name="z"/>, seen through the main camera.</summary>
    public static Vector3 mouseToWorldPosition(Camera camera, float z)
    {
        float depth = MathF.Round(MathF.Abs(camera.Owner.Position.Z - z));
        return (Camera.Main ?? camera).ScreenToWorld(new Vector3(Input.PointerPosition, depth)) with { Z = z };
    }

    /// <summary>Whether the pointer is over a UI element.</summary>
    public static bool IsPointerOverGameObject() => UiSystem.Current.HitTest(UiSystem.Current.Pointer) != null;
}
