/*
 * Gathers the shots of all IShots classes, keeps those that match the filter and runs them in one
 * studio.
 */
namespace Furlong.Tools;

internal static class GalleryVerb
{
    public static int Run(string folder, string filter, CommandLine line)
    {
        var shots = Entries.All<IShots>().SelectMany(area => area.Shots).Matching(filter);
        using var studio = new Studio
        {
            Folder = folder,
            Size = line.Size ?? GameWindow.FirstSize,
            Quality = line.Quality,
            Locale = line.Language,
        };
        // Count runs each shot even after one fails; the result is 0 only if all succeed, or if
        // none matched.
        return shots.Count(studio.Run) == shots.Count ? 0 : 1;
    }
}
