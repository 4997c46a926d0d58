namespace OrvexHelper;

/// <summary>Moves one object over several frames, on the shared routines host unless another host is named.</summary>
public class BaseMove
{
    Routine? m_coMove;

    /// <summary>Units per second.</summary>
    public float speed { get; set; } = 3;
    public SceneObject? moveObject { get; set; }
    public Vector3 startPosition { get; set; }
    public Vector3 destPosition { get; set; }
    public Action? arriveCallback { get; set; }

    /// <summary>Gets the progress, 0 to 1, every frame.</summary>
    public Action<float>? moveCallback { get; set; }
    public MoveBoundary? moveBoundary { get; set; }

    /// <summary>Replaces a motion that is running.</summary>
    public virtual void move()
    {
        stop();
        start(CoroutineHelper.instance);
    }

    public virtual void stop()
    {
        m_coMove?.Stop();
        m_coMove = null;
    }

    public virtual void move(Component host)
    {
        stop(host);
        Logx.trace("start move");
        start(host);
    }

    public virtual void stop(Component host)
    {
        Logx.trace("stop move");
        stop();
    }

    /// <summary>Stops, and destroys the moved object.</summary>
    public virtual void ImmediatelyDelete()
    {
        stop();
        moveObject.OrNull()?.Destroy();
    }

    public void checkBoundary(ref Vector3 position) => moveBoundary?.check(ref position);

    public bool isInBoundary(Vector3 position) => moveBoundary?.isIn(position) ?? true;

    public MoveBoundary.eCollision isCollision(Vector3 position) =>
        moveBoundary?.isCollision(position) ?? MoveBoundary.eCollision.None;

    protected virtual IEnumerator<Wait> coMove()
    {
        yield return Wait.Frame;
    }

    void start(Component host)
    {
        Logx.assert(moveObject != null, "m_moveObject is null");
        m_coMove = host.StartRoutine(coMove());
    }
}
