namespace OrvexHelper;

/// <summary>The base of a scene's two root scripts, <see cref="WorldScene"/> and <see cref="UIScene"/>.</summary>
public class Scene : Disposable
{
    StateMachine? m_stateMachine;

    /// <summary>Runs before the scene's first frame, when every object of the scene has been created.</summary>
    public virtual void initialize() { }

    public virtual void update() => m_stateMachine?.update();

    public virtual void fixed_update() => m_stateMachine?.fixed_update();

    public void initStateMachine<T>(int defaultKey, params object?[] defaultArgs)
        where T : StateMachine, new()
    {
        m_stateMachine = new T();
        m_stateMachine.initialize();
        setStateMachineCase(defaultKey, defaultArgs);
    }

    public void setStateMachineCase(int key, params object?[] args) => m_stateMachine?.setCase(key, args);

    /// <summary>-1 for a scene without a state machine.</summary>
    public int getCurState() => m_stateMachine?.getCurCase() ?? -1;

    protected override void OnCreate() => App.Shell.KeepAwake();

    protected override void OnStart() => initialize();

    protected override void OnUpdate() => update();

    protected override void OnFixedUpdate() => fixed_update();
}
