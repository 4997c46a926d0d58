namespace OrvexHelper;

public abstract class UIEvent;

/// <summary>A burst of icons that fly from one object to another, taking on its size as they go.</summary>
public abstract class UIGetThrowItemEvent : UIEvent
{
    const float PollSeconds = 0.1f;

    int m_completeEventCount;

    public required SceneObject startObject { get; init; }
    public required SceneObject destObject { get; init; }
    public int eventCount { get; set; }

    /// <summary>Each icon waits between X and Y seconds before it starts.</summary>
    public Vector2 runDelay { get; set; }
    public Action? completeCallback { get; init; }

    /// <summary>Runs as each icon starts.</summary>
    public Action? runDelayCallback { get; init; }

    /// <summary>Runs as each icon arrives, with the number that have arrived.</summary>
    public Action<int>? oneEventEndCallback { get; init; }

    public void run() => CoroutineHelper.instance.start(coRun());

    /// <summary>An icon on a canvas; null when none can be made.</summary>
    protected abstract PoolObject? createEventObject();

    protected abstract BaseMove createMover();

    IEnumerator<Wait> coRun()
    {
        for (int i = 0; i < eventCount; i++)
            CoroutineHelper.instance.start(coFlyOne());
        while (m_completeEventCount < eventCount)
            yield return Wait.Seconds(PollSeconds);
        completeCallback?.Invoke();
    }

    IEnumerator<Wait> coFlyOne()
    {
        // Noted first: the start is often in a box that is closing.
        var (start, dest) = (startObject.Position, destObject.Position);
        var (destSize, destScale) = (destObject.Rect().Size, destObject.LocalScale);
        yield return Wait.Seconds(Rng.Cosmetic.Range(runDelay.X, runDelay.Y));
        runDelayCallback?.Invoke();

        if (createEventObject() is not { } icon)
        {
            arrive();
            yield break;
        }

        var rect = icon.Rect();
        var (size, scale) = (rect.SizeDelta, icon.Owner.LocalScale);
        var mover = createMover();
        mover.moveObject = icon.Owner;
        mover.startPosition = start;
        mover.destPosition = dest;
        mover.moveCallback = progress =>
        {
            rect.SizeDelta = Vector2.Lerp(size, destSize, MathX.Clamp01(progress));
            icon.Owner.LocalScale = Vector3.Lerp(scale, destScale, MathX.Clamp01(progress));
        };
        mover.arriveCallback = () =>
        {
            rect.SizeDelta = size;
            icon.Dispose();
            arrive();
        };
        mover.move();
    }

    void arrive()
    {
        m_completeEventCount++;
        oneEventEndCallback?.Invoke(m_completeEventCount);
    }
}
