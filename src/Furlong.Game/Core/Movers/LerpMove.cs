namespace OrvexHelper;

/// <summary>Straight to the destination. The motion runs apart from the mover, so stopping the mover lets it finish.</summary>
public class LerpMove : LinearMove
{
    protected override IEnumerator<Wait> coMove()
    {
        CoroutineHelper.instance.start(coStraightFrom(startPosition));
        yield return Wait.Frame;
    }
}
