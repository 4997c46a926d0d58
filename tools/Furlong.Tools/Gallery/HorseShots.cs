/*
 * Builds horses and jockeys from their templates, dresses them by a look number and sets them out
 * for the camera. Most shots make a Sheet, add one model and View for each cell, and call Snap
 * once at the end. CameraPoints and PortraitRigs work without a Sheet, since they use the cameras
 * of a staged race and the portrait rigs. A model's look, speed and phase are fixed when Horse
 * builds it, so a stride is a row of separate horses, not one horse over time.
 */
namespace Furlong.Tools;

/// <summary>Sheets of the horse and the jockey: all round, through a stride, and in everything they wear.</summary>
internal sealed class HorseShots : IShots
{
    private const float RacingSpeed = 28;
    /// <summary>
    /// Stride cuts the movement into this many equal phases and works out its rows from it.
    /// </summary>
    private const int StrideFrames = 8;

    /// <summary>
    /// Turn 90 shows the right side. The other shots vary these three views with "with" and keep
    /// the rest of their values.
    /// </summary>
    private static readonly View s_side = new(90, 2, new(0, 1.13f, 0.12f), 2.75f);
    private static readonly View s_threeQuarter = new(48, 6, new(0, 1.17f, 0.2f), 2.9f);
    private static readonly View s_chase = new(180, 18, new(0, 1.05f, 0), 3.1f, Distance: 6);

    public IEnumerable<Shot> Shots =>
        [
            new("horse-turntable", Turntable),
            new("horse-close", CloseUps),
            new("horse-stride-side", studio => Stride(studio, RacingSpeed, s_side, columns: 3)),
            new("horse-stride-chase", studio => Stride(studio, RacingSpeed, s_chase, columns: 4)),
            new("horse-trot", studio => Stride(studio, 3.5f, s_side, columns: 3)),
            new("horse-walk", studio => Stride(studio, 1.4f, s_side, columns: 3)),
            new("horse-cameras", CameraPoints),
            new("horse-coats", Coats),
            new("horse-field", Field),
            new("horse-silks", AllSilks),
            new("horse-jockey", Jockey),
            new("horse-rider", RiderAngles),
            new("horse-portraits", PortraitRigs),
        ];

    private static void Turntable(Studio studio)
    {
        // Five turns of a standing horse and one gallop from behind fill the six cells.
        var sheet = new Sheet(studio, columns: 3, rows: 2);
        foreach (float turn in (float[])[90, 0, 180, 48, 228])
            sheet.Add(s_threeQuarter with { Turn = turn }, Horse(0));
        sheet.Add(s_chase, Horse(0, RacingSpeed));
        sheet.Snap();

        // The lighter models, from nearer than they are ever seen.
        sheet = new Sheet(studio, columns: 2, rows: 1);
        // Add returns the model it placed, so its skins can be switched to their level 1 meshes
        // before Snap takes the picture.
        foreach (var view in (View[])[s_side with { Height = 4 }, s_chase])
        foreach (var skin in sheet.Add(view, Horse(1, RacingSpeed)).GetAllInChildren<SkinnedMeshRenderer>())
            skin.Mesh = skin.MeshOfLevel(1);
        sheet.Snap("distant");
    }

    /// <summary>The jockey at a gallop from the angles that the race cameras see it: behind, a quarter each side, beside.</summary>
    private static void RiderAngles(Studio studio)
    {
        var sheet = new Sheet(studio, columns: 3, rows: 2);
        var aim = new Vector3(0, 1.75f, 0.1f);
        // The two turns above 200 show look 3 and the others look 0. The turn also sets the phase,
        // so 180 gives 0.5 and 105 about 0.29, and the riders are caught at different moments.
        foreach (
            var (turn, elevation) in new (float, float)[]
            {
                (180, 12),
                (150, 10),
                (210, 10),
                (180, 30),
                (105, 6),
                (255, 6),
            }
        )
            sheet.Add(
                new View(turn, elevation, aim, 1.6f, Distance: 6),
                Horse(turn > 200 ? 3 : 0, RacingSpeed, phase: turn / 360)
            );
        sheet.Snap();
    }

