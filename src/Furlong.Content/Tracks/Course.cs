namespace Furlong.Content;

/// <summary>One of the game's courses: a centre line in a country's setting.</summary>
public sealed record Course(int Number, Setting Setting, CentreLine Line)
{
    /// <summary>Metres from the centre line to either running rail.</summary>
    public const float HalfWidth = 12;

    /// <summary>Metres from the starting places to the finish line, which lies ahead of them.</summary>
    public const float GridSetBack = 14;

    public string TemplatePath => $"Object/Track/Track{Number}";

    public string MapPath => $"Art/Courses/Track{Number}";
}
