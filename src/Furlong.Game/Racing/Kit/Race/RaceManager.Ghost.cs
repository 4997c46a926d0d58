namespace Zandrel;

// The see-through horse that rides the best lap of a time trial.
public partial class RaceManager
{
    public SceneObject? activeGhostCar;
    public float ghostAlpha = 0.3f;

    /// <summary>The ghost wears <see cref="ghostMaterial"/> in place of a see-through copy of its own coat and silks.</summary>
    public bool useGhostMaterial;
    public Material? ghostMaterial;

    /// <summary>Replaces the ghost with a double of a racer, which rides the lap that the racer's recorder holds.</summary>
    public void CreateGhostVehicle(SceneObject racer)
    {
        activeGhostCar.OrNull()?.Destroy();
        string? riderUuid = racer.Get<Statistics>()?.riderUuid;
        if (
            racer.Get<GhostVehicle>() is not { } recorder
            || sceneData?.horseDatas.Find(entry => entry.riderUuid == riderUuid)?.aiRider is not { } runner
            || ItemHelper.instance.createRaceVehicleOpponent(runner) is not { } model
        )
            return;
        ItemHelper.instance.createRaceRider(runner.rider, model);

        var ghost = activeGhostCar = model.Owner;
        (ghost.Name, ghost.Tag) = ("Ghost", Tags.Untagged);
        GraphicHelper.setLayer(ghost, Layers.IgnoreCollision);
        ChangeMaterial(ghost);
        DisableRacerInput(ghost);
        ghost.Add(new GhostVehicle { vehicleState = [.. recorder.vehicleState] }).StartGhost();
    }

    public void ChangeMaterial(SceneObject racer)
    {
        foreach (var renderer in racer.GetAllInChildren<MeshRenderer>())
        {
            renderer.Materials = Array.ConvertAll(renderer.Materials, GhostOf);
            renderer.CastShadows = false;
        }

        Material GhostOf(Material solid)
        {
            if (useGhostMaterial && ghostMaterial != null)
                return ghostMaterial;
            var faint = solid.Clone();
            (faint.Blend, faint.Color) = (BlendMode.Alpha, solid.Color.WithAlpha(ghostAlpha));
            return faint;
        }
    }
}
