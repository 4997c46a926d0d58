namespace OrvexHelper;

/// <summary>How a new object is fitted under its parent.</summary>
public readonly record struct SetParentOption(
    bool isFullScreen,
    bool resetLocalPosition,
    bool resetLocalScale,
    bool resetLocalRotation
)
{
    public static SetParentOption notFullAndNotReset => new(false, false, false, false);
    public static SetParentOption notFullAndReset => new(false, true, true, true);
    public static SetParentOption fullAndReset => new(true, true, true, true);
    public static SetParentOption notFullAndNotResetAndDoScale => new(false, true, false, true);

    public static SetParentOption create(
        bool isFullScreen,
        bool resetLocalPosition,
        bool resetLocalScale,
        bool resetLocalRotation
    ) => new(isFullScreen, resetLocalPosition, resetLocalScale, resetLocalRotation);
}
