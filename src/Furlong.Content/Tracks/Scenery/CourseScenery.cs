namespace Furlong.Content;

internal static class CourseScenery
{
    public static void Dress(SceneObject track, SceneObject sign, Course course) =>
        track.AddChild(Scenery.EmptyBackGround());
}
