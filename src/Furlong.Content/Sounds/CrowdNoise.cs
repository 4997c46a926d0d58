namespace Furlong.Content;

/// <summary>A murmur all round the course that swells by the stands, and to a roar when the player rides for the line.</summary>
internal sealed class CrowdNoise(AudioSource source) : Component
{
    private const float Murmur = 0.08f;
    private const float Cheer = 0.4f;
    private const float Roar = 0.8f;

    /// <summary>Metres from the finish line, where the stands are, at which the crowd is loudest and quietest.</summary>
    private const float Near = 40;
    private const float Far = 220;

    /// <summary>Volume a second.</summary>
    private const float SwellRate = 0.4f;

    public static SceneObject Build()
    {
        var source = new AudioSource
        {
            Clip = RaceSounds.Crowd,
            Loop = true,
            PlayOnEnable = true,
            Volume = 0,
        };
        return new SceneObject("Crowd").With(source, new CrowdNoise(source));
    }

    protected override void OnUpdate()
    {
        if (
            RaceManager.instance is not { pathContainer.Children: [var line, ..] } race
            || RaceUI.instance?.player.OrNull() is not { } player
        )
            return;
        bool isRunIn = player.lap >= race.totalLaps && player.currentNodeNumber * 2 > player.path.Count;
        float loudest =
            race._raceState == RaceManager.RaceState.Complete || !race.raceStarted ? Cheer / 2
            : isRunIn || player.passedAllNodes || race.raceCompleted ? Roar
            : Cheer;
        float nearness = MathX.InverseLerp(Far, Near, Vector3.Distance(player.Owner.Position, line.Position));
        float wanted = MathX.Lerp(Murmur, loudest, nearness * nearness);
        source.Volume = MathX.MoveTowards(source.Volume, wanted, SwellRate * Time.Delta);
    }
}
