/*
 * Answers with the career record that the race code also reads; the handler makes no copy, so a
 * caller should treat it as the stored state.
 */
namespace Furlong.Game;

public class C2S_GetRaceRankingRecord() : GameRequest(eProtocol.GetRaceRankingRecord);

public class S2C_GetRaceRankingRecord : S2C
{
    public LocalRaceRankingRecord? raceRankingRecord;
}

public class ProtocolGetRaceRankingRecord : DirectProtocol<C2S_GetRaceRankingRecord, S2C_GetRaceRankingRecord>
{
    protected override eDB[] databases => [eDB.RaceRankingRecord];

    protected override S2C_GetRaceRankingRecord answer(C2S_GetRaceRankingRecord request) =>
        new() { raceRankingRecord = rankingRecord };
}
