namespace Furlong.Driver;

// Clicking, dragging and typing. A target is a label's whole text, in any case and in English or the game's
// language, or an object's name.
public sealed partial class Player
{
    private const double SecondsToFindTarget = 5;
    private const int DragFrames = 8;

    private UiSystem Canvases
    {
        get
        {
            Host.MakeCurrent();
            UiSystem.Current.LayOut();
            return UiSystem.Current;
        }
    }

    /// <summary>Clicks a control as soon as the pointer can reach it, scrolling it into view first.</summary>
    /// <exception cref="TimeoutException">It stayed missing, covered or switched off.</exception>
    public void Click(string target, SceneObject? within = null) =>
        ClickAt(Reach(() => Targets(target, within), target));

    /// <summary>Clicks the control that an object is, lies in or holds.</summary>
    public void Click(SceneObject target) => ClickAt(Reach(() => [target], target.ToString()));

    public void Click(Component target) => Click(target.Owner);

    /// <summary>Whether a click would reach the control now, without waiting or scrolling.</summary>
    public bool CanClick(string target, SceneObject? within = null) => Targets(target, within).Any(CanClick);

    public bool CanClick(SceneObject target) => ClickPoint(target) is not null;

    /// <summary>Every control that a click would reach now, with the canvas point to click.</summary>
    public List<(SceneObject Control, Vector2 Point)> ReachableControls()
    {
        List<(SceneObject, Vector2)> controls = [];
        foreach (var node in ShownObjects().Where(node => node.PressTarget() == node).ToList())
        {
            if (ClickPoint(node) is { } point)
                controls.Add((node, point));
        }
        return controls;
    }

    /// <summary>Clicks a canvas point, whatever is there.</summary>
    public void ClickAt(Vector2 point)
    {
        PressAt(point);
        ReleasePointer();
    }

    public void MovePointer(Vector2 point) => Send(InputEvent.PointerMove(Canvases.ToScreen(point)));

    public void PressAt(Vector2 point) => Send(InputEvent.PointerDown(Canvases.ToScreen(point)));

    /// <summary>Presses a control and keeps the pointer down until <see cref="ReleasePointer"/>.</summary>
    public void PressOn(string target) => PressAt(Reach(() => Targets(target, null), target));

    public void ReleasePointer() => Send(InputEvent.PointerUp(Host.Input.PointerPosition ?? default));

    /// <summary>Drags from the middle of an object by canvas units, Y up, and lets go at rest.</summary>
    public void Drag(SceneObject target, Vector2 by)
    {
        Canvases.LayOut();
        var start = target.Rect().Bounds.Center;
        PressAt(start);
        for (int frame = 1; frame <= DragFrames; frame++)
            MovePointer(start + by * frame / DragFrames);
        WaitFrames(2 * DragFrames);
        ReleasePointer();
    }

    public void Drag(string target, Vector2 by) => Drag(FindUi(target), by);

    /// <summary>Turns the wheel over a list, positive towards its start, and waits for the list to rest.</summary>
    public void Wheel(Scroller list, float notches)
    {
        Send(InputEvent.Wheel(Canvases.ToScreen(list.Viewport.Bounds.Center), notches));
        WaitUntil(() => !list.IsMoving);
    }

    public void Type(string text) => Send(InputEvent.Typed(text));

    /// <summary>The foremost shown object with this text or name.</summary>
    public SceneObject FindUi(string target, SceneObject? within = null) =>
        Targets(target, within).FirstOrDefault() ?? throw new KeyNotFoundException($"No \"{target}\". {Seen()}");

    private void Send(InputEvent input)
    {
        Host.Input.Post(input);
        Step();
    }

    private IEnumerable<SceneObject> Targets(string target, SceneObject? within)
    {
        Host.MakeCurrent();
        var texts = Wordings(target).ToHashSet(StringComparer.OrdinalIgnoreCase);
        return ShownObjects()
            .Where(node => within is null || node.IsUnder(within))
            .Where(node => node.Name == target || node.Get<Label>()?.PlainText is { } text && texts.Contains(text))
            .Reverse();
    }

    private Vector2 Reach(Func<IEnumerable<SceneObject>> candidates, string description)
    {
        for (double waited = 0; waited < SecondsToFindTarget; waited += FrameSeconds)
        {
            if (candidates().Select(ClickPoint).FirstOrDefault(point => point is not null) is { } point)
                return point;
            if (candidates().Any(ScrollTowards))
                waited += SecondsToFindTarget / 20;
            Step();
        }
        string why = candidates().Any() ? "is covered, switched off or not a control" : "is not on the screen";
        throw new TimeoutException($"\"{description}\" {why}. {Seen()}");
    }

    private Vector2? ClickPoint(SceneObject target)
    {
        var ui = Canvases;
        var control = target.PressTarget();
        var inner = target.SelfAndDescendants().FirstOrDefault(node => node.IsShown && node.PressTarget() == node);
        if (inner is not null)
            control = target = inner;
        if (control is null || !target.IsShown || control.Get<Button>() is { Interactable: false })
            return null;
        var point = target.Rect().Bounds.Center;
        return !VisiblePart(target, target.Rect().Bounds).IsEmpty && ui.HitTest(point).PressTarget() == control
            ? point
            : null;
    }

    /// <summary>Wheels an uncovered list towards a target that lies outside it; false when there is no such list.</summary>
    private bool ScrollTowards(SceneObject target)
    {
        for (
            var list = target.Parent?.GetInParents<Scroller>();
            list is not null;
            list = list.Owner.Parent?.GetInParents<Scroller>()
        )
        {
            var (view, point) = (list.Viewport.Bounds, target.Rect().Bounds.Center);
            if (list.Viewport.Contains(point) || Canvases.HitTest(view.Center)?.IsUnder(list.Owner) != true)
                continue;
            var away = point - view.Center;
            Wheel(list, (list.Axis == Axis.Vertical ? away.Y : -away.X) / Scroller.WheelStep);
            return true;
        }
        return false;
    }
}
