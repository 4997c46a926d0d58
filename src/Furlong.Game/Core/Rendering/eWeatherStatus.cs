namespace OrvexHelper;

/// <summary>A race's weather and light, and the index of its render profile.</summary>
public enum eWeatherStatus
{
    Clear,
    Rain,
    Sunset,
    Snow,
    Night,
    Violet,
    Clear2,
}
