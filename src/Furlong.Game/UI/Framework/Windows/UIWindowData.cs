namespace OrvexHelper;

public class UIWindowData : UIWidgetData
{
    /// <summary>On top of the stack, or at its bottom, to be shown when all the others have closed.</summary>
    public enum eAddPosition
    {
        First,
        Last,
    }

    public eAddPosition addPosition;

    /// <summary>Hide the window that is on top while this one is open.</summary>
    public bool isInactiveCurrent = true;

    /// <summary>A message box gets a unique name and no UI messages.</summary>
    public bool isMsgBox;

    /// <summary>Hide the window when it closes, and resume the same object when it is opened again.</summary>
    public bool isDontDestroy;

    /// <summary>Wait until the queued windows before it have closed.</summary>
    public bool isQueue;

    /// <summary>The address of UI messages to the window.</summary>
    public eResource resourceId;
}
