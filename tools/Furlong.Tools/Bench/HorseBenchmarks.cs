/*
 * Times the making of the horse and jockey meshes and the painting of all coats, silks and caps,
 * then counts triangles at two levels of detail. The meshes are prepared first, then collected
 * from the built models, so that building the models falls outside both timings.
 */
namespace Furlong.Tools;

/// <summary>What the models cost to make and to draw. Run it alone, so that no other figure has made them first.</summary>
internal sealed class HorseBenchmarks : IBenchmarks
{
    public IEnumerable<Shot> Benchmarks => [new("horse", Measure)];

    private static void Measure(Studio studio)
    {
        studio.NewPlayer();
        Figures.Print("horse_meshes_ms", Figures.Milliseconds(HorseContent.Prepare));
        Mesh[] meshes = [.. Models().SelectMany(MeshesOf)];
        Figures.Print("horse_textures_ms", Figures.Milliseconds(PaintAll));
        // MeshesOf yields level 0 then level 1 for each renderer, so even positions are near
        // meshes and odd ones far. This holds only while every renderer has both levels: OfType
        // drops a null, which would shift all that follow.
        Figures.Print(
            "horse_and_jockey_triangles_near",
            meshes.Where((_, i) => i % 2 == 0).Sum(mesh => mesh.TriangleCount)
        );
        Figures.Print(
            "horse_and_jockey_triangles_far",
            meshes.Where((_, i) => i % 2 == 1).Sum(mesh => mesh.TriangleCount)
        );
    }

    private static IEnumerable<SkinnedMeshRenderer> Models() =>
        new[] { HorseContent.HorsePath, HorseContent.JockeyPath }.SelectMany(path =>
            Assets.Load<Template>(path)?.Build().GetAllInChildren<SkinnedMeshRenderer>(includeHidden: true) ?? []
        );

    private static IEnumerable<Mesh> MeshesOf(SkinnedMeshRenderer renderer) =>
        new[] { renderer.MeshOfLevel(0), renderer.MeshOfLevel(1) }.OfType<Mesh>();

    private static void PaintAll()
    {
        foreach (var coat in Coat.All)
            new CoatPainter(coat).Paint();
        foreach (var silks in Silks.All)
            SilksPainter.Paint(silks);
        foreach (var cap in Silks.Caps)
            SilksPainter.Paint(cap.Cover);
    }
}
