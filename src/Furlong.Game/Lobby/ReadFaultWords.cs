namespace Furlong.Game;

/// <summary>
/// The words for a backup that could not be restored or looked at, by its cause: the restore's box, and the backup
/// window's line. A cause without words of its own reads as the other failure.
/// </summary>
public static class ReadFaultWords
{
    static readonly Dictionary<ReadFault, string> s_restoreCodes = new()
    {
        [ReadFault.Damaged] = "system_data_load_damaged",
        [ReadFault.Impossible] = "system_data_load_impossible",
        [ReadFault.Unknown] = "system_data_load_unknown",
        [ReadFault.Unreadable] = "system_data_load_unreadable",
        [ReadFault.NotAllowed] = "system_data_load_denied",
        [ReadFault.Other] = "system_data_load_error",
    };

    /// <summary>The box that a restore from <paramref name="folder"/> was refused.</summary>
    public static string ofRestore(ReadFault fault, string folder) =>
        StringHelper.get(s_restoreCodes.GetValueOrDefault(fault) ?? s_restoreCodes[ReadFault.Other], folder);

    /// <summary>
    /// The backup window's line for a backup in <paramref name="folder"/> that could not be looked at; empty when the
    /// cause does not lie in the folder.
    /// </summary>
    public static string ofLook(ReadFault fault, string folder) =>
        fault == ReadFault.Other ? "" : StringHelper.get("system_data_unreadable", folder);
}
