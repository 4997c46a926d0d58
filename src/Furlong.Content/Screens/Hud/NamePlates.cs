/*
 * Moves the name plates to their racers' places on the screen and decides which of them can be
 * seen. In each late update Place projects every child plate and lists those in front of the
 * camera; the list is then sorted by depth, and each plate's opacity moves towards 0 or 1. Plate
 * makes one plate, and Layer makes the parent that carries this component, so a plate is only
 * handled once it is a child of that layer.
 */
namespace Furlong.Content;

/// <summary>
/// Holds the opponents' name plates over their heads. A plate fades away where it would meet a nearer one, one of the
/// <paramref name="panels"/> or the edge of the screen.
/// </summary>
internal sealed class NamePlates(UiRect[] panels) : Component
{
    /// <summary>Opacity a second.</summary>
    private const float FadeRate = 8;

    /// <summary>
    /// Scratch list, emptied and refilled in every late update; it is a field so that its storage
    /// is reused.
    /// </summary>
    private readonly List<(float Depth, Area Bounds, UiGroup Group)> _onScreen = [];

    public static SceneObject Layer(params IEnumerable<SceneObject> panels) =>
        Ui.Stack().Named("NamePlates").With(new NamePlates([.. panels.Select(panel => panel.Rect())]));

    public static SceneObject Plate()
    {
        var racer = new RacerName
        {
            displayMode = RacerName.DisplayMode.AlwaysDisplay,
            positionOffset = new Vector3(0, 2.6f, 0.3f),
            visibleDistance = 45,
        };
        var place = Ui.Pill(Palette.Cream).WithChildren(Ui.Number(14).Centered().Tint(Palette.Ink)).Size(20, 20);
        var plate = Ui.Row(
            6,
            place.Ref(out racer.racerPosition),
            Ui.Text().FontSize(14).AsName().Ref(out racer.racerName),
            Ui.Number(14).Tint(Palette.Muted).Ref(out racer.racerDistance)
        );
        // The outer object has no size, so its position is a single point, and the face stands on
        // that point by its bottom edge. Place reads the face as Children[0], so it must stay the
        // first child.
        return Ui.Stack(plate.OnGlass().Pad((3, 0, 10, 0)).Height(26).At(Anchor.Bottom).Hidden())
            .Named("NamePlate")
            .Size(0, 0)
            .At(Anchor.Center)
            .With(new UiGroup { Alpha = 0, BlocksPointer = false }, racer);
    }

    protected override void OnLateUpdate()
    {
        if (Camera.Main is not { } camera)
            return;
        _onScreen.Clear();
        for (int i = 0; i < Owner.Children.Count; i++)
            Place(Owner.Children[i], camera);
        // Nearest first, so the loop below settles a plate's opacity before any plate behind it
        // asks for it.
        _onScreen.Sort(static (a, b) => a.Depth.CompareTo(b.Depth));

        for (int i = 0; i < _onScreen.Count; i++)
        {
            var (_, bounds, group) = _onScreen[i];
            // Both corners inside the layer mean that the whole rectangle is inside.
            bool isCovered = !this.Rect().Contains(bounds.Min) || !this.Rect().Contains(bounds.Max);
            foreach (var panel in panels)
                isCovered |= !bounds.Intersect(panel.Bounds).IsEmpty;
            // Only nearer plates can cover this one, and those already at zero opacity don't
            // count. Of two that overlap, the nearer stays and the farther fades from 1 to 0 in an
            // eighth of a second.
            for (int nearer = 0; nearer < i; nearer++)
                isCovered |= _onScreen[nearer].Group.Alpha > 0 && !bounds.Intersect(_onScreen[nearer].Bounds).IsEmpty;
            group.Alpha = MathX.MoveTowards(group.Alpha, isCovered ? 0 : 1, FadeRate * Time.Delta);
        }
    }

    private void Place(SceneObject plate, Camera camera)
    {
        var (group, face) = (plate.Require<UiGroup>(), plate.Children[0]);
        var point = camera.WorldToScreen(plate.Require<RacerName>().worldPosition);
        // Opacity drops to zero at once here, without a fade, and the plate stays off the list, so
        // it can't cover others.
        if (!face.Active || point.Z < camera.Near)
        {
            group.Alpha = 0;
            return;
        }
        plate.Rect().AnchoredPosition = UiSystem.Current.ToCanvas(point.AsVector2());
        _onScreen.Add((point.Z, face.Rect().Bounds, group));
    }
}
