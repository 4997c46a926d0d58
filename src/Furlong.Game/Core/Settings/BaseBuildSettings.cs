/*
 * Keeps the stored scene list and hands it out as a fresh array without null or empty names.
 */
namespace OrvexHelper;

public class BaseBuildSettings
{
    [Stored]
    List<string> m_scenes = [];

    public string[] getScenes() => [.. m_scenes.Where(name => !string.IsNullOrEmpty(name))];
}
