namespace Zandrel;

/// <summary>The tags by which the kit knows racers and parts of a course.</summary>
public static class Tags
{
    public const string Untagged = "Untagged";
    public const string Player = "Player";
    public const string Opponent = "Opponent";
    public const string FinishLine = "FinishLine";
    public const string Finish = "Finish";
    public const string NitroTrigger = "NitroTrigger";
    public const string Respawn = "Respawn";
}
