namespace OrvexHelper;

/// <summary>A payload for a UI message that carries a number or a text.</summary>
public record UIMessageData(UIMessageData.eDataType dataType, int intData, string stringData = "")
{
    public enum eDataType
    {
        None,
        Int,
        String,
    }
}
