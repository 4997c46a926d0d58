namespace Furlong.Content;

/// <summary>Rides the horse whose rider slot the jockey is in, or else stands as the animator says.</summary>
internal sealed class JockeyRig(Animator animator) : Rig(JockeyBones.Joints)
{
    /// <summary>Degrees that the jockey looks into a turn for each degree of lean.</summary>
    const float LookIntoTurn = 1.1f;

    /// <summary>The share of the way to a new gesture that the body covers in a second.</summary>
    const float Response = 8;

    float time;
    float look;
    float proud;
    float cheer;

    protected override void OnEnable() => (time, look, proud, cheer) = (Rng.Cosmetic.Range(0f, 100f), 0, 0, 0);

    protected override void Advance(float seconds)
    {
        float waving = animator.WeightOf(RiderController.SelectState);
        float turning = animator.WeightOf(RidingStates.RightTurn) + animator.WeightOf(RidingStates.LeftTurn);
        float lean = Owner.GetInParents<HorseRig>()?.Motion.Lean ?? 0;
        time += seconds;
        look = MathX.Lerp(look, -LookIntoTurn * lean * turning, Response * seconds);
        proud = MathX.Lerp(proud, waving + animator.WeightOf(RiderController.StandState), Response * seconds);
        cheer = MathX.Lerp(cheer, waving, Response * seconds);
    }

    protected override void Apply(Pose pose)
    {
        if (Owner.Parent is { } slot && slot.Parent?.Get<HorseRig>() is { } horse)
            JockeyPoser.Ride(pose, horse.Settle(), horse.Motion, slot.LocalPosition, look);
        else
            JockeyPoser.Stand(pose, time, proud, cheer);
    }
}
