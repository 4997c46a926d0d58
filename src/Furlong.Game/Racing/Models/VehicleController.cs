namespace Furlong.Game;

/// <summary>A horse in 3D, in the lobby, a portrait, a cut-scene or a race.</summary>
public class VehicleController : Model
{
    /// <summary>The body of a horse made of plain meshes, by body index.</summary>
    public List<MeshRenderer> m_vehicle = [];

    /// <summary>The body of a skinned horse, by body index.</summary>
    public List<SkinnedMeshRenderer> m_skinVehicle = [];
    public SceneObject? m_headLight;
    public SceneObject? m_riderSlot;
    public Rigidbody? m_rigidbody;

    /// <summary>The part that leans into turns.</summary>
    public SceneObject? m_root;
    public Vector3 m_raceHeight = new(0, -0.716f, -0.31f);
    public Vector3 m_lobbyHeight = new(0, -0.592f, -0.1669f);

    public void SetLobbyHeight() => m_riderSlot?.LocalPosition = m_lobbyHeight;

    public void SetRaceHeight() => m_riderSlot?.LocalPosition = m_raceHeight;

    public void SetVehicleLobby(LocalMyVehicle vehicle)
    {
        for (int i = 0; i < vehicle.bodyIdList.Count; i++)
            UpdateTextureBody(i, getTexture(vehicle.bodyIdList[i]));
        for (int i = 0; i < vehicle.bodyColorList.Count; i++)
            UpdateColorBody(i, vehicle.bodyColorList[i]);
    }

    /// <summary>Dresses the horse and hands it to the physics or takes it away. A horse without a body is left as it is.</summary>
    public void SetVehicle(LocalMyVehicle vehicle, bool isRigid)
    {
        if (m_rigidbody == null)
            return;
        m_rigidbody.IsKinematic = !isRigid;
        m_rigidbody.UseGravity = isRigid;
        SetVehicleLobby(vehicle);
    }

    public void SetVehicleOpponent(LocalAiRider aiRider)
    {
        Owner.Tag = Tags.Opponent;
        SetVehicleLobby(aiRider.vehicle);
    }

    /// <summary>A skinned horse wears one texture all over, whatever the index.</summary>
    public void UpdateTextureBody(int index, Texture? texture)
    {
        foreach (var renderer in m_skinVehicle)
            renderer.Material.Texture = texture;
        if (m_skinVehicle.Count == 0 && index < m_vehicle.Count)
            m_vehicle[index].Material.Texture = texture;
    }

    public void UpdateColorBody(int index, int colorId)
    {
        IReadOnlyList<MeshRenderer> renderers = m_skinVehicle.Count > 0 ? m_skinVehicle : m_vehicle;
        if (index < renderers.Count)
            tint(renderers[index].Material, colorId);
    }

    // The race components take their stats once, when they start, and a race adds a driver and a tag. So that the next
    // user gets none of that, the pool makes every horse anew; its meshes and coats are shared, which keeps that cheap.
    protected override void OnDespawn() => Owner.Destroy();
}
