namespace OrvexHelper;

/// <summary>Keeps its object across scene loads.</summary>
public class DontDestroyObject : Component
{
    protected override void OnCreate() => Owner.KeepAcrossScenes();
}