    private static void CloseUps(Studio studio)
    {
        // Each view gets a sheet of one cell, so it fills the whole picture. Moving horses wear
        // look 1 and standing ones look 0.
        foreach (
            var (name, view, speed) in new (string, View, float)[]
            {
                ("standing", s_threeQuarter with { Turn = 62, Height = 2.65f }, 0),
                ("head", new(52, 3, new(0, 1.9f, 1.1f), 1.1f), 0),
                ("galloping", s_side with { Turn = 62, Height = 2.5f }, RacingSpeed),
                ("behind", s_chase with { Turn = 160, Height = 2.5f }, RacingSpeed),
            }
        )
        {
            var sheet = new Sheet(studio, 1, 1);
            sheet.Add(view, Horse(speed > 0 ? 1 : 0, speed, phase: 0.3f));
            sheet.Snap(name);
        }
    }

    private static void Stride(Studio studio, float speed, View view, int columns)
    {
        // Rounds up, so that all eight frames have a cell: 3 columns give (8 + 2) / 3 = 3 rows
        // with one cell over, and 4 columns give 11 / 4 = 2 full rows.
        var sheet = new Sheet(studio, columns, rows: (StrideFrames + columns - 1) / columns);
        // Phases run from 0 to 0.875 in steps of 0.125. Without the cast, the integer division
        // would make them all 0.
        for (int i = 0; i < StrideFrames; i++)
            sheet.Add(view, Horse(1, speed, (float)i / StrideFrames));
        sheet.Snap();
    }

    /// <summary>The views from the horse's own camera points, by day and under its night light.</summary>
    private static void CameraPoints(Studio studio)
    {
        foreach (var weather in (eWeatherStatus[])[eWeatherStatus.Clear, eWeatherStatus.Night])
        {
            // Each weather has a new player, so the night race doesn't start on top of the day's.
            var player = studio.NewPlayer();
            StagedRace.Start(Courses.Numbered(1), weather, distance: 0);
            player.WaitSeconds(1);
            var horses = Stage.FindAll<VehicleController>();
            // Sets the light on all the runners, not just the one that carries the cameras; a
            // horse without one is passed over.
            horses.ForEach(horse => horse.m_headLight?.Active = weather == eWeatherStatus.Night);
            foreach (var point in horses[0].Owner.GetAllInChildren<ChildCameraPosition>())
            {
                // Each point gets its own camera, switched off after its picture so that it
                // doesn't compete with the next.
                var camera = point.Owner.Add(new Camera { Order = 1, Near = 0.3f });
                studio.Snap(player, $"{weather}-{point.mode}".ToLowerInvariant());
                camera.Enabled = false;
            }
        }
    }

    private static void Coats(Studio studio)
    {
        // The grid has 20 cells. A 21st coat would get a viewport below the picture, so more coats
        // need more rows.
        var sheet = new Sheet(studio, columns: 5, rows: 4);
        for (int i = 0; i < Coat.All.Length; i++)
            sheet.Add(s_threeQuarter with { Turn = 66, Height = 2.6f }, Horse(i, ridden: false));
        sheet.Snap();
    }

    /// <summary>Eight runners abreast, from behind.</summary>
    private static void Field(Studio studio)
    {
        var sheet = new Sheet(studio, 1, 1);
        var field = new SceneObject();
        // Steps of 7 through the coats and 0.37 through the phase keep neighbours from matching:
        // runner 3 has look 21, wrapped to the number of coats, and phase 0.11. The wrap is needed
        // because Horse doesn't wrap the coat itself.
        for (int i = 0; i < 8; i++)
        {
            var horse = field.AddChild(Horse(i * 7 % Coat.All.Length, RacingSpeed, i * 0.37f % 1));
            // Centres the eight on x = 0, from -5.425 to 5.425, and staggers them in depth by 0,
            // 1.1 and 2.2.
            horse.LocalPosition = new((i - 3.5f) * 1.55f, 0, 1.1f * (i % 3));
        }
        // The whole field is one model to the sheet, so a single View, with its height of 7,
        // frames all the runners.
        sheet.Add(new(180, 10, new(0, 1.7f, 0), 7, Distance: 8), field);
        sheet.Snap();
    }

