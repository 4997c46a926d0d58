namespace Furlong.Game;

/// <summary>
/// The words for a failed write, by its cause, in each message that tells one. A cause that a message has no words
/// of its own for reads as that message's other failure.
/// </summary>
public static class WriteFaultWords
{
    record Codes(string save, string backup, string quit);

    static readonly Dictionary<WriteFault, Codes> s_codes = new()
    {
        [WriteFault.NoSpace] = new("system_save_failed", "system_data_save_no_space", "system_exit_unsaved_no_space"),
        [WriteFault.NotAllowed] = new(
            "system_save_failed_denied",
            "system_data_save_denied",
            "system_exit_unsaved_denied"
        ),
        [WriteFault.FolderInTheWay] = new(
            "system_save_failed_folder",
            "system_data_save_folder",
            "system_exit_unsaved_folder"
        ),
        [WriteFault.FileInTheWay] = new(
            "system_save_failed_other",
            "system_data_save_file",
            "system_exit_unsaved_other"
        ),
        [WriteFault.Other] = new(
            "system_save_failed_other",
            "system_data_save_failed_other",
            "system_exit_unsaved_other"
        ),
    };

    static Codes codes(WriteFault fault) => s_codes.GetValueOrDefault(fault) ?? s_codes[WriteFault.Other];

    /// <summary>The notice that the game could not be saved and goes on trying.</summary>
    public static string ofSave(WriteFault fault) => StringHelper.get(codes(fault).save);

    /// <summary>The box that a backup could not be written to <paramref name="folder"/>.</summary>
    public static string ofBackup(WriteFault fault, string folder) => StringHelper.get(codes(fault).backup, folder);

    /// <summary>The quit box's question while the latest changes are not on the disk.</summary>
    public static string ofQuit(WriteFault fault) => StringHelper.get(codes(fault).quit);
}
