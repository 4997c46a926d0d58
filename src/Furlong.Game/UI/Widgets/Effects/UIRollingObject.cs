/*
 * Keeps one of two objects visible and slides the other in on request. The three markers give the
 * positions: a swap moves the active object from Showing to Leaving and the other from Waiting to
 * Showing. It finishes through immediatelyRolling, which also sets the resting state at start.
 */
namespace OrvexHelper;

/// <summary>Swaps two objects inside a mask by sliding one out and the other in.</summary>
public class UIRollingObject : Component
{
    private const int Leaving = 0;
    private const int Showing = 1;
    private const int Waiting = 2;

    public float m_rollingTime = 0.2f;

    /// <summary>Its two children are the objects that swap.</summary>
    public required SceneObject m_mask;

    /// <summary>Its three children mark where an object leaves to, shows and waits.</summary>
    public required SceneObject m_position;

    private int m_activeObjectIndex;
    private Routine? m_coRolling;

    public static int getOtherObjectIndex(int objectIndex) => objectIndex == 0 ? 1 : 0;

    public void immediatelyRolling(int objectIndex)
    {
        m_activeObjectIndex = objectIndex;
        place(objectIndex, Showing);
        place(getOtherObjectIndex(objectIndex), Waiting);
    }

    /// <summary>Ignored while a swap runs.</summary>
    public void rolling()
    {
        // The finished routine stays in the field, so IsRunning decides, not null.
        if (m_coRolling is not { IsRunning: true })
            m_coRolling = StartRoutine(coRolling());
    }

    public void onClick() => rolling();

    protected override void OnCreate()
    {
        Logx.assert(m_mask.Get<UiMask>() != null, "The rolling frame has no mask");
        Logx.assert(m_mask.Children.Count == 2 && m_position.Children.Count == 3, "Invalid rolling child count");
    }

    protected override void OnStart()
    {
        // The layout must be settled before marker positions are read.
        UiSystem.Current.LayOut();
        immediatelyRolling(0);
    }

    private Vector3 marker(int index) => m_position.Children[index].Position;

    private void place(int objectIndex, int markerIndex)
    {
        // Only the object at Showing is active; the waiting one is hidden until coRolling wakes
        // it.
        m_mask.Children[objectIndex].Active = markerIndex == Showing;
        m_mask.Children[objectIndex].Position = marker(markerIndex);
    }

    private IEnumerator<Wait> coRolling()
    {
        int other = getOtherObjectIndex(m_activeObjectIndex);
        var (outgoing, incoming) = (m_mask.Children[m_activeObjectIndex], m_mask.Children[other]);
        var (outgoingStart, incomingStart) = (outgoing.Position, incoming.Position);
        incoming.Active = true;
        // With 0.2 seconds and 0.06 second frames, the steps are 30, 60 and 90 percent; 0.24 then
        // ends the loop. A rolling time of 0 skips it and swaps at once.
        for (float elapsed = TimeHelper.deltaTime; elapsed < m_rollingTime; elapsed += TimeHelper.deltaTime)
        {
            outgoing.Position = MathX.Lerp(outgoingStart, marker(Leaving), elapsed / m_rollingTime);
            incoming.Position = MathX.Lerp(incomingStart, marker(Showing), elapsed / m_rollingTime);
            yield return Wait.Frame;
        }
        // Snaps the incoming object exactly into place, as the loop stops short of 100 percent,
        // and moves the outgoing one from Leaving to Waiting for the next swap.
        immediatelyRolling(other);
    }
}
