namespace OrvexHelper;

/// <summary>Bursts to a random point around the start, waits there, and goes straight to the destination.</summary>
public class RadialAndLinearMove : LinearMove
{
    public float radialLength { get; set; } = 1;

    /// <summary>The burst lies in the plane at right angles to this.</summary>
    public Vector3 radialAxis { get; set; } = Vector3.UnitY;
    public float radialSmoothTime { get; set; } = 1;
    public float radialMoveEndWait { get; set; } = 0.5f;

    public Vector3 getRaidalDestPosition()
    {
        var turn = Rotations.AngleAxis(Rng.Cosmetic.Range(0f, 360f), radialAxis);
        return startPosition + Vector3.Transform(Vector3.Cross(radialAxis, Vector3.UnitX), turn) * radialLength;
    }

    protected override IEnumerator<Wait> coMove()
    {
        moveObject.OrNull()?.Position = startPosition;
        var burstPoint = getRaidalDestPosition();
        yield return Wait.For(coSmoothDampMove(startPosition, burstPoint, radialSmoothTime, moveObject, () => { }));
        if (radialMoveEndWait > 0)
            yield return Wait.Seconds(radialMoveEndWait);
        yield return Wait.For(coStraightFrom(burstPoint));
    }
}
