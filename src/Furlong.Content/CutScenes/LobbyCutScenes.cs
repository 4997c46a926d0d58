/*
 * Registers templates for two cut-scenes and for the skip window with the catalog. Each cut-scene
 * method sets up its star with timed clips and hands it, with the moment of the climax and four
 * camera framings, to Presentation, whose Build puts the camera, confetti, name plate and curtain
 * around it. The horse's timing follows from the length of its path, while the jockey's is fixed.
 */
namespace Furlong.Content;

/// <summary>The presentations of a new horse and a new jockey, staged in the stable yard, and the buttons over them.</summary>
internal static class LobbyCutScenes
{
    private const float PodiumHeight = 0.3f;

    /// <summary>
    /// Built when the first jockey is presented and then shared. The red top ends at 0.3, 6 mm
    /// above the brass rim at 0.294, so their upper faces do not coincide.
    /// </summary>
    private static readonly Lazy<Mesh> s_podium = new(() =>
        new MeshBuilder()
            .Paint(Palette.GreenMid)
            .Cylinder(Vector3.Zero, new Vector3(0, PodiumHeight - 0.02f, 0), 0.62f, sides: 32)
            .Paint(Palette.Brass)
            .Cylinder(Vector3.Zero, new Vector3(0, 0.05f, 0), 0.67f, sides: 32)
            .Cylinder(
                new Vector3(0, PodiumHeight - 0.05f, 0),
                new Vector3(0, PodiumHeight - 0.006f, 0),
                0.65f,
                sides: 32
            )
            .Paint(Palette.Red)
            .Cylinder(new Vector3(0, PodiumHeight - 0.02f, 0), new Vector3(0, PodiumHeight, 0), 0.58f, sides: 32)
            .Build()
    );

    /// <summary>
    /// Passes the methods, not finished objects. The cut-scene paths end in the same names that the
    /// two methods give to their root objects.
    /// </summary>
    public static void Register(Catalog catalog)
    {
        catalog.AddTemplate(GameCutSceneHelper.Folder + eCutScene.Cut_Create, NewJockey);
        catalog.AddTemplate(GameCutSceneHelper.Folder + eCutScene.Cut_Create2, NewHorse);
        catalog.AddTemplate(eResource.UICutSceneSkipWindow, SkipWindow);
    }

    /// <summary>The horse canters in through the gatehouse, drops to a trot and a walk, and halts in the ring.</summary>
    private static SceneObject NewHorse()
    {
        // The yard is 10 wide as far as z = 15, and a passage 3 wide leads on to z = 30. The horse
        // starts in that passage, and its whole path lies inside the outline.
        var ground = new SceneObject("Ground").With(
            new WalkableArea(
                new(-5, -5),
                new(5, -5),
                new(5, 15),
                new(1.5f, 15),
                new(1.5f, 30),
                new(-1.5f, 30),
                new(-1.5f, 15),
                new(-5, 15)
            )
        );
        Vector3 from = new(0, 0, 25);
        var horse = new SceneObject("Horse") { LocalPosition = from, LocalEuler = new(0, 180, 0) };
        float seconds = 0;
        // Each call begins where and when the one before ended, through the captured seconds and
        // from, so the legs must be created in the order in which they are run. The first covers
        // about 18.04 at speed 9 and takes 2.0 s; the others take about 1.4 s and 1.1 s.
        PathfindFromTo Leg(Vector3 to, float speed)
        {
            var clip = new PathfindFromTo
            {
                Start = seconds,
                speed = speed,
                blendIn = 0.7f,
                sourcePosition = new(ground, from),
                targetPosition = new(ground, to),
            };
            (seconds, from) = (seconds + Vector3.Distance(from, to) / speed, to);
            return clip;
        }

        ActorClip[] entrance = [Leg(new(-1.2f, 0, 7), 9), Leg(new(-1.45f, 0, 1.05f), 4.2f), Leg(Vector3.Zero, 1.6f)];
        // Must come after the legs, which have by now advanced seconds to about 4.54. The section
        // therefore lasts 5.44 s, with the climax at 4.34 s, just before the halt.
        return new Presentation(
            new(GameCutSceneHelper.HorseGroup, horse, entrance),
            Seconds: seconds + 0.9f,
            Climax: seconds - 0.2f,
            Move:
            [
                new(new(0.6f, 0.7f, 7.5f), 1.5f, 17),
                new(new(2.6f, 0.8f, 3.5f), 1.4f, 22),
                new(new(2.9f, 1.1f, -2.3f), 1.3f, 31),
                new(new(0.2f, 1.45f, -6.2f), 1.2f, 32),
            ]
        ).Build(nameof(eCutScene.Cut_Create2), ground);
    }

    /// <summary>The camera climbs from the boots to the face and draws back, and the jockey salutes from a podium.</summary>
    private static SceneObject NewJockey()
    {
        const float Seconds = 4;
        const float Climax = 2.3f;
        // Looks up the receiver when the cue runs, and does nothing if the actor has none. The
        // salutes fall at 2.1 s and at 4 + 14 / 2 = 11 s, halfway through the idle section.
        static CueClip Salute(float at) =>
            new(actor => actor.GetInChildren<UICutSceneReceiveMsg>()?.SetAnimation(RiderController.SelectState))
            {
                Start = at,
            };

        // Raised to the podium's top. The camera's aim heights count from the actor's position, so
        // they start from there too.
        var jockey = new SceneObject("Jockey") { LocalPosition = new(0, PodiumHeight, 0), LocalEuler = new(0, 172, 0) };
        return new Presentation(
            new(
                GameCutSceneHelper.JockeyGroup,
                jockey,
                Salute(Climax - 0.2f),
                Salute(Seconds + Presentation.IdleSeconds / 2)
            ),
            Seconds,
            Climax,
            Move:
            [
                new(new(1.5f, 0.7f, -1.3f), 0.1f, 30),
                new(new(1.1f, 1.3f, -1.9f), 1.05f, 30),
                new(new(0.3f, 1.65f, -2.3f), 1.3f, 31),
                new(new(-0.3f, 1.45f, -4.3f), 0.88f, 34),
            ]
        ).Build(
            nameof(eCutScene.Cut_Create),
            new SceneObject("Podium").With(
                new MeshRenderer
                {
                    Mesh = s_podium.Value,
                    Material = new() { Gloss = 0.3f },
                }
            )
        );
    }

    private static SceneObject SkipWindow()
    {
        var window = new UICutSceneSkipWindow();
        // Both buttons take the same corner, so the close button starts hidden. The window has to
        // exist before them, because they bind to its handlers and Ref stores them in its fields.
        SceneObject InCorner(SceneObject button) => button.MinSize(200).At(Anchor.BottomRight, -Ui.Margin, Ui.Margin);
        return Ui.Stack(
                InCorner(Ui.Button("common_skip", window.onSkip, "skip")).Ref(out window.m_objSkip),
                InCorner(Ui.PrimaryButton("common_close", window.onFinish)).Hidden().Ref(out window.m_objClose)
            )
            .AsWindow(window);
    }
}
