namespace Furlong.Game;

/// <summary>A pooled 3D model with an animator, dressed from the tables.</summary>
public abstract class Model : PoolObject
{
    protected Animator? m_animator;

    public Animator? Anim => m_animator;

    protected override void OnCreate() => m_animator = Owner.Get<Animator>();

    protected static Texture? getTexture(int resourceId) =>
        GameResourceHelper.getInstance().getMaterial<Texture>(resourceId);

    /// <summary>Without a Color row the material keeps its colour; a text that is no colour gives transparent black.</summary>
    protected static void tint(Material material, int colorId)
    {
        if (GameTableHelper.instance.colors.getRow(colorId) is { } row)
            material.Color = Color.TryParse(row.color, out var color) ? color : Color.Clear;
    }
}
