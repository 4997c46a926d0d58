namespace Furlong.Content;

/// <summary>The boxes, pop-ups and loading screens that belong to no one scene.</summary>
public static class CommonScreens
{
    public static void Register(Catalog catalog)
    {
        MessageBoxes.Register(catalog);
        PopUps.Register(catalog);
        LoadingScreens.Register(catalog);
        PlatformCards.Register(catalog);
    }

    /// <summary>Registers a window, box or pooled object under the path that the Resource table gives its id.</summary>
    public static void AddTemplate(this Catalog catalog, eResource id, Func<SceneObject> build) =>
        catalog.AddTemplate($"UI/{id}", build);
}
