namespace Furlong.Desktop;

/// <summary>The machine cannot run the game. The message is one line, written for the player.</summary>
public sealed class StartupException(string message) : Exception(message.ReplaceLineEndings(" "));
