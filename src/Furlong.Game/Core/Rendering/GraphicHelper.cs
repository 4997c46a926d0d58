namespace OrvexHelper;

/// <summary>Operations on scene objects, animations, colours and pictures.</summary>
public static partial class GraphicHelper
{
    /// <summary>Keeps the child's place in the world except for what is reset. With no parent it only detaches.</summary>
    public static void setParent(
        SceneObject? parent,
        SceneObject child,
        bool isResetPosition = true,
        bool isResetRotation = true,
        bool isResetScale = true
    )
    {
        child.SetParent(parent, keepWorldPlacement: true);
        if (parent == null)
            return;
        if (isResetPosition)
            child.LocalPosition = Vector3.Zero;
        if (isResetRotation)
            child.LocalRotation = Quaternion.Identity;
        if (isResetScale)
            child.LocalScale = Vector3.One;
    }

    /// <summary>Among the direct children only.</summary>
    public static SceneObject? findInChildWithTag(SceneObject obj, string tag) => firstWithTag(obj.Children, tag);

    /// <summary>Among all descendants, depth first.</summary>
    public static SceneObject? findInChildsWithTag(SceneObject obj, string tag) =>
        firstWithTag(obj.SelfAndDescendants().Skip(1), tag);

    public static void setLayer(SceneObject obj, int layer)
    {
        foreach (var node in obj.SelfAndDescendants())
            node.Layer = layer;
    }

    public static AnimationState? findClip(Animator animator, string clipName) =>
        clipsOf(animator, clipName).FirstOrDefault(clip => clip.Name == clipName);

    public static AnimationState? findClipContainClipName(Animator animator, string clipName) =>
        clipsOf(animator, clipName).FirstOrDefault(clip => clip.Name.Contains(clipName, StringComparison.Ordinal));

    /// <summary>In seconds; 0 when there is no such clip.</summary>
    public static float getLength(Animator animator, string clipName) => findClip(animator, clipName)?.Seconds ?? 0;

    public static float getLengthContainClipName(Animator animator, string clipName) =>
        findClipContainClipName(animator, clipName)?.Seconds ?? 0;

    /// <summary>From six digits such as "FF8000".</summary>
    public static Color hexToColor(string hex) => Color.Hex(Convert.ToUInt32(hex, 16));

    /// <summary>Six digits, each channel rounded down; alpha is left out.</summary>
    public static string colorToHex(Color color)
    {
        return Convert.ToHexString([channel(color.R), channel(color.G), channel(color.B)]);

        static byte channel(float value) => (byte)(MathX.Clamp01(value) * byte.MaxValue);
    }

    static SceneObject? firstWithTag(IEnumerable<SceneObject> objects, string tag)
    {
        Logx.assert(tag.Length > 0, "tag is null or empty");
        return objects.FirstOrDefault(obj => obj.Tag == tag);
    }

    static IReadOnlyList<AnimationState> clipsOf(Animator animator, string clipName)
    {
        Logx.assert(clipName.Length > 0, "clipName is null or empty");
        return animator.States;
    }
}
