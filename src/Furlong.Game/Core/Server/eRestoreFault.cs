namespace OrvexHelper;

/// <summary>Why a cloud save could not be restored, in the terms a player can act on.</summary>
public enum eRestoreFault
{
    /// <summary>A cause the player can do nothing about, such as an outage or a malformed key pair.</summary>
    Other,

    /// <summary>It does not decode, or lacks a part.</summary>
    Damaged,

    /// <summary>It holds values that no play produces, such as owed gold or a player without a horse.</summary>
    Impossible,

    /// <summary>It holds horses, jockeys or items that this version has no rows for.</summary>
    Unknown,

    /// <summary>Its file, or the folder it is kept in, cannot be read.</summary>
    Unreadable,

    /// <summary>Its file, or the folder it is kept in, may not be read.</summary>
    NotAllowed,
}
