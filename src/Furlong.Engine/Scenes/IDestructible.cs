using System.Diagnostics.CodeAnalysis;

namespace Furlong.Engine;

/// <summary>Something that can be destroyed while references to it live on.</summary>
public interface IDestructible
{
    /// <summary>True from the end of the frame in which it was destroyed.</summary>
    bool IsDestroyed { get; }
}

/// <summary>The one idiom for "is it still there?": a plain null test does not see destruction.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this IDestructible? thing) => thing is { IsDestroyed: false };

    /// <summary>The thing, or null once it is destroyed: <c>label.OrNull()?.Hide()</c>.</summary>
    public static T? OrNull<T>(this T? thing)
        where T : class, IDestructible => thing.Exists() ? thing : null;
}
