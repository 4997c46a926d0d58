namespace Furlong.Content;

/// <summary>What the render profiles change in a course after dark.</summary>
public static class CourseLighting
{
    /// <summary>The hidden child of "BackGround" that holds the lamps' halos.</summary>
    public const string NightObject = "Night";
}
