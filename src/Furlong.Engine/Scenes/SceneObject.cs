namespace Furlong.Engine;

/// <summary>
/// A node of the object tree: a place in space that carries components and children. A new object is dormant, and none of
/// its hooks run, until <see cref="Stage.Add"/> or a parent in the scene takes it in.
/// </summary>
public sealed partial class SceneObject(string name = "") : IDestructible
{
    private readonly List<SceneObject> _children = [];
    private readonly List<Component> _components = [];
    private bool _active = true;
    private bool _isBeingDestroyed;

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";

    /// <summary>From 0 to 31; cameras and ray casts select layers by bit mask.</summary>
    public int Layer { get; set; }

    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => _children;
    public IReadOnlyList<Component> Components => _components;
    public bool IsInScene { get; private set; }
    public bool IsDestroyed { get; private set; }

    /// <summary>In the scene, and active along with all its ancestors.</summary>
    public bool IsShown { get; private set; }

    /// <summary>Changes whenever a child, component or active switch changes at or below this object.</summary>
    public int TreeVersion { get; private set; }

    /// <summary>This object's own switch; see <see cref="IsShown"/>.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            if (_active == value)
                return;
            _active = value;
            NoteTreeChange();
            RefreshPresence();
        }
    }

    /// <summary>The place among the parent's children; later siblings draw on top. Values out of range are clamped.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;
            Parent._children.Remove(this);
            Parent._children.Insert(Math.Clamp(value, 0, Parent._children.Count), this);
            NoteTreeChange();
        }
    }

    internal bool IsKept { get; private set; }

    /// <summary>Will be destroyed at the end of this frame.</summary>
    internal bool IsDoomed { get; private set; }

    /// <summary>Attaches a component. On a shown object its creation hook runs before this returns.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.Attach(this);
        _components.Add(component);
        NoteTreeChange();
        component.Refresh();
        return component;
    }

    /// <summary>Attaches components and returns this object, for nested expressions.</summary>
    public SceneObject With(params ReadOnlySpan<Component> components)
    {
        foreach (var component in components)
            Add(component);
        return this;
    }

    /// <summary>Adopts children, keeping their local placement, and returns this object.</summary>
    public SceneObject WithChildren(params IEnumerable<SceneObject> children)
    {
        foreach (var child in children)
            child.SetParent(this);
        return this;
    }

    /// <summary>Adopts a child, keeping its local placement, and returns the child.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>Moves this object under another, or to the roots. It keeps its local placement unless told otherwise.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPlacement = false)
    {
        if (parent == Parent || _isBeingDestroyed)
            return;
        if (parent is not null && (parent.IsDestroyed || parent.IsUnder(this)))
            throw new InvalidOperationException($"\"{Name}\" cannot go under \"{parent.Name}\".");

        var (position, rotation, scale) = keepWorldPlacement ? (Position, Rotation, WorldScale) : default;
        Detach();
        Parent = parent;
        IsKept = false;
        if (parent is not null)
            parent._children.Add(this);
        else if (IsInScene)
            Host.Current.World.Roots.Add(this);
        Invalidate();
        if (keepWorldPlacement)
            PlaceInWorld(position, rotation, scale);
        NoteTreeChange();
        RefreshPresence();
    }

    /// <summary>Makes this object a root that scene loads spare.</summary>
    public void KeepAcrossScenes()
    {
        SetParent(null, keepWorldPlacement: true);
        IsKept = true;
    }

    /// <summary>Destroys this object and its children at the end of the frame. Harmless twice.</summary>
    public void Destroy()
    {
        IsDoomed = true;
        if (IsInScene)
            Host.Current.World.QueueDestroy(this);
        else
            DestroyNow();
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    /// <summary>Every object is in place and findable before the first creation hook runs.</summary>
    internal static void EnterScene(ReadOnlySpan<SceneObject> roots)
    {
        List<Component> affected = [];
        foreach (var root in roots)
        {
            Host.Current.World.Roots.Add(root);
            root.SpreadPresence(isInScene: true, isParentShown: true, affected);
        }
        foreach (var component in affected)
            component.Refresh();
    }

    internal void DestroyNow()
    {
        if (_isBeingDestroyed)
            return;
        _isBeingDestroyed = true;
        Active = false;
        while (_components.Count > 0)
            _components[0].DestroyNow();
        while (_children.Count > 0)
        {
            var child = _children[0];
            child.DestroyNow();
            _children.Remove(child);
        }
        Detach();
        Parent = null;
        IsInScene = false;
        IsDestroyed = true;
    }

    internal void Forget(Component component)
    {
        _components.Remove(component);
        NoteTreeChange();
    }

    private void Detach()
    {
        if (Parent is not null)
        {
            Parent._children.Remove(this);
            Parent.NoteTreeChange();
        }
        else if (IsInScene)
        {
            Host.Current.World.Roots.Remove(this);
        }
    }

    private void NoteTreeChange()
    {
        for (var node = this; node is not null; node = node.Parent)
            node.TreeVersion++;
    }

    private void RefreshPresence()
    {
        bool isInScene = Parent?.IsInScene ?? IsInScene;
        bool isParentShown = Parent?.IsShown ?? IsInScene;
        if (isInScene == IsInScene && (isParentShown && _active) == IsShown)
            return;
        List<Component> affected = [];
        SpreadPresence(isInScene, isParentShown, affected);
        foreach (var component in affected)
            component.Refresh();
    }

    private void SpreadPresence(bool isInScene, bool isParentShown, List<Component> affected)
    {
        IsInScene = isInScene;
        bool isShown = isParentShown && _active;
        if (isShown != IsShown)
            affected.AddRange(_components);
        IsShown = isShown;
        foreach (var child in _children)
            child.SpreadPresence(isInScene, isShown, affected);
    }
}
