namespace OrvexHelper;

/// <summary>The layers of a canvas, back to front.</summary>
public enum eUIPos
{
    Bottom = 0,
    Middle = 1,
    MiddleTop = 2,
    Top = 3,
    Tutorial = 4,
}
