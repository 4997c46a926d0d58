/*
 * Takes all its behaviour from VibrationHelper and adds nothing of its own.
 */
namespace Furlong.Game;

public class GameVibrationHelper : VibrationHelper;
