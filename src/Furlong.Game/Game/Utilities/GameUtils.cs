namespace Furlong.Game;

/// <summary>Depth-first searches of the object tree.</summary>
public static class GameUtils
{
    /// <summary>The object itself counts.</summary>
    public static SceneObject? SearchHierarchyForBone(SceneObject current, string name) =>
        current.SelfAndDescendants().FirstOrDefault(obj => obj.Name == name);

    public static SceneObject? FirstChildOrDefault(SceneObject parent, Func<SceneObject, bool> query) =>
        parent.SelfAndDescendants().Skip(1).FirstOrDefault(query);
}
