/*
 * Checks what the camera, the skin and the particle emitter compute, without looking at a drawn
 * picture. Each test starts a Player, places objects on the Stage and compares positions or counts
 * worked out by hand.
 */
namespace Furlong.Tests;

public class RendererTests
{
    [Fact]
    public void A_camera_maps_between_the_world_and_the_pointers_pixels()
    {
        using var player = new Player();
        var rig = Stage.Add(new SceneObject { LocalPosition = new(5, 0, 0), LocalEuler = new(0, 90, 0) });
        var camera = rig.Add(new Camera { FieldOfView = 90, Viewport = new Viewport(0.5f, 0, 0.5f, 0.5f) });
        var upAndRight = new Vector3(15, 5, -80 / 9f);

        var pixel = camera.WorldToScreen(upAndRight);

        // The turned camera looks along +X with -Z to its right, so the point is 10 deep, 5 up and
        // 80/9 right. That is halfway from the centre to the top and right edges of a 640 by 360
        // view in the lower right of a 1280 by 720 screen, with y counted from the top.
        AssertNear(new Vector3(1120, 450, 10), pixel);
        AssertNear(upAndRight, camera.ScreenToWorld(pixel));
        // The origin lies 5 behind the camera, which a negative depth reports.
        Assert.True(camera.WorldToViewport(Vector3.Zero).Z < 0);
    }

    [Fact]
    public void Bones_move_the_skin_but_moving_the_whole_model_does_not()
    {
        using var player = new Player();
        var model = Stage.Add(new SceneObject { LocalPosition = new(3, 0, 0) });
        var bone = model.AddChild(new SceneObject { LocalPosition = Vector3.UnitY });
        var skin = model.Add(new SkinnedMeshRenderer());
        // Binding takes the bones as they stand for the rest pose, so it has to come before the
        // moves below.
        skin.Bind([bone]);

        model.Position = new Vector3(50, 0, 9);
        model.Rotate(0, 70, 0);
        bone.Rotate(90, 0, 0);

        // The point sits 1 above the bone at y = 1; a quarter turn about X swings that 1 from up
        // to forward. The pose is relative to the model, so its own move and turn drop out.
        AssertNear(new Vector3(0, 1, 1), Vector3.Transform(new Vector3(0, 2, 0), skin.ReadPose()[0]));
    }

    [Fact]
    public void An_emitter_keeps_its_rate_and_capacity_and_leaves_particles_where_they_were_born()
    {
        using var player = new Player();
        var camera = Stage.Add(new SceneObject()).Add(new Camera());
        var emitter = Stage.Add(new SceneObject()).Add(new ParticleEmitter { Rate = 20, Lifetime = (1, 1) });
        List<ParticleSprite> Sprites()
        {
            List<ParticleSprite> sprites = [];
            emitter.Gather(sprites, camera);
            return sprites;
        }

        player.WaitSeconds(3);
        emitter.Owner.Position = new Vector3(100, 0, 0);
        // 20 a second living 1 s keep about 20 alive, give or take one at the frame's edge.
        Assert.InRange(Sprites().Count, 19, 21);
        Assert.All(Sprites(), sprite => Assert.Equal(Vector3.Zero, sprite.Position));

        emitter.Emit(500);
        Assert.Equal(emitter.Capacity, Sprites().Count);

        emitter.Emitting = false;
        // Slightly longer than a lifetime, so the last particle born is gone too.
        player.WaitSeconds(1.1);
        Assert.Empty(Sprites());
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"Expected {expected}, got {actual}");
}