    private static void AllSilks(Studio studio)
    {
        // Has room for 21 silks, one to a cell.
        var sheet = new Sheet(studio, columns: 7, rows: 3);
        for (int i = 0; i < Silks.All.Length; i++)
            sheet.Add(new(12, 3, new(0, 1.22f, 0), 1.05f), Jockey(i));
        sheet.Snap();
    }

    private static void Jockey(Studio studio)
    {
        var sheet = new Sheet(studio, columns: 4, rows: 1);
        (float Turn, string State)[] poses =
        [
            (15, RidingStates.Idle),
            (-20, RiderController.SelectState),
            (150, RiderController.StandState),
        ];
        // Add hands back the jockey, whose animator is started here; the wait in Snap then gives
        // the pose time to take hold. The looks are 0, 7 and 14.
        for (int i = 0; i < poses.Length; i++)
            sheet
                .Add(new(poses[i].Turn, 3, new(0, 0.9f, 0), 2.5f), Jockey(i * 7))
                .Require<Animator>()
                .Play(poses[i].State);
        // The fourth cell is a close view of the upper body, with no state played.
        sheet.Add(new(20, 2, new(0, 1.38f, 0), 0.85f), Jockey(3));
        sheet.Snap();
    }

    private static void PortraitRigs(Studio studio)
    {
        var player = studio.NewPlayer();
        // The stage camera only supplies the background, as the models are seen through the rigs'
        // textures on the canvas.
        studio.Look(Vector3.Zero, Vector3.UnitZ).Background = Color.Hex(0x0E3B2E);
        var canvas = Stage.Add(new SceneObject().With(new UiCanvas()));
        (string Rig, SceneObject Model, int Width, int Height, float X)[] portraits =
        [
            ("Horse", Horse(15), 440, 440, -400),
            ("Horse", Horse(8, ridden: false), 340, 240, 20),
            ("Jockey", Jockey(13), 300, 420, 420),
        ];
        // The x value is used twice: it keeps the rigs at least 400 apart in the world, so that
        // none films another's model, and it places each picture across the canvas.
        foreach (var (name, model, width, height, x) in portraits)
        {
            // Has the same size as the picture below, so the portrait isn't stretched.
            var texture = new RenderTexture(width, height);
            var rig = Stage.Add(Build($"Object/Model/{name}Portrait")).Require<ObjectTextureRenderer>();
            rig.Owner.Position = new(x, 0, 0);
            rig.setRenderTexture(texture);
            rig.setObject(model);
            var rect = canvas.AddChild(new SceneObject().With(new Picture { Texture = texture })).Rect();
            rect.Pin(new(0.5f), new(x, 0));
            rect.SizeDelta = new(width, height);
        }
        player.WaitSeconds(0.5);
        studio.Snap(player);
    }

    /// <summary>
    /// Throws with the path if the template is missing, so a wrong path shows up at once and
    /// callers never get null.
    /// </summary>
    private static SceneObject Build(string path) =>
        Assets.Load<Template>(path)?.Build() ?? throw new InvalidOperationException($"There is no template {path}.");

    /// <summary>A horse held at one moment of its movement.</summary>
    private static SceneObject Horse(int look, float speed = 0, float phase = 0, bool ridden = true)
    {
        var horse = Build(HorseContent.HorsePath);
        var model = horse.Require<VehicleController>();
        // The look must be a valid coat index here, as only the silks below are wrapped.
        model.UpdateTextureBody(0, Assets.Load<Texture>($"Texture/Coat/{Coat.All[look].Name}"));
        // Uses the same silks index as Jockey, so this part of the horse matches its rider's
        // jacket.
        model.m_skinVehicle[0].Material.Color = Color.Hex(Silks.All[look % Silks.All.Length].Jacket.Ground);
        if (ridden)
            model.m_riderSlot?.AddChild(Jockey(look));
        // Time moves a little with the phase, from 2.4 at phase 0 to 2.6 at 0.5, so that whatever
        // follows time differs between frames too.
        horse.Require<HorseRig>().Held = new(speed, phase, Time: 2.4f + 0.4f * phase);
        return horse;
    }

