namespace Furlong.Game;

/// <summary>
/// The words for a failed write, by its cause, in each message that tells one. A cause that a message has no words
/// of its own for reads as that message's other failure.
/// </summary>
public static class WriteFaultWords
{
    /// <param name="startup">
    /// The reason in the start-up line, in English since it is printed before the language is known; {0} is the path
    /// that the cause is about, and empty words give no reason.
    /// </param>
    record Codes(string save, string backup, string quit, string startup);

    static readonly Dictionary<WriteFault, Codes> s_codes = new()
    {
        [WriteFault.NoSpace] = new(
            "system_save_failed",
            "system_data_save_no_space",
            "system_exit_unsaved_no_space",
            "the disk is full"
        ),
        [WriteFault.NotAllowed] = new(
            "system_save_failed_denied",
            "system_data_save_denied",
            "system_exit_unsaved_denied",
            "the folder {0} isn't writable"
        ),
        [WriteFault.FolderInTheWay] = new(
            "system_save_failed_folder",
            "system_data_save_folder",
            "system_exit_unsaved_folder",
            "a folder stands where the file {0} goes"
        ),
        [WriteFault.FileInTheWay] = new(
            "system_save_failed_other",
            "system_data_save_file",
            "system_exit_unsaved_other",
            "a file stands where the folder {0} goes"
        ),
        [WriteFault.Unreachable] = new(
            "system_save_failed_other",
            "system_data_save_unreachable",
            "system_exit_unsaved_other",
            "the folder {0} can't be reached, as a link on the way leads back to itself"
        ),
        [WriteFault.TooLarge] = new(
            "system_save_failed_too_large",
            "system_data_save_too_large",
            "system_exit_unsaved_too_large",
            ""
        ),
        [WriteFault.Other] = new(
            "system_save_failed_other",
            "system_data_save_failed_other",
            "system_exit_unsaved_other",
            ""
        ),
    };

    static Codes codes(WriteFault fault) => s_codes.GetValueOrDefault(fault) ?? s_codes[WriteFault.Other];

    /// <summary>The causes whose words name what is in the way rather than the folder that was to be written.</summary>
    static bool namesWhatIsInTheWay(WriteFault fault) => fault is WriteFault.FileInTheWay or WriteFault.Unreachable;

    /// <summary>The notice that the game could not be saved and goes on trying.</summary>
    public static string ofSave(WriteFault fault) => StringHelper.get(codes(fault).save);

    /// <summary>
    /// The box that a backup could not be written to <paramref name="folder"/>. A file in the way, or a link that
    /// cannot be passed, is named by <paramref name="inTheWay"/> when it is known.
    /// </summary>
    public static string ofBackup(WriteFault fault, string folder, string inTheWay = "") =>
        StringHelper.get(codes(fault).backup, namesWhatIsInTheWay(fault) && inTheWay.Length > 0 ? inTheWay : folder);

    /// <summary>The quit box's question while the latest changes are not on the disk.</summary>
    public static string ofQuit(WriteFault fault) => StringHelper.get(codes(fault).quit);

    /// <summary>Why a folder could not be written, for the start-up line; empty when the cause tells nothing.</summary>
    /// <param name="where">The path the cause is about: what is in the way, or the folder that refuses.</param>
    public static string ofStartup(WriteFault fault, string where) =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, codes(fault).startup, where);
}
