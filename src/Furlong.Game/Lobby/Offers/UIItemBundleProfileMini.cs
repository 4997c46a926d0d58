namespace Furlong.Game;

/// <summary>One tile of an offer's contents: an icon for each of its items, and the count that they share.</summary>
public class UIItemBundleProfileMini : Component
{
    public required Label m_txtCost;
    public required List<Picture> m_imgItems;
    public Label? m_txtName;
    List<int> m_itemIds = [];

    public int count { get; private set; }

    /// <summary>Items beyond the tile's icons are left out.</summary>
    public void initialize(int itemCount, IEnumerable<int> itemIds)
    {
        count = itemCount;
        m_itemIds = [.. itemIds.Take(m_imgItems.Count)];
        m_txtCost.Text = $"x{count:N0}";
        m_txtName?.Text = GameTableHelper.instance.items.getRow(m_itemIds[0]) is { } row
            ? StringHelper.get(row.nameId)
            : "";
        foreach (var (index, icon) in m_imgItems.Index())
        {
            icon.Owner.Active = index < m_itemIds.Count;
            if (icon.Owner.Active)
                icon.Sprite = GameResourceHelper.getInstance().getItemSprite(m_itemIds[index]);
        }
    }

    public SceneObject? iconOf(int itemId) => m_imgItems.ElementAtOrDefault(m_itemIds.IndexOf(itemId))?.Owner;
}
