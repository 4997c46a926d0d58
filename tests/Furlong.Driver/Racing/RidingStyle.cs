namespace Furlong.Driver;

/// <summary>How well a <see cref="KeyRider"/> rides, or, for <see cref="Newcomer"/>, that a <see cref="NewcomerRider"/> rides.</summary>
/// <param name="Reaction">Seconds between seeing something and acting on it.</param>
/// <param name="Foresight">The share of a turn still unseen that the rider allows for, knowing which keys were down.</param>
/// <param name="Clumsiness">The largest share by which a tap of a key is too long or too short.</param>
/// <param name="Inside">Metres from the centre line at which bends are taken.</param>
/// <param name="SprintPause">Seconds that a full sprint gauge goes unnoticed.</param>
public sealed record RidingStyle(float Reaction, float Foresight, float Clumsiness, float Inside, float SprintPause)
{
    /// <summary>
    /// Rides by what the screen shows, with a person's reaction and hands; the other figures do not apply to it.
    /// </summary>
    public static RidingStyle Newcomer { get; } =
        new(NewcomerRider.Reaction, Foresight: 0, Clumsiness: 0, Inside: 0, SprintPause: 0) { BySight = true };

    /// <summary>Keeps to the middle and sprints now and then, knowing the route.</summary>
    public static RidingStyle Novice { get; } =
        new(Reaction: 0.3f, Foresight: 0.4f, Clumsiness: 0.4f, Inside: 0, SprintPause: 8);

    /// <summary>Leans towards the inside of bends and uses the sprint.</summary>
    public static RidingStyle Careful { get; } =
        new(Reaction: 0.22f, Foresight: 0.7f, Clumsiness: 0.2f, Inside: 3.5f, SprintPause: 2);

    /// <summary>Hugs the rail and wastes no sprint.</summary>
    public static RidingStyle Expert { get; } =
        new(Reaction: 0.15f, Foresight: 0.9f, Clumsiness: 0.1f, Inside: 8, SprintPause: 0);

    /// <summary>Whether it is ridden by a <see cref="NewcomerRider"/>.</summary>
    public bool BySight { get; init; }

    /// <summary>The style that lies a share of the way to another.</summary>
    public RidingStyle Towards(RidingStyle other, float share) =>
        new(
            MathX.Lerp(Reaction, other.Reaction, share),
            MathX.Lerp(Foresight, other.Foresight, share),
            MathX.Lerp(Clumsiness, other.Clumsiness, share),
            MathX.Lerp(Inside, other.Inside, share),
            MathX.Lerp(SprintPause, other.SprintPause, share)
        );
}
