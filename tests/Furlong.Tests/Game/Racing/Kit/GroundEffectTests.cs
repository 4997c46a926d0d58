/*
 * Tests what hooves do to the ground: the particles thrown up, the marks left in a shared mesh,
 * and the surface type read from terrain. The gallop test runs a horse on several courses and
 * counts sprites and mesh sections. The marks test drives Skidmark alone, passing each returned
 * section back in as the previous one, and the terrain test builds a small ground of its own.
 */
namespace Furlong.Tests;

public sealed class GroundEffectTests : IDisposable
{
    private readonly Player _player = new();

    public void Dispose() => _player.Dispose();

    [Theory]
    [InlineData(1, eWeatherStatus.Clear)]
    [InlineData(5, eWeatherStatus.Rain)]
    [InlineData(7, eWeatherStatus.Clear)]
    [InlineData(11, eWeatherStatus.Snow)]
    public void A_galloping_horse_throws_up_every_kind_of_ground_and_marks_it(int course, eWeatherStatus weather)
    {
        var run = new TrainingRun(_player, course, weather);
        var marks = Stage.Add(GroundEffects.Build()).Require<Skidmark>().marksMesh;
        var hind = run.AddPlayer().rearWheelCollider.Owner.Require<Wheels>();
        run.Start();
        // Nothing has moved yet, so there are no sprites, and a highest index of 0 means that no
        // section has been drawn.
        Assert.Equal((0, 0), (InFlight(), marks.Indices.Max()));

        _player.WaitSeconds(3);

        Assert.InRange(InFlight(), 10, 64);
        // A section has four vertices, so dividing the highest index by 4 gives the number of the
        // last one drawn: index 43 lies in section 10.
        Assert.InRange(marks.Indices.Max() / 4, 10, 30);

        int InFlight()
        {
            List<ParticleSprite> sprites = [];
            hind.particleToEmit?.Gather(sprites, new Camera());
            return sprites.Count;
        }
    }

    [Fact]
    public void Marks_are_a_metre_apart_start_afresh_after_a_gap_and_reuse_the_oldest_section()
    {
        var marks = new Skidmark { skidmarksMaterial = new Material() };
        int last = Add(1, Add(0, Skidmark.None));
        // The step from 1 to 1.9 is less than a metre, so no section is added and the previous
        // number comes back.
        Assert.Equal(last, Add(1.9f, last));

        // Without a previous section there is nothing to join to, so the six indices stay 0 and
        // draw nothing.
        last = Add(50, Skidmark.None);
        Assert.All(marks.marksMesh.Indices.AsSpan(last * 6, 6).ToArray(), index => Assert.Equal(0, index));

        // Sections 0 to 2 are in use. Those from 3 to 1023 fill the rest, and the one after takes
        // number 0 again.
        for (int section = 3; section <= 1024; section++)
            last = Add(50 + section, last);
        Assert.Equal(0, last);

        int Add(float z, int previous) => marks.AddSkidMark(Vector3.UnitZ * z, Vector3.UnitY, 0.5f, previous);
    }

    [Theory]
    [InlineData(-1, false)]
    [InlineData(1, true)]
    public void On_terrain_the_strongest_layer_names_the_surface(float side, bool isBog)
    {
        var (grass, bog) = (Texture.FromPixels(1, 1, new byte[4]), Texture.FromPixels(1, 1, new byte[4]));
        var run = new TrainingRun(_player);
        // Takes the street away, so that the ground under the horse is the terrain.
        Stage.FindByTag(Track_Config.StreetTag)?.Active = false;
        // The top of the terrain lies at height 0, as its centre is at -1 and it is 2 high. The
        // weights make two columns that meet at x = 0. On the left the layers tie at 0.5 and the
        // first, grass, must win; on the right bog wins by 0.6 to 0.4.
        Stage.Add(
            new SceneObject().With(
                new Terrain
                {
                    Center = -Vector3.UnitY,
                    Size = new Vector3(100, 2, 100),
                    Layers = [grass, bog],
                    Weights = new[,,]
                    {
                        {
                            { 0.5f, 0.5f },
                            { 0.4f, 0.6f },
                        },
                    },
                },
                new SurfaceManager { terrainSurfaceTypes = [new() { texture = bog, isPenaltySurface = true }] }
            )
        );
        var horse = run.AddPlayer();
        horse.Owner.Position = Vector3.UnitX * 20 * side;

        run.Start();

        Assert.Equal(isBog, horse.CheckForPenalty());
    }
}
