namespace Furlong.Content;

/// <summary>Finished, immutable scenery, which any number of scenes may show.</summary>
internal sealed class Scenery(
    IReadOnlyList<Scenery.Sheet> sheets,
    IReadOnlyList<(Prop Prop, MeshInstance[] Instances)> plantings
)
{
    /// <summary>One merged mesh.</summary>
    public sealed record Sheet(string Name, Mesh Mesh, Material[] Materials, bool CastShadows = false);

    /// <summary>Scenery is only worth making in a host that draws.</summary>
    public static bool IsWanted => RenderWorld.Current.CaptureScreen is not null;

    /// <summary>The object that render profiles look under for their night objects.</summary>
    public static SceneObject EmptyBackGround() =>
        new SceneObject("BackGround").WithChildren(new SceneObject(CourseLighting.NightObject) { Active = false });

    public void AddTo(SceneObject backGround)
    {
        var night = backGround.Children[0];
        foreach (var (name, mesh, materials, castShadows) in sheets)
        {
            var renderer = new MeshRenderer
            {
                Mesh = mesh,
                Materials = [.. materials],
                CastShadows = castShadows,
            };
            backGround.AddChild(new SceneObject(name).With(renderer));
        }
        foreach (var (prop, instances) in plantings)
            (prop.NightOnly ? night : backGround).AddChild(prop.Place(instances));
    }
}
