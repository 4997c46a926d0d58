/*
 * Holds string constants that take their values from their own names through nameof, so renaming
 * one also changes its text, and anything that still carries the old text stops matching.
 */
namespace OrvexHelper;

/// <summary>The tags of the UI roots.</summary>
public static class Tag
{
    public const string MainCanvas = nameof(MainCanvas);
    public const string MsgBoxCanvas = nameof(MsgBoxCanvas);
    public const string UICamera = nameof(UICamera);
    public const string SafeArea = nameof(SafeArea);
    public const string SafeAreaMiddle = nameof(SafeAreaMiddle);
    public const string SafeAreaTopMiddle = nameof(SafeAreaTopMiddle);
    public const string SafeAreaTop = nameof(SafeAreaTop);
    public const string SafeAreaTutorial = nameof(SafeAreaTutorial);
    public const string FrontCanvas = nameof(FrontCanvas);
}
