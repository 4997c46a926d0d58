namespace Zandrel;

/// <summary>The kinds of ground in a race scene, and what a wheel throws up from each.</summary>
public class SurfaceManager : SceneSingleton<SurfaceManager>
{
    public enum SurfaceType
    {
        OnRoad,

        /// <summary>Loose ground: a fast wheel emits without slipping.</summary>
        OffRoad,
    }

    public List<TerrainSurface> terrainSurfaceTypes = [];
    public List<PhysicMaterialSurface> physicMaterialSurface = [];

    public abstract class Surface
    {
        public string surfaceName = "";
        public SurfaceType surfaceType;
        public Template? skidParticle;
        public AudioClip? skidSound;
        public bool allowSkidmark;
        public bool isPenaltySurface;
    }

    public class TerrainSurface : Surface
    {
        public required Texture texture;
    }

    public class PhysicMaterialSurface : Surface
    {
        public required SurfaceMaterial physicMaterial;
    }
}
