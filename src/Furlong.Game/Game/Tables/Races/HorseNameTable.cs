namespace Furlong.Game;

/// <summary>The names that computer horses race under, so that none is known only by its kind's name.</summary>
public sealed class HorseNameTable : GameTable<RiderNameRow>;
