/*
 * Loads from Settings/AESSettings.json on first use, so class and asset names must match.
 */
namespace Furlong.Game;

public class AESSettings : BaseAESSettings
{
    public static AESSettings instance => SettingsAsset<AESSettings>.instance;
}
