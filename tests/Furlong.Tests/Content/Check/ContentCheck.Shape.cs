namespace Furlong.Tests;

internal sealed partial class ContentCheck
{
    /// <summary>
    /// Codes that a screen puts together at run time, such as the tutorial's, appear as no literal; they are read
    /// from the labels of every window as it is built.
    /// </summary>
    private void CheckBuiltCodes()
    {
        var strings = _tables.strings;
        foreach (var resource in Enum.GetValues<eResource>().Distinct())
        {
            if (_tables.getResourcePath(resource) is not { } path || Assets.Load<Template>(path) is not { } template)
                continue;
            SceneObject built;
            try
            {
                built = template.Build();
            }
            catch (Exception failure)
            {
                _faults.Add(
                    $"{path}: the window {resource} does not build: {failure.GetType().Name}: {failure.Message}"
                );
                continue;
            }
            foreach (
                string code in built
                    .SelfAndDescendants()
                    .Select(node => node.Get<UIApplyDBString>()?.m_code)
                    .OfType<string>()
                    .Where(code => code.Length > 0 && strings.findString(code) == null)
                    .Distinct()
            )
                Expect(false, strings, $"the window {resource} asks for {code}, which has no row");
        }
    }

    /// <summary>The career is one chain from race 1 to a last race, each race opened by the one before it.</summary>
    private void CheckCareerShape()
    {
        var races = _tables.races;
        HashSet<int> visited = [];
        RaceRow? previous = null;
        for (var race = races.getRow(1); race != null && visited.Add(race.id); race = races.getRow(race.nextRaceId))
        {
            if (previous != null)
                new Row(this, races, race.id).Expect(
                    race.needRankingRaceId == previous.id && race.needRanking > 0 && race.needRankingCount > 0,
                    race.needRankingRaceId,
                    $"does not open this race after race {previous.id}"
                );
            previous = race;
        }
        Expect(previous?.nextRaceId == 0, races, $"the career has no last race after race {previous?.id}");
        foreach (var (race, at) in Each(races))
        {
            at.Expect(visited.Contains(race.id), race.id, "is not on the career's road from race 1");
            if (race.clearRewardBundleId > 0)
                at.Expect(
                    _tables.bundles.findBundle(race.clearRewardBundleId).Count > 0,
                    race.clearRewardBundleId,
                    "is no bundle"
                );
        }
    }
}
