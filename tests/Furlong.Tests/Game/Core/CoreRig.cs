/*
 * Puts a component on a scene object of its own, fills a catalog before a player starts on it, and
 * reads the player's log as plain messages.
 */
namespace Furlong.Tests;

/// <summary>Short forms for testing the framework on an empty scene.</summary>
internal static class CoreRig
{
    public static T Spawn<T>(T component)
        where T : Component => Stage.Add(new SceneObject(typeof(T).Name)).Add(component);

    public static Player WithContent(Action<Catalog> register)
    {
        var catalog = new Catalog();
        register(catalog);
        return new Player(new Machine { Catalog = catalog });
    }

    public static List<string> Logged(this Player player) => player.LogLines.ConvertAll(line => line.Message);
}
