namespace Furlong.Content;

/// <summary>Where the camera stands, the height on the star at which it aims, and its lens in degrees.</summary>
internal readonly record struct Framing(Vector3 Position, float AimHeight, float FieldOfView);

/// <summary>What both cut-scenes are made of: a fade, one camera move onto the star, confetti, a name plate, and a slow drift.</summary>
/// <param name="Star">The actor who is presented, and who ends up at the origin.</param>
/// <param name="Seconds">The length of the section "Start".</param>
/// <param name="Climax">When the confetti flies and the name appears.</param>
/// <param name="Move">The camera's keys, evenly spread over the section.</param>
internal sealed record Presentation(ActorGroup Star, float Seconds, float Climax, Framing[] Move)
{
    public const float IdleSeconds = 14;
    private const float DriftDegrees = 13;
    private const float PlateSlide = 90;

    /// <summary>Draws over the lobby's own camera.</summary>
    private const int CameraOrder = 10;

    public SceneObject Build(string name, params SceneObject[] props)
    {
        var camera = new SceneObject("Camera").With(
            new Camera
            {
                Order = CameraOrder,
                Near = 0.3f,
                ShadowDistance = 26,
            }
        );
        var confetti = Confetti();
        var overlay = Ui.Canvas(
            SceneUi.MainOrder - 1,
            NamePlate.Build().Ref(out SceneObject plate),
            Ui.Box(Palette.GreenDeep).Cover().ClickThrough().Ref(out SceneObject curtain)
        );
        var positions = Array.ConvertAll(Move, key => new Vector4(key.Position, 0));
        var lenses = Array.ConvertAll(Move, key => new Vector4(key.AimHeight, key.FieldOfView, 0, 0));

        void Film(float progress, float drift)
        {
            float place = (Move.Length - 1) * MathF.Sin(progress * MathF.PI / 2);
            var lens = Shaping.Spline(lenses, place);
            camera.LocalPosition = Rotations.Euler(0, drift, 0).Rotate(Shaping.Spline(positions, place).AsVector3());
            camera.LookAt(Star.Actor.Position + Vector3.UnitY * lens.X);
            camera.Require<Camera>().FieldOfView = lens.Y;
        }

        var cutScene = new Cutscene
        {
            Overlay = overlay,
            Sections =
            [
                new(GameCutSceneHelper.StartSection, 0, Seconds),
                new(GameCutSceneHelper.IdleSection, Seconds, Seconds + IdleSeconds),
            ],
            Groups =
            [
                Star,
                new(
                    "Camera",
                    camera,
                    new TweenClip(Seconds, (_, t) => Film(t, 0)),
                    new TweenClip(
                        IdleSeconds,
                        (_, t) =>
                            Film(1, DriftDegrees * Shaping.Wave(t, 0.25f) * Shaping.Ramp(0, 0.12f, MathF.Min(t, 1 - t)))
                    )
                    {
                        Start = Seconds,
                    }
                ),
                new("Confetti", confetti, new CueClip(Celebrate) { Start = Climax }),
                new("Plate", plate, new TweenClip(0.35f, SlideIn) { Start = Climax }),
                new("Curtain", curtain, new TweenClip(0.45f, (node, t) => node.Require<UiGroup>().Alpha = 1 - t)),
            ],
        };
        return new SceneObject(name)
            .With(cutScene, new EmptyRing())
            .WithChildren([Star.Actor, camera, confetti, overlay, .. props]);
    }

    private static void SlideIn(SceneObject plate, float t)
    {
        plate.Require<UiGroup>().Alpha = t;
        plate.Rect().Nudge = new Vector2(-PlateSlide * (1 - t) * (1 - t), 0);
    }

    private static void Celebrate(SceneObject confetti)
    {
        UIWindow.playSfx(eSfxId.SF_Potential_awake);
        foreach (var cannon in confetti.GetAllInChildren<ParticleEmitter>())
            cannon.Emit(cannon.Capacity);
    }

    private SceneObject Confetti()
    {
        // Sized to the last shot, so that it fills the picture for horse and jockey alike.
        float scale = Move[^1].Position.Length() / 7;
        SceneObject Cannon(int side) =>
            new SceneObject("Cannon") { LocalPosition = new Vector3(side * 3.2f, 0.3f, 0.8f) * scale }.With(
                new ParticleEmitter
                {
                    Material = new Material
                    {
                        Blend = BlendMode.Alpha,
                        Unlit = true,
                        Texture = s_scrap,
                    },
                    Capacity = 110,
                    Lifetime = (2.2f, 3.6f),
                    Size = (0.08f * scale, 0.14f * scale),
                    Velocity = new Vector3(-side * 4.5f, 9, 0) * scale,
                    Spread = new Vector3(5, 4, 3.5f) * scale,
                    Gravity = 2.6f * scale,
                    Drag = 2.4f,
                    Spin = 420,
                    Colors =
                    [
                        Palette.Brass,
                        Palette.BrassLight,
                        Palette.Cream,
                        Palette.Red,
                        Palette.GreenLight,
                        Palette.Sky,
                    ],
                }
            );
        return new SceneObject("Confetti").WithChildren(Cannon(-1), Cannon(1));
    }

    private static readonly Texture s_scrap = Texture.Generate(
        8,
        8,
        (x, y) => x is > 0 and < 7 && y is > 1 and < 6 ? Color.White : Color.Clear,
        repeat: false
    );

    /// <summary>Takes the lobby's own horse out of the ring for as long as the cut-scene uses it.</summary>
    private sealed class EmptyRing : Component
    {
        protected override void OnEnable() => ShowLobbyHorse(false);

        protected override void OnDisable() => ShowLobbyHorse(true);

        private static void ShowLobbyHorse(bool isShown) =>
            WorldScene.instance<LobbyScene>()?.bikeSlot.OrNull()?.Active = isShown;
    }
}
