/*
 * Holds two scene loaders that differ only in the prefab from which createUILoader makes their
 * loading screen, one being for races.
 */
namespace Furlong.Game;

public class GameSceneLoader : SceneLoader
{
    public const string ScreenPath = "UI/Prefab/UIGameSceneLoader";

    protected override UISceneLoader? createUILoader() => UISceneLoader.create(ScreenPath);
}

public class RaceSceneLoader : SceneLoader
{
    public const string ScreenPath = "UI/Prefab/UIRaceSceneLoader";

    protected override UISceneLoader? createUILoader() => UISceneLoader.create(ScreenPath);
}
