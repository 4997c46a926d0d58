namespace Furlong.Content;

/// <summary>Puts together everything that is seen of a course.</summary>
internal static class CourseScenery
{
    // One course's scenery is several megabytes, so only the last is kept: that makes a restart instant.
    private static readonly HostLocal<(Course Course, Scenery Scenery)?> s_last = new();

    public static void Dress(SceneObject track, SceneObject greenSign, Course course)
    {
        var backGround = track.AddChild(Scenery.EmptyBackGround());
        if (!Scenery.IsWanted)
            return;
        var scenery = s_last.Value is { } last && last.Course == course ? last.Scenery : Make(course);
        s_last.Value = (course, scenery);
        scenery.AddTo(backGround);
        Gantry.FitGreenLamps(greenSign);
    }

    private static Scenery Make(Course course)
    {
        var site = new CourseSite(course);
        site.Add(course.Setting.Going.Sheet(course.Line));
        Gantry.Build(site);
        Trackside.Build(site);
        Grandstands.Build(site, course.Setting.Stands);

        course.Setting.Dress(site);
        return site.Complete();
    }
}
