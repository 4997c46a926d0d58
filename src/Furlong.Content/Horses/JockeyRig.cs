namespace Furlong.Content;

/// <summary>Rides the horse whose rider slot the jockey is in, or else stands as the animator says.</summary>
internal sealed class JockeyRig(Animator animator) : Rig(JockeyBones.Joints)
{
    /// <summary>Degrees that the jockey looks into a turn for each degree of lean.</summary>
    private const float LookIntoTurn = 1.1f;

    /// <summary>The share of the way to a new gesture that the body covers in a second.</summary>
    private const float Response = 8;

    private float _time;
    private float _look;

    private float _cheer;

    protected override void OnEnable() => (_time, _look, _cheer) = (Rng.Cosmetic.Range(0f, 100f), 0, 0);

    protected override void Advance(float seconds)
    {
        float waving = animator.WeightOf(RiderController.SelectState);
        float turning = animator.WeightOf(RidingStates.RightTurn) + animator.WeightOf(RidingStates.LeftTurn);
        float lean = Owner.GetInParents<HorseRig>()?.Motion.Lean ?? 0;
        _time += seconds;
        _look = MathX.Lerp(_look, -LookIntoTurn * lean * turning, Response * seconds);

        _cheer = MathX.Lerp(_cheer, waving, Response * seconds);
    }

    protected override void Apply(Pose pose)
    {
        if (Owner.Parent is { } slot && slot.Parent?.Get<HorseRig>() is { } horse)
            JockeyPoser.Ride(pose, horse.Settle(), horse.Motion, slot.LocalPosition, _look);
        else
            JockeyPoser.Stand(pose, _time, _cheer);
    }
}
