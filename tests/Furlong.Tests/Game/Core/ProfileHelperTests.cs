/*
 * Checks that a render profile is applied to a scene and withdrawn again, and that picking tests
 * the one collider it is given. The first test builds a small scene, initializes profile 1 and
 * then the plain profile 0 on the same ProfileHelper; the second aims a camera at three boxes.
 * Each test creates its player before it spawns anything.
 */
namespace Furlong.Tests;

public class ProfileHelperTests
{
    [Fact]
    public void A_profile_dresses_the_scene_and_switches_off_the_last_ones_effects()
    {
        using var player = new Player();
        var (lit, blur) = (new Material { Name = "Lit" }, new MotionBlur());
        var street = CoreRig.Spawn(
            new MeshRenderer { Materials = [new() { Name = "Street" }, new() { Name = "Kerb" }] }
        );
        // Night starts inactive, so finding it active later proves the profile did it. The name
        // "Absent", listed before it, matches nothing in this scene and must not stop the search.
        var lamps = Stage.Add(new SceneObject("BackGround")).AddChild(new SceneObject("Night") { Active = false });
        var volume = CoreRig.Spawn(new PostVolume());
        var (rain, lines) = (Stage.Add(new SceneObject()), Stage.Add(new SceneObject()));
        // The three switches aim at slots 0, 1 and 2 for a material named "Street". Slot 0 holds
        // it, slot 1 holds "Kerb" and slot 2 is past the end, so just one material may change.
        var night = new RenderSettingInfo
        {
            nightObjects = ["Absent", "Night"],
            switchMats =
            [
                .. Enumerable
                    .Range(0, 3)
                    .Select(slot => new MaterialSwitch
                    {
                        switchName = street.Owner.Name,
                        originalName = "Street",
                        switchMat = lit,
                        index = slot,
                    }),
            ],
        };
        var profiles = CoreRig.Spawn(
            new ProfileHelper
            {
                m_profiles = [new(), night],
                m_rain = rain,
                m_speed = lines,
                feature = blur,
            }
        );

        profiles.initialize(1);
        profiles.swtichRainParent(Stage.Add(new SceneObject { Position = Vector3.One, Euler = new(30, 90, 10) }));
        profiles.setEnableWind(true);
        player.WaitFrames(3);
        Assert.Equal(["Lit", "Kerb"], street.Materials.Select(material => material.Name));
        Assert.Same(night.profile, volume.Profile);
        Assert.True(lamps.Active && rain.Active && lines.Active && blur.Active);
        // The sum is the point one unit ahead of the rain. It lies along x from the parent only if
        // the 90 degree turn is kept and the 30 degree tilt is dropped, as a tilt would give the
        // direction a y part.
        Assert.InRange(Vector3.Distance(Vector3.One + Vector3.UnitX, rain.Position + rain.Forward), 0, 1e-4);

        profiles.initialize(0);
        Assert.False(rain.Active || lines.Active || blur.Active);
    }

    [Fact]
    public void Picking_sees_one_collider_through_another()
    {
        using var player = new Player();
        var camera = CoreRig.Spawn(new Camera());
        var (near, far, aside) = (Box(0, 5), Box(0, 10), Box(5, 10));
        player.Step();

        Assert.True(GraphicHelper.getPickingPoint(camera, far, out var point));
        // The far box has its centre at z = 10 and a size of 1, so its front face is at 10 - 0.5 =
        // 9.5. The box at z = 5 stands in the way and must not be the one hit.
        Assert.Equal(9.5, point.Z, 0.05);
        Assert.Equal((true, false), (GraphicHelper.isPicking(camera, near), GraphicHelper.isPicking(camera, aside)));

        static BoxCollider Box(float x, float z) =>
            CoreRig.Spawn(new BoxCollider { Center = new(x, 0, z), Size = Vector3.One });
    }
}
