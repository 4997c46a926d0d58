/*
 * Gathers the content of all the registering classes below in one catalog, built once on first
 * access and then shared.
 */
namespace Furlong.Content;

/// <summary>Everything that ships with the game, by content path.</summary>
public static class GameContent
{
    /// <summary>The scene that a host loads to start the game.</summary>
    public const string FirstScene = "Intro";

    private static readonly Lazy<Catalog> s_catalog = new(Build);

    public static Catalog Catalog => s_catalog.Value;

    /// <summary>
    /// New content becomes reachable only if its class is called here. Because Lazy publishes the
    /// catalog after this method returns, a Register method must use its parameter and not the
    /// Catalog property.
    /// </summary>
    private static Catalog Build()
    {
        var catalog = new Catalog();
        EmbeddedFiles.Register(catalog);
        Art.Register(catalog);
        Courses.Register(catalog);
        MenuSounds.Register(catalog);
        HorseContent.Register(catalog);
        LobbyCutScenes.Register(catalog);
        GameScenes.Register(catalog);
        StableYard.Register(catalog);
        CommonScreens.Register(catalog);
        ShopScreen.Register(catalog);
        RaceScreens.Register(catalog);
        Racecourse.Register(catalog);
        OptionScreens.Register(catalog);
        StableScreens.Register(catalog);
        OfferScreens.Register(catalog);
        return catalog;
    }
}
