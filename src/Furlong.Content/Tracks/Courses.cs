/*
 * Holds the fixed list of courses and offers them to the catalog. Numbered looks a course up by
 * position, so the list must stay in order of number without gaps, and a number outside 1 to 12
 * throws. Each line's points open with a positive first number and close with a negative one, both
 * with 0 as the second; CourseMap relies on this when it draws its arrow pointing right along the
 * home straight.
 */
namespace Furlong.Content;

/// <summary>The twelve courses: an oval and then a winding course for each country.</summary>
public static class Courses
{
    // csharpier-ignore
    public static IReadOnlyList<Course> All { get; } =
    [
        new(1, new Britain(), new(new(240, 0, 88), new(240, 176, 88), new(-345, 176, 88), new(-345, 0, 88))),
        new(2, new Britain(), new(
            new(300, 0, 75), new(370, 190, 70), new(210, 300, 70), new(80, 180, 75),
            new(-90, 290, 70), new(-230, 170, 75), new(-170, 0, 80))),
        new(3, new France(), new(new(230, 0, 78), new(230, -156, 78), new(-190, -156, 78), new(-190, 0, 78))),
        new(4, new France(), new(
            new(270, 0, 72), new(270, -290, 72), new(110, -290, 66), new(60, -150, 66),
            new(-200, -230, 72), new(-200, 0, 80))),
        new(5, new UnitedStates(), new(new(230, 0, 95), new(230, 190, 95), new(-180, 190, 95), new(-180, 0, 95))),
        new(6, new UnitedStates(), new(
            new(330, 0, 70), new(300, 200, 70), new(120, 140, 90), new(-20, 300, 70),
            new(-230, 250, 75), new(-190, 0, 80))),
        new(7, new Emirates(), new(new(330, 0, 80), new(40, 330, 95), new(-270, 0, 80))),
        new(8, new Emirates(), new(
            new(250, 0, 75), new(340, -210, 68), new(150, -330, 70), new(70, -170, 68),
            new(-70, -170, 68), new(-150, -300, 66), new(-300, -190, 68), new(-190, 0, 80))),
        new(9, new Japan(), new(new(250, 0, 70), new(250, -150, 70), new(-190, -240, 105), new(-190, 0, 105))),
        new(10, new Japan(), new(
            new(220, 0, 70), new(220, 150, 68), new(370, 220, 66), new(290, 390, 68),
            new(70, 320, 90), new(-90, 400, 70), new(-210, 270, 80), new(-150, 0, 75))),
        new(11, new Australia(), new(
            new(260, 0, 85), new(260, 200, 85), new(30, 260, 160), new(-190, 180, 85), new(-190, 0, 85))),
        new(12, new Australia(), new(
            new(340, 0, 70), new(340, -170, 70), new(170, -190, 75), new(80, -370, 66),
            new(-90, -320, 70), new(-100, -180, 66), new(-270, -150, 66), new(-230, 0, 66))),
    ];

    /// <summary>The course of a race row's track number.</summary>
    public static Course Numbered(int number) => All[number - 1];

    /// <summary>
    /// Hands over functions rather than finished objects, so nothing is built until the catalog
    /// calls them. Each function keeps its own course, since the loop variable is new on every
    /// pass. The paths come from the course's number, so two courses with one number would claim
    /// the same paths: course 3 takes "Object/Track/Track3" and "Art/Courses/Track3".
    /// </summary>
    public static void Register(Catalog catalog)
    {
        foreach (var course in All)
        {
            catalog.AddTemplate(course.TemplatePath, () => CourseBuilder.Build(course));
            catalog.Add(course.MapPath, () => new CourseMap(course).Sprite());
        }
    }
}
