namespace Furlong.Game;

public static class AlternativeLooks
{
    /// <summary>Shows the entry at the index and hides the others. One object may stand for several entries.</summary>
    public static void showOnly(this IReadOnlyList<SceneObject?> looks, int index)
    {
        var shown = looks.ElementAtOrDefault(index);
        foreach (var look in looks)
            look?.Active = look == shown;
    }
}
