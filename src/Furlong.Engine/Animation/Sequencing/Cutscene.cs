namespace Furlong.Engine;

/// <summary>A named stretch of a cut-scene's time line, in seconds.</summary>
public sealed record Section(string Name, float Start, float End);

/// <summary>An actor and the clips that direct it. Of clips that overlap, the later in the list has the last word.</summary>
public sealed record ActorGroup(string Name, SceneObject Actor, params ActorClip[] Clips);

/// <summary>Plays clips along one time line, a section at a time. Clips that a jump passes over still take their effect.</summary>
public sealed class Cutscene : Component
{
    private Section? _playing;
    private bool _loops;
    private Action? _finished;
    private float _seconds;

    public IReadOnlyList<Section> Sections { get; init; } = [];
    public IReadOnlyList<ActorGroup> Groups { get; init; } = [];

    /// <summary>Fades and captions that the cut-scene draws over the picture.</summary>
    public SceneObject? Overlay { get; init; }

    /// <summary>The name of the section that is playing.</summary>
    public string? Playing => _playing?.Name;

    /// <summary>Stops what is playing and starts a section. A section that is not there ends at once.</summary>
    /// <param name="finished">Called once, when the section ends or is stopped.</param>
    public void Play(string section, bool loop = false, Action? finished = null)
    {
        Stop();
        _playing = Sections.FirstOrDefault(candidate => candidate.Name == section);
        (_loops, _finished) = (loop, finished);
        if (_playing is null)
            Stop();
        else
            Sample(_playing.Start);
    }

    /// <summary>Leaves everything as it stands. Harmless when nothing plays.</summary>
    public void Stop()
    {
        var finished = _finished;
        (_playing, _finished) = (null, null);
        finished?.Invoke();
    }

    protected override void OnCreate()
    {
        foreach (var group in Groups)
        foreach (var clip in group.Clips)
            clip.Actor = group.Actor;
    }

    protected override void OnUpdate()
    {
        if (_playing is not { } section)
            return;
        float next = _seconds + Time.Delta;
        Sample(MathF.Min(next, section.End));
        if (next < section.End || _playing != section)
            return;
        if (_loops)
            Sample(section.Start + MathX.Repeat(next - section.End, section.End - section.Start));
        else
            Stop();
    }

    private void Sample(float seconds)
    {
        _seconds = seconds;
        for (int i = 0; i < Groups.Count; i++)
        {
            var clips = Groups[i].Clips;
            // Undone last to first, so that each clip gives the actor back as it found it.
            for (int clip = clips.Length - 1; clip >= 0; clip--)
                clips[clip].Rewind(seconds);
            foreach (var clip in clips)
                clip.Advance(seconds);
        }
    }
}
