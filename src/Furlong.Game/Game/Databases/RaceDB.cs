namespace Furlong.Game;

/// <summary>The computer field of each race that has been entered and not yet rewarded.</summary>
public class RaceDB : LocalDB
{
    [Stored]
    List<LocalAiRiders> m_aiRiders = [];

    /// <summary>The field's horses and jockeys are made like the player's, from the race's bot rows.</summary>
    public override string? findFault() => base.findFault() ?? SaveChecks.findFault(m_aiRiders);

    /// <summary>Every stored field, in the order the races were entered.</summary>
    public IReadOnlyList<LocalAiRiders> fields => m_aiRiders;

    public LocalAiRiders? findAiRiders(int raceId) => m_aiRiders.Find(field => field.raceId == raceId);

    public bool existAiRiders(int raceId) => findAiRiders(raceId) != null;

    public void addAiRiderDatas(LocalAiRiders aiRiders)
    {
        if (!existAiRiders(aiRiders.raceId))
            m_aiRiders.Add(aiRiders);
        else
            Logx.error("Already exist aiHoreses, race id {0}", aiRiders.raceId);
    }

    public void removeAiRiderDatas(int raceId) => m_aiRiders.RemoveAll(field => field.raceId == raceId);
}
