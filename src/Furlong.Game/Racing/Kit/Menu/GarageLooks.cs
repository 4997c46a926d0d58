namespace Zandrel;

/// <summary>One kind of look in the garage, body colours or rims: what is on offer, what is owned and what is being tried on.</summary>
public class GarageLooks(string kind, string ownedKey, string currentKey, Func<MenuVehicle, Material?> materialOf)
{
    public VisualUpgrade[] items = [];

    /// <summary>The material being tried on, and the texture to put back on it.</summary>
    (Material material, Texture? texture)? lastTex;

    /// <summary>The look being tried on; -1 for none.</summary>
    public int selectedID { get; private set; } = -1;

    /// <summary>What the look being tried on would cost.</summary>
    public int price { get; private set; }

    public void LoadCurrent(MenuVehicle horse)
    {
        if (Prefs.Has(currentKey + horse.name))
            Apply(Prefs.GetInt(currentKey + horse.name), horse);
    }

    public void LoadOwned(MenuVehicle horse)
    {
        foreach (var look in items)
            look.unlocked = PlayerData.IsUnlocked(ownedKey + look.ID + horse.name);
    }

    public void Select(int id, MenuVehicle horse)
    {
        if (Array.Find(items, item => item.ID == id) is not { } look || materialOf(horse) is not { } material)
            return;
        lastTex ??= (material, material.Texture);
        (selectedID, price) = (id, look.unlocked ? 0 : look.price);
        material.Texture = look.TextureFor(horse);
    }

    public void ApplySelected(MenuVehicle horse)
    {
        if (selectedID >= 0)
            Apply(Array.FindIndex(items, item => item.ID == selectedID), horse);
    }

    public void Apply(int index, MenuVehicle horse)
    {
        if (items.ElementAtOrDefault(index) is not { } look || materialOf(horse) is not { } material)
        {
            Log.Error(
                $"You haven't properly configured {kind} customizations for this vehicle! Ensure you have assigned a "
                    + $"material for your vehicle and the index [{index}] of this customization exists or isn't null."
            );
            return;
        }
        look.unlocked = true;
        PlayerData.Unlock(ownedKey + look.ID + horse.name);
        PlayerData.Store(currentKey + horse.name, index);
        material.Texture = look.TextureFor(horse);
        lastTex = null;
    }

    public void Revert()
    {
        if (lastTex is var (material, texture))
            material.Texture = texture;
        (lastTex, selectedID, price) = (null, -1, 0);
    }

    public void ShowPrices()
    {
        foreach (var look in items)
            look.priceText?.Text = look.unlocked ? "Owned" : look.price.ToString("N0");
    }
}
