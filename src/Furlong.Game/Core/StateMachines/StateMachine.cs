namespace OrvexHelper;

/// <summary>A machine of case objects, of which at most one runs.</summary>
public class StateMachine
{
    readonly Dictionary<int, StateMachineCase> m_cases = [];
    StateMachineCase? m_curCase;
    int m_curCaseKey = -1;

    public int oldCaseKey { get; private set; } = -1;

    /// <summary>A subclass adds its cases here.</summary>
    public virtual void initialize() { }

    public void addCase<T>(int key)
        where T : StateMachineCase, new()
    {
        if (existKey(key))
        {
            Logx.error("Failed StateMachine addCase, {0} is duplicated", key);
            return;
        }
        var newCase = new T();
        newCase.initialize(this);
        m_cases.Add(key, newCase);
    }

    /// <summary>Setting the running key again ends its case and begins it anew.</summary>
    public void setCase(int key, params object?[] args)
    {
        if (!m_cases.TryGetValue(key, out var next))
        {
            Logx.error("Error setCase, not exist key : {0}", key);
            return;
        }
        endCurCase();
        oldCaseKey = m_curCaseKey;
        m_curCaseKey = key;
        m_curCase = next;
        next.begin(args);
    }

    public void endCurCase()
    {
        m_curCase?.end();
        m_curCase = null;
    }

    public virtual void update() => m_curCase?.update();

    public virtual void fixed_update() => m_curCase?.fixed_update();

    public bool existKey(int key) => m_cases.ContainsKey(key);

    public int getCurCase() => m_curCaseKey;
}

public class StateMachineCase
{
    protected StateMachine? m_stateMachine;

    public virtual void initialize(StateMachine stateMachine) => m_stateMachine = stateMachine;

    public virtual void begin(params object?[] args) { }

    public virtual void end() { }

    public virtual void update() { }

    public virtual void fixed_update() { }

    public void setCase(int key, params object?[] args) => m_stateMachine?.setCase(key, args);
}
