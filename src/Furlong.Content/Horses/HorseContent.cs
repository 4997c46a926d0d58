/*
 * Registers the horse, the jockey, their portraits and their textures with the catalogue, handing
 * over functions that build or paint each one. The horse and jockey are separate templates; the
 * horse carries an empty slot at the height of the saddle for a rider. Their renderers come from
 * figures held in static fields, so the meshes are shared between instances, and Prepare can make
 * them ahead of time. Poses come from the rigs, while the animators supply only named states.
 */
namespace Furlong.Content;

/// <summary>The horse, the jockey, what they wear, and their portrait rigs.</summary>
public static class HorseContent
{
    public const string HorsePath = "Object/Model/Horse";
    public const string JockeyPath = "Object/Model/Jockey";

    private static readonly Vector3 s_raceSeat = new(0, 1.62f, 0.10f);
    private static readonly Vector3 s_lobbySeat = new(0, 1.62f, 0.09f);

    private static readonly Figure s_horse = new(near => [HorseShape.Body(near)]);
    private static readonly Figure s_colours = new(near => [HorseShape.Colours(near)]);
    /// <summary>
    /// The sculpts come in the order body, cap, and Jockey passes its silks and cap materials in
    /// that same order.
    /// </summary>
    private static readonly Figure s_jockey = new(near => [new JockeyShape(near).Body(), new JockeyShape(near).Cap()]);

    public static void Register(Catalog catalog)
    {
        catalog.AddTemplate(HorsePath, Horse);
        catalog.AddTemplate(JockeyPath, Jockey);
        catalog.AddTemplate("Object/Model/HorsePortrait", Portraits.Horse);
        catalog.AddTemplate("Object/Model/JockeyPortrait", Portraits.Jockey);

        CapIcons.Register(catalog);

        // Painting sits inside the innermost function, so registering a texture does not itself
        // paint it. Horse and Jockey load by these same paths, so a changed prefix must be changed
        // there too.
        void AddTexture(string path, int size, Func<Pixels> paint) =>
            catalog.Add($"Texture/{path}", () => Texture.FromPixels(size, size, () => paint().Rgba, repeat: false));

        // Each turn of the loop has its own coat variable, so a function that runs later still
        // paints the right one.
        foreach (var coat in Coat.All)
            AddTexture($"Coat/{coat.Name}", CoatLayout.Size, () => new CoatPainter(coat).Paint());
        foreach (var silks in Silks.All)
            AddTexture($"Silks/{silks.Name}", SilksLayout.Size, () => SilksPainter.Paint(silks));
        foreach (var cap in Silks.Caps)
            AddTexture($"Cap/{cap.Name}", SilksLayout.CapSize, () => SilksPainter.Paint(cap.Cover));
    }

    /// <summary>Makes the meshes and what all coats share, from any thread, so that the first horse need not wait for them.</summary>
    public static void Prepare()
    {
        foreach (var figure in (Figure[])[s_horse, s_colours, s_jockey])
            figure.Prepare();
        // The values are dropped because reading them is the point: it has the maps made now and
        // not when a coat is first painted.
        _ = (CoatMap.Body, CoatMap.ForeLeg, CoatMap.HindLeg);
    }

    private static SceneObject Horse()
    {
        // Both renderers take this one rig, so cloth and bands follow the same pose as the body
        // beneath them.
        var rig = new HorseRig();
        var coat = Assets.Load<Texture>($"Texture/Coat/{Coat.All[0].Name}");
        var colours = s_colours.Renderer(rig, new Material { Texture = coat, Color = Palette.GreenLight });
        var body = s_horse.Renderer(rig, new Material { Texture = coat, Gloss = 0.35f });
        // The coloured parts lie close against the body, whose own shadow already covers their
        // outline.
        colours.CastShadows = false;
        var slot = new SceneObject("RiderSlot") { LocalPosition = s_raceSeat };
        var light = NightLight();
        // The rig has to sit here, as it measures speed and lean from its owner. Slot, light and
        // jockey's view hang from the chassis and so lean with it.
        var chassis = new SceneObject("Chassis").With(rig, colours, body).WithChildren(slot, light, JockeyView());
        // The close view hangs from the horse itself, beside the chassis, so the chassis can lean
        // without rolling that camera.
        var horse = new SceneObject("Horse") { Tag = Tags.Player }.WithChildren(CloseView(), chassis);
        // Fitted once the chassis is in place, and before the two controllers below, which share
        // the rigidbody it returns.
        var rigidbody = RaceRig.Fit(horse, chassis);
        return horse.With(
            new Animator([.. RidingClips()]),
            new animController { m_rigidbody = rigidbody, m_root = chassis },
            new VehicleController
            {
                // The first renderer takes the record's colour, and both take its coat.
                m_skinVehicle = [colours, body],
                m_headLight = light,
                m_riderSlot = slot,
                m_rigidbody = rigidbody,
                m_root = chassis,
                m_raceHeight = s_raceSeat,
                m_lobbyHeight = s_lobbySeat,
            }
        );
    }

