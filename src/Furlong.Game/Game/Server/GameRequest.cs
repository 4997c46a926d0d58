namespace Furlong.Game;

/// <summary>A request to the <see cref="GameServer"/>.</summary>
public abstract class GameRequest(eProtocol protocol) : C2S((int)protocol);
