namespace Furlong.Content;

/// <summary>Shows another object only while a condition holds.</summary>
internal sealed class ShownWhile(SceneObject view, Func<bool> condition) : Component
{
    protected override void OnLateUpdate() => view.Active = condition();
}
