/*
 * Loads from Settings/AdSettings.json on first use, so class and asset names must match.
 */
namespace Furlong.Game;

public class AdSettings : BaseAdSettings
{
    public static AdSettings instance => SettingsAsset<AdSettings>.instance;
}
