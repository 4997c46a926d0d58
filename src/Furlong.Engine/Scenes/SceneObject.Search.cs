namespace Furlong.Engine;

public sealed partial class SceneObject
{
    /// <summary>The first component of a kind on this object.</summary>
    public T? Get<T>()
        where T : class?
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>The first component of a kind on this object or below it, for one that must be there.</summary>
    public T Require<T>()
        where T : class? =>
        GetInChildren<T>(includeHidden: true)
        ?? throw new InvalidOperationException($"\"{this}\" has no {typeof(T).Name}.");

    /// <summary>Searches this object, then its active descendants, depth first.</summary>
    public T? GetInChildren<T>(bool includeHidden = false)
        where T : class?
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in _children)
        {
            if ((includeHidden || child._active) && child.GetInChildren<T>(includeHidden) is { } found)
                return found;
        }
        return null;
    }

    public List<T> GetAllInChildren<T>(bool includeHidden = false)
        where T : class
    {
        List<T> found = [];
        CollectInChildren(found, includeHidden);
        return found;
    }

    /// <summary>Searches this object, then its ancestors.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The descendant at a path of names such as "Body/Saddle".</summary>
    public SceneObject? Find(string path)
    {
        var node = this;
        foreach (string name in path.Split('/'))
            node = node?._children.Find(child => child.Name == name);
        return node;
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsUnder(SceneObject ancestor) => this == ancestor || (Parent?.IsUnder(ancestor) ?? false);

    public IEnumerable<SceneObject> SelfAndDescendants()
    {
        Stack<SceneObject> pending = new([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (int i = node._children.Count - 1; i >= 0; i--)
                pending.Push(node._children[i]);
        }
    }

    internal void CollectInChildren<T>(List<T> found, bool includeHidden)
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (var child in _children)
        {
            if (includeHidden || child._active)
                child.CollectInChildren(found, includeHidden);
        }
    }

    internal SceneObject? FindShown(Func<SceneObject, bool> matches)
    {
        if (!IsShown)
            return null;
        if (matches(this))
            return this;
        foreach (var child in _children)
        {
            if (child.FindShown(matches) is { } found)
                return found;
        }
        return null;
    }
}
