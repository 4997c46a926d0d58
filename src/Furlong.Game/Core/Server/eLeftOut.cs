namespace OrvexHelper;

/// <summary>What a load put right in a saved game that was otherwise sound.</summary>
[Flags]
public enum eLeftOut
{
    None = 0,

    /// <summary>Records whose rows this version lacks were left out of play.</summary>
    Unknown = 1,

    /// <summary>References to records that are no longer held now point at plain ones.</summary>
    Refilled = 2,
}
