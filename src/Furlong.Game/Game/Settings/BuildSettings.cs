/*
 * Loads from Settings/BuildSettings.json on first use, so class and asset names must match.
 */
namespace Furlong.Game;

public class BuildSettings : BaseBuildSettings
{
    public static BuildSettings instance => SettingsAsset<BuildSettings>.instance;
}