    /// <summary>
    /// Silks and caps wrap separately, each by its own count, so any look from 0 up is valid for a
    /// jockey.
    /// </summary>
    private static SceneObject Jockey(int look)
    {
        var jockey = Build(HorseContent.JockeyPath);
        var model = jockey.Require<RiderController>();
        model.UpdateTextureBody(Assets.Load<Texture>($"Texture/Silks/{Silks.All[look % Silks.All.Length].Name}"));
        model.UpdateTextureHelmet(Assets.Load<Texture>($"Texture/Cap/{Silks.Caps[look % Silks.Caps.Length].Name}"));
        return jockey;
    }

    /// <param name="Turn">Degrees round the model, from its front to its right.</param>
    /// <param name="Height">Metres that the picture shows at the aim.</param>
    private readonly record struct View(float Turn, float Elevation, Vector3 Aim, float Height, float Distance = 8);

    /// <summary>A grid of pictures, each of a model on its own patch of turf, all lit from the same side.</summary>
    private sealed class Sheet
    {
        /// <summary>
        /// The cameras look along z and the models stand in a row along x, so at this distance a
        /// neighbour is far outside the picture.
        /// </summary>
        private const float Spacing = 200;

        private readonly Studio _studio;
        private readonly Player _player;
        private readonly int _columns;
        private readonly int _rows;
        private int _count;

        /// <summary>
        /// Each sheet takes a new player and sets up its own light and turf, so callers snap one
        /// sheet before they make the next.
        /// </summary>
        public Sheet(Studio studio, int columns, int rows)
        {
            (_studio, _player, _columns, _rows) = (studio, studio.NewPlayer(), columns, rows);
            Stage.Add(new SceneObject { LocalEuler = new(42, 35, 0) }.With(new Light()));
            Stage
                .Add(new SceneObject())
                .Add(
                    new MeshRenderer
                    {
                        Mesh = new MeshBuilder().Plane(Vector3.Zero, new Vector2(9000)).Build(),
                        Material = new() { Color = Color.Hex(0x6A9E48) },
                        CastShadows = false,
                    }
                );
        }

        /// <summary>
        /// Places the model in the next free cell and gives it a camera of its own. It returns the
        /// same model, so that callers can still change it before Snap.
        /// </summary>
        public SceneObject Add(View view, SceneObject model)
        {
            model.LocalPosition = new(_count * Spacing, 0, 0);
            // The camera faces along +z, so turn 0 gives a yaw of 180 and the model faces the
            // camera, while turn 180 shows its back.
            model.LocalEuler = new(0, 180 - view.Turn, 0);
            // The aim is in the model's own space, so it can be transformed only once the position
            // and yaw above are set.
            var aim = Stage.Add(model).TransformPoint(view.Aim);
            var gaze = Rotations.Euler(view.Elevation, 0, 0);
            // Stands the camera back from the aim along its gaze. Cells fill from the left and
            // from the top: in a grid of 3 by 2, count 4 gives x = 1/3 and y = 1 - 2/2 = 0, the
            // bottom row. The field of view makes the picture exactly Height tall at the aim, so
            // 2.75 at distance 8 gives about 19.5 degrees.
            Stage
                .Add(
                    new SceneObject
                    {
                        LocalPosition = aim - gaze.Rotate(Vector3.UnitZ) * view.Distance,
                        LocalRotation = gaze,
                    }
                )
                .Add(
                    new Camera
                    {
                        Viewport = new(
                            _count % _columns / (float)_columns,
                            1 - (_count / _columns + 1f) / _rows,
                            1f / _columns,
                            1f / _rows
                        ),
                        FieldOfView = float.RadiansToDegrees(2 * MathF.Atan(view.Height / 2 / view.Distance)),
                        ShadowDistance = view.Distance + 2 * view.Height,
                    }
                );
            // Moves on only after the position and viewport have both used the old count.
            _count++;
            return model;
        }

        /// <summary>
        /// Adds empty objects until the grid is full, so that a camera covers each part of the
        /// picture. Call it last, since it uses up the free cells.
        /// </summary>
        public void Snap(string view = "")
        {
            // Cells left over show bare turf.
            while (_count < _columns * _rows)
                Add(s_side, new SceneObject());
            _player.WaitSeconds(0.8);
            _studio.Snap(_player, view);
        }
    }
}
