namespace Zandrel;

/// <summary>Hovers level, high above a racer, to stand for it on the map.</summary>
public class RacerPointer : Component
{
    public SceneObject? target;
    public float height = 25;

    float wantedHeight;

    protected override void OnStart() => wantedHeight = (target.OrNull()?.Position.Y ?? 0) + height;

    protected override void OnUpdate()
    {
        if (!target.Exists())
            return;
        Owner.Position = target.Position with { Y = wantedHeight };
        Owner.Euler = new Vector3(0, target.Euler.Y, 0);
    }
}
