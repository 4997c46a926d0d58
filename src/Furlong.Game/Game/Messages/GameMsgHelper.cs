/*
 * Gives the game its own message helper, reached through its instance.
 */
namespace Furlong.Game;

public class GameMsgHelper : MsgHelper<GameMsgHelper>;
