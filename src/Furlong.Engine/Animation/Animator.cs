namespace Furlong.Engine;

/// <summary>
/// A state machine of clips, steered by name or by parameters. The first state is the one it starts in, and starts in again
/// whenever its object is shown anew. Procedural rigs blend their own poses by <see cref="WeightOf"/>.
/// </summary>
public sealed class Animator(params AnimationState[] states) : Component
{
    /// <summary>A frame at 60 Hz, in seconds.</summary>
    public const float EntryStep = 1 / 60f;

    private readonly Dictionary<string, int> _parameters = [];
    private readonly List<Transition> _transitions = [];
    private float _fadeLeft;
    private bool _isFresh;
    private int _entries;

    /// <summary>For windows, which open while the time scale is 0.</summary>
    public bool UsesUnscaledTime { get; init; }

    /// <summary>
    /// A state is posed at its start as soon as it is entered, and the frame that enters it counts no more than
    /// <see cref="EntryStep"/> of its time: that frame's time passed before the state began, and may be long, as when
    /// the frame before built or loaded what it moves. For motions that must be seen from their first poses, such as a
    /// window's opening.
    /// </summary>
    public bool BeginsAtEntry { get; init; }

    public IReadOnlyList<AnimationState> States => states;
    public float Speed { get; set; } = 1;
    public AnimationState? Current { get; private set; }

    /// <summary>How far the current clip has played, from 0 to 1.</summary>
    public float Progress { get; private set; }

    /// <summary>Adds a transition that is taken when its condition holds; from any other state when <paramref name="from"/> is null.</summary>
    public Animator When(string? from, string to, Func<Animator, bool> condition, float fadeSeconds = 0)
    {
        _transitions.Add(new Transition(from, to, condition, fadeSeconds));
        return this;
    }

    public void SetInt(string name, int value) => _parameters[name] = value;

    public int GetInt(string name) => _parameters.GetValueOrDefault(name);

    public float WeightOf(string name) => Find(name)?.Weight ?? 0;

    /// <summary>Jumps to a state, restarting it if it is the current one. An unknown name is ignored.</summary>
    public void Play(string name, float progress = 0)
    {
        if (Find(name) is { } state)
            Enter(state, 0, progress);
    }

    /// <summary>Blends into a state. The current state and an unknown name are ignored, so this may be called every frame.</summary>
    public void CrossFade(string name, float fadeSeconds, float progress = 0)
    {
        if (Find(name) is { } state && state != Current)
            Enter(state, fadeSeconds, progress);
    }

    protected override void OnEnable()
    {
        Host.Current.System<AnimationSystem>().Animators.Add(this);
        if (Current is null && states.Length > 0)
            Enter(states[0], 0, 0);
    }

    protected override void OnDisable()
    {
        Host.Current.System<AnimationSystem>().Animators.Remove(this);
        if (Owner.IsShown)
            return;
        Current = null;
        _parameters.Clear();
    }

    internal void Advance()
    {
        TakeTransition();
        if (Current is not { } state)
            return;
        float seconds = (UsesUnscaledTime ? Time.UnscaledDelta : Time.Delta) * Speed;
        Blend(_fadeLeft > seconds ? seconds / _fadeLeft : 1);
        _fadeLeft -= seconds;

        float from = _isFresh ? MathF.BitDecrement(Progress) : Progress;
        if (from >= 1)
            return;
        if (_isFresh && BeginsAtEntry)
            seconds = MathF.Min(seconds, EntryStep);
        _isFresh = false;
        float to = state.Seconds > 0 ? Progress + seconds / state.Seconds : 1;
        Progress = state.Loops ? MathX.Repeat(to, 1) : MathF.Min(to, 1);
        state.Sample?.Invoke(Progress);

        int entry = _entries;
        foreach (var (at, fire) in state.Events)
        {
            if ((from < at && at <= to) || (state.Loops && at + 1 <= to))
                fire();
        }
        if (entry == _entries && Current == state && Progress >= 1 && state.Next is { } next)
            Play(next);
    }

    private void TakeTransition()
    {
        foreach (var transition in _transitions)
        {
            bool applies = transition.From is null ? transition.To != Current?.Name : transition.From == Current?.Name;
            if (applies && transition.Condition(this))
            {
                CrossFade(transition.To, transition.FadeSeconds);
                return;
            }
        }
    }

    private void Enter(AnimationState state, float fadeSeconds, float progress)
    {
        _fadeLeft = Current is null ? 0 : fadeSeconds;
        Current = state;
        Progress = state.Loops ? MathX.Repeat(progress, 1) : MathX.Clamp01(progress);
        _isFresh = true;
        _entries++;
        if (_fadeLeft <= 0)
            Blend(1);
        if (BeginsAtEntry)
            state.Sample?.Invoke(Progress);
    }

    private void Blend(float share)
    {
        foreach (var state in states)
            state.Weight = MathX.Lerp(state.Weight, state == Current ? 1 : 0, share);
    }

    private AnimationState? Find(string name)
    {
        foreach (var state in states)
        {
            if (state.Name == name)
                return state;
        }
        return null;
    }

    private sealed record Transition(string? From, string To, Func<Animator, bool> Condition, float FadeSeconds);
}

internal sealed class AnimationSystem : EngineSystem
{
    private readonly List<Animator> _thisFrame = [];

    public List<Animator> Animators { get; } = [];

    protected internal override void OnAnimate()
    {
        // A clip's event may show or hide other animators.
        _thisFrame.AddRange(Animators);
        foreach (var animator in _thisFrame)
        {
            try
            {
                if (animator.IsRunning)
                    animator.Advance();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
        _thisFrame.Clear();
    }
}
