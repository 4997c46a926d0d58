namespace Furlong.Driver;

// Reading the screen.
public sealed partial class Player
{
    private const float FaintestReadable = 0.05f;

    /// <summary>Every text on the screen, back to front and without its tags, also those behind a dialog.</summary>
    public List<string> VisibleTexts() => [.. VisibleLabels().Select(label => label.PlainText)];

    /// <summary>Whether any text on the screen contains this, in any case.</summary>
    public bool Sees(string text) =>
        VisibleTexts().Exists(seen => seen.Contains(text, StringComparison.OrdinalIgnoreCase));

    public void WaitToSee(string text, double seconds = 20) =>
        WaitUntil(() => Sees(text), seconds, $"the text \"{text}\"");

    /// <summary>
    /// One line for each shown text that is clipped, too small, off the screen, short of a glyph, on top of another or
    /// under a picture, and for each window, card or panel that reaches past the screen's edge.
    /// </summary>
    public List<string> AuditTexts()
    {
        List<string> faults = [];
        var shown = ShownObjects().ToList();
        faults.AddRange(PanelsOffScreen(shown).Select(panel => $"\"{panel}\" reaches past the screen's edge"));
        foreach (var label in shown.Select(node => node.Get<Label>()).OfType<Label>().Where(IsReadable))
            faults.AddRange(FaultsOf(label).Select(fault => $"{Describe(label)} {fault}"));

        var uncovered = VisibleLabels().Where(label => !IsCovered(label, shown)).ToList();
        for (int i = 0; i < uncovered.Count; i++)
        {
            var ink = VisibleInk(uncovered[i]);
            faults.AddRange(
                uncovered[(i + 1)..]
                    .Where(other => ink.Intersect(VisibleInk(other)).Size is { X: > 1, Y: > 1 })
                    .Select(other => $"{Describe(uncovered[i])} overlaps {Describe(other)}")
            );
            faults.AddRange(
                PicturesOver(uncovered[i], shown)
                    .Select(picture => $"{Describe(uncovered[i])} lies under \"{picture}\"")
            );
        }
        return faults;
    }

    /// <summary>The shown panels, not in a scroller, that reach more than a pixel past their canvas: the screen.</summary>
    private static IEnumerable<SceneObject> PanelsOffScreen(List<SceneObject> shown) =>
        shown.Where(node =>
            node.Get<Graphic>() is Panel panel
            && Opacity(panel) > FaintestReadable
            && node.GetInParents<Scroller>() is null
            && node.GetInParents<UiCanvas>() is { } canvas
            && node.Rect().Bounds is var bounds
            && bounds.Size - bounds.Intersect(canvas.Owner.Rect().Bounds).Size is { X: > 1 } or { Y: > 1 }
        );

    /// <summary>
    /// The pictures of the label's own card, drawn after it, that hide part of its letters: such as the star beside a
    /// name that runs on. A coin that flies over the screen passes.
    /// </summary>
    private static IEnumerable<SceneObject> PicturesOver(Label label, List<SceneObject> shown)
    {
        if (label.Owner.Parent?.GetInParents<Panel>()?.Owner is not { } card)
            return [];
        var ink = VisibleInk(label);
        return shown
            .Skip(shown.IndexOf(label.Owner) + 1)
            .Where(node =>
                node.Get<Graphic>() is Picture picture
                && IsWithin(node, card)
                && Opacity(picture) > 0.3f
                && VisiblePart(node, node.Rect().Bounds).Intersect(ink).Size is { X: > 1, Y: > 1 }
            );
    }

    private static IEnumerable<string> FaultsOf(Label label)
    {
        if (label.IsClipped)
            yield return "does not fit";
        if (label.HasMissingGlyph)
            yield return "has a letter that the font lacks";
        if (label.DrawnSize < Label.SmallestSize)
            yield return $"is drawn at size {label.DrawnSize}";
        if (IsCutOff(label))
            yield return "is cut off by a mask or the screen's edge";
        if (
            label.Owner.Parent?.GetInParents<Panel>()?.Rect().Bounds is { } ground
            && label.InkBounds.Size - label.InkBounds.Intersect(ground).Size is { X: > 1 }
            && label.Owner.GetInParents<Scroller>() is null
        )
            yield return "runs over the side of its panel";
    }

    /// <summary>
    /// A list's edge may cut an entry that is scrolled partly out of view, and the texts in it, but no text that runs out
    /// of its entry, nor one in an entry that is wholly in view.
    /// </summary>
    private static bool IsCutOff(Label label)
    {
        if (!IsCut(label.InkBounds, VisibleInk(label)))
            return false;
        if (label.Owner.GetInParents<Scroller>() is not { } list)
            return true;
        var entry = label.Owner;
        while (entry.Parent is { } parent && parent.Get<UiRect>() != list.Content)
            entry = parent;
        var bounds = entry.Rect().Bounds;
        return IsCut(label.InkBounds, label.InkBounds.Intersect(bounds)) || !IsCut(bounds, VisiblePart(entry, bounds));
    }

    private static bool IsCut(Area whole, Area shown) => whole.Size - shown.Size is { X: > 1 } or { Y: > 1 };

    private string Seen() => $"The screen reads: {string.Join(" | ", VisibleTexts())}";

    /// <summary>In drawing order.</summary>
    private IEnumerable<SceneObject> ShownObjects() =>
        Canvases.Canvases.SelectMany(canvas => canvas.Owner.SelfAndDescendants()).Where(node => node.IsShown);

    private IEnumerable<Label> VisibleLabels() =>
        ShownObjects()
            .Select(node => node.Get<Label>())
            .OfType<Label>()
            .Where(label => IsReadable(label) && !VisibleInk(label).IsEmpty);

    private static bool IsReadable(Label label) =>
        Opacity(label) > FaintestReadable && !string.IsNullOrWhiteSpace(label.PlainText);

    private static bool IsCovered(Label label, List<SceneObject> shown) =>
        shown
            .Skip(shown.IndexOf(label.Owner) + 1)
            .Any(node =>
                node.Get<Graphic>() is ((Panel { From.A: > 0.3f } or Picture { IsOpaque: true }) and var cover)
                && Opacity(cover) > 0.3f
                && node.Rect().Contains(label.InkBounds.Center)
            );

    private static bool IsWithin(SceneObject node, SceneObject ancestor)
    {
        for (var at = node; at is not null; at = at.Parent)
            if (at == ancestor)
                return true;
        return false;
    }

    private static float Opacity(Graphic graphic)
    {
        float opacity = graphic.Enabled ? graphic.Color.A : 0;
        for (var node = graphic.Owner; node is not null; node = node.Parent)
            opacity *= node.Get<UiGroup>()?.Alpha ?? 1;
        return opacity;
    }

    private static Area VisibleInk(Label label) => VisiblePart(label.Owner, label.InkBounds);

    private static Area VisiblePart(SceneObject owner, Area area)
    {
        for (var node = owner; node is not null; node = node.Parent)
        {
            if (node.Get<UiMask>() is not null || node.Get<UiCanvas>() is not null)
                area = area.Intersect(node.Rect().Bounds);
        }
        return area;
    }

    private static string Describe(Label label) => $"\"{label.PlainText}\" ({label.Owner})";
}