    private static SceneObject CloseView() =>
        new SceneObject("CloseView") { LocalPosition = new(0, 2.75f, -2.3f), LocalEuler = new(11, 0, 0) }.With(
            new ChildCameraPosition()
        );

    /// <summary>Inside the crouching jockey's cap, which the camera's near plane cuts away.</summary>
    private static SceneObject JockeyView() =>
        new SceneObject("JockeyView") { LocalPosition = new(0, 2.27f, 0.52f) }.With(
            new ChildCameraPosition { mode = PlayerCamera.CameraMode.FirstPerson },
            new SteadyGaze()
        );

    /// <summary>A pool of light that travels with the horse and picks it out from behind.</summary>
    private static SceneObject NightLight() =>
        new SceneObject("NightLight") { Active = false, LocalPosition = new(0, 4.2f, -2.2f) }.With(
            new Light
            {
                Kind = LightKind.Point,
                Color = Color.Hex(0xFFF0D8),
                Intensity = 1.1f,
                Range = 9,
            }
        );

    private static SceneObject Jockey()
    {
        // Besides the riding states the jockey has a standing loop and a two-second selection
        // state that leads back into it.
        var animator = new Animator([
            .. RidingClips(),
            new(RiderController.StandState) { Loops = true },
            new(RiderController.SelectState, seconds: 2) { Next = RiderController.StandState },
        ]);
        // The rig is given the animator that is also attached below; a second one there would
        // leave the rig following states that nobody sets.
        var rig = new JockeyRig(animator);
        var body = s_jockey.Renderer(
            rig,
            new Material { Texture = Assets.Load<Texture>($"Texture/Silks/{Silks.All[0].Name}"), Gloss = 0.25f },
            new Material { Texture = Assets.Load<Texture>($"Texture/Cap/{Silks.Caps[0].Name}"), Gloss = 0.45f }
        );
        return new SceneObject("Jockey").With(
            animator,
            rig,
            body,
            new RiderController { m_rider = [body] },
            new UICutSceneReceiveMsg()
        );
    }

    /// <summary>The clips carry no poses: the rigs work those out, so that the stride never breaks when the state changes.</summary>
    private static IEnumerable<AnimationState> RidingClips() =>
        RidingStates.all.Select(name => new AnimationState(name) { Loops = true });

    /// <summary>A rider's head goes with the leaning horse but stays nearly level.</summary>
    private sealed class SteadyGaze : Component
    {
        private const float Pitch = 13;
        /// <summary>
        /// The rest is left in: a lean of 20 degrees has 15 taken out, and the view still tilts by
        /// 5.
        /// </summary>
        private const float LeanTakenOut = 0.75f;

        protected override void OnUpdate()
        {
            // DeltaAngle makes the angle signed, so 350 degrees counts as a lean of -10 and not as
            // nearly a full turn. Without a parent the lean is 0.
            float lean = MathX.DeltaAngle(0, Owner.Parent?.LocalEuler.Z ?? 0);
            // The right-hand factor acts first, so the view is pitched and then rolled about the
            // chassis's own forward axis, the one it leans around. Swapping them would roll about
            // the pitched line of sight.
            Owner.LocalRotation = Rotations.Euler(0, 0, -LeanTakenOut * lean) * Rotations.Euler(Pitch, 0, 0);
        }
    }
}
