namespace Furlong.Content;

/// <summary>
/// Keeps the heading of a group in a sideways list whole: it waits at the left of the view while its group scrolls
/// past, stops short of the next group's heading, and is not drawn while the view has no room for all of it, so that
/// the list's edge never cuts it.
/// </summary>
internal sealed class StickyHeading : Component
{
    private const float Inset = 4;
    private const float Gap = 16;

    protected override void OnLateUpdate()
    {
        if (Owner.Parent is not { } band || Owner.GetInParents<Scroller>() is not { } list)
            return;
        var rect = this.Rect();
        float width = rect.Size.X;
        float home = band.Rect().Bounds.Min.X + Inset;
        var view = list.Viewport.Bounds;
        float end = NextHome(list, band) - Gap;
        float left = MathF.Max(home, MathF.Min(view.Min.X + Inset, end - width));
        rect.AnchoredPosition = new Vector2(Inset + left - home, rect.AnchoredPosition.Y);
        Owner.Get<UiGroup>()?.Alpha = left >= view.Min.X && left + width <= view.Max.X ? 1 : 0;
    }

    /// <summary>Where the next group's heading stands, or the end of the list.</summary>
    private static float NextHome(Scroller list, SceneObject band)
    {
        var entries = list.Content.Owner.Children;
        var entry = band;
        while (entry.Parent is { } parent && parent != list.Content.Owner)
            entry = parent;
        for (int i = entry.SiblingIndex + 1; i < entries.Count; i++)
        {
            var next = entries[i]
                .SelfAndDescendants()
                .FirstOrDefault(node => node.IsShown && node.Get<StickyHeading>() is not null);
            if (next?.Parent is { } nextBand)
                return nextBand.Rect().Bounds.Min.X + Inset;
        }
        return list.Content.Bounds.Max.X;
    }
}
