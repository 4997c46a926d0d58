/*
 * Gives the game one typed way into its data tables and builds path and text lookups on top of
 * them. load registers each table under an eTable key, and the matching property fetches it by the
 * same key, so the two lists must agree on key and type. Resource lookups join a row of resources
 * to a folder row of paths, while text lookups go to strings by number or by code. Encrypt and
 * Decrypt stand apart from the tables: they are static and need only the key in AESSettings.
 */
using System.Security.Cryptography;
using System.Text;

namespace Furlong.Game;

/// <summary>The game's tables, and the path and text lookups that everything shares.</summary>
public sealed class GameTableHelper : TableHelper<GameTableHelper>
{
    const int DefaultPathId = 1;

    /// <summary>
    /// These properties go through table on each read and keep no copy here. They throw instead of
    /// returning null when the key has no table of the named type, so callers can chain on them
    /// without a null check.
    /// </summary>
    public PathTable paths => table<PathTable>(eTable.Path);
    public CoolTable cools => table<CoolTable>(eTable.CoolTable);
    public TexTable textures => table<TexTable>(eTable.TexTable);
    public ResourceTable resources => table<ResourceTable>(eTable.Resource);
    public SoundTable sounds => table<SoundTable>(eTable.Sound);
    public ShopTable shop => table<ShopTable>(eTable.Shop);
    public ShopVehicleTable vehicleShop => table<ShopVehicleTable>(eTable.ShopVehicleTable);
    public ShopRiderTable riderShop => table<ShopRiderTable>(eTable.ShopRiderTable);
    public StringTable strings => table<StringTable>(eTable.StringTable);
    public ItemTable items => table<ItemTable>(eTable.Item);
    public RiderTable riders => table<RiderTable>(eTable.RiderTable);
    public VehicleTable vehicles => table<VehicleTable>(eTable.VehicleTable);
    public MultiBotProfileTable botProfiles => table<MultiBotProfileTable>(eTable.MultiBotProfileTable);
    public RiderNameTable riderNames => table<RiderNameTable>(eTable.RiderNameTable);
    public HorseNameTable horseNames => table<HorseNameTable>(eTable.HorseNameTable);
    public ColorTable colors => table<ColorTable>(eTable.Color);
    public RaceBotTable bots => table<RaceBotTable>(eTable.RaceBotTable);
    public GameSettingTable gameSettings => table<GameSettingTable>(eTable.GameSettingTable);
    public RaceTable races => table<RaceTable>(eTable.RaceTable);
    public WorldTable worlds => table<WorldTable>(eTable.WorldTable);
    public TournamentTable tournaments => table<TournamentTable>(eTable.TournamentTable);
    public RaceRewardTable raceRewards => table<RaceRewardTable>(eTable.RaceRewardTable);
    public PlayerTable levels => table<PlayerTable>(eTable.PlayerTable);
    public ItemBundleTable bundles => table<ItemBundleTable>(eTable.ItemBundleTable);
    public BuffTable buffs => table<BuffTable>(eTable.Buff);
    public ItemEquipTable effects => table<ItemEquipTable>(eTable.ItemEquip);

    /// <summary>
    /// Adding a table takes three matching edits: an eTable member, a register line here and a
    /// property above.
    /// </summary>
    protected override void load()
    {
        register<PathTable>(eTable.Path, "Table/PathTable");
        register<CoolTable>(eTable.CoolTable, "Table/CoolTable");
        register<TexTable>(eTable.TexTable, "Table/TexTable");
        register<ResourceTable>(eTable.Resource, "Table/ResourceTable");
        register<SoundTable>(eTable.Sound, "Table/SoundTable");
        register<ShopTable>(eTable.Shop, "Table/ShopTable");
        register<ShopVehicleTable>(eTable.ShopVehicleTable, "Table/ShopVehicleTable");
        register<ShopRiderTable>(eTable.ShopRiderTable, "Table/ShopRiderTable");
        register<StringTable>(eTable.StringTable, "Table/StringTable");
        register<ItemTable>(eTable.Item, "Table/Item_TotalTable");
        register<RiderTable>(eTable.RiderTable, "Table/Item_RiderTable");
        register<VehicleTable>(eTable.VehicleTable, "Table/Item_VehicleTable");
        register<MultiBotProfileTable>(eTable.MultiBotProfileTable, "Table/MultiBotProfileTable");
        register<RiderNameTable>(eTable.RiderNameTable, "Table/RiderNameTable");
        register<HorseNameTable>(eTable.HorseNameTable, "Table/HorseNameTable");
        register<ColorTable>(eTable.Color, "Table/ColorTable");
        register<RaceBotTable>(eTable.RaceBotTable, "Table/RaceBotTable");
        register<GameSettingTable>(eTable.GameSettingTable, "Table/GameSettingTable");
        register<RaceTable>(eTable.RaceTable, "Table/RaceTable");
        register<WorldTable>(eTable.WorldTable, "Table/WorldTable");
        register<TournamentTable>(eTable.TournamentTable, "Table/TournamentTable");
        register<RaceRewardTable>(eTable.RaceRewardTable, "Table/RaceRewardTable");
        register<PlayerTable>(eTable.PlayerTable, "Table/PlayerTable");
        register<ItemBundleTable>(eTable.ItemBundleTable, "Table/Item_BundleTable");
        register<BuffTable>(eTable.Buff, "Table/BuffTable");
        register<ItemEquipTable>(eTable.ItemEquip, "Table/Item_EquipTable");
        // Has to stay after the register calls for Path and Resource, because it reads both tables
        // through their properties, which throw when a table is not found.
        resources.holdFolders(paths);
    }

    public string? getResourcePath(eResource resourceId) => getResourcePath((int)resourceId);

    /// <summary>The content path of a resource; null when it or its folder has no row.</summary>
    public string? getResourcePath(int resourceId) => resourcePath(resourceId, suffix: "");

    /// <summary>The path with the number appended. A resource without a folder is never numbered.</summary>
    public string? getResourcePathNumbering(int resourceId, int number) => resourcePath(resourceId, number.ToString());

    public string? getResourceDefaultPath() => paths.getRow(DefaultPathId)?.path;

    public string? getResourceName(int resourceId) => findResource(resourceId)?.filename;

    /// <summary>The text with that id, or the id itself, so that a screen shows a number instead of failing.</summary>
    public string getString(int stringId)
    {
        Logx.assert(stringId > 0, "Invalid string id {0}", stringId);
        // A row without text gives "", and only a missing row falls back to the number: id 512
        // without a row gives "512".
        return strings.getRow(stringId) is { } row ? row.text ?? "" : stringId.ToString();
    }

    /// <exception cref="KeyNotFoundException">No row has the code.</exception>
    public string getString(string? code)
    {
        if (string.IsNullOrEmpty(code))
            return "";
        var row =
            strings.findString(code) ?? throw new KeyNotFoundException($"The string table has no code \"{code}\"");
        return row.text ?? "";
    }

    /// <summary>False for every code until the tables have loaded.</summary>
    public bool existString(string code) => tables.OfType<StringTable>().Any(table => table.findString(code) != null);

    /// <summary>
    /// C# prefers the overload without params when no arguments are passed, so braces in a text act
    /// as placeholders only when arguments are given. A text that asks for {1} when one argument
    /// was passed throws FormatException.
    /// </summary>
    public string getString(string code, params object[] args) => string.Format(getString(code), args);

    public string getString(int stringId, params object[] args) => string.Format(getString(stringId), args);

    public ItemRow? getItemRow(int itemType, int itemId)
    {
        Logx.assert(itemId > 0, "Invalid itemId {0}", itemId);
        return items.getRow(itemId);
    }

    /// <summary>AES-128 with the table key as both key and IV. The table files themselves use the key pair's own IV.</summary>
    public static string Encrypt(string textToEncrypt)
    {
        using var aes = createCipher();
        // CBC with the default PKCS7 padding adds 1 to 16 bytes: 5 bytes of UTF-8 become 16, and
        // 16 become 32, which Base64 then writes as 24 and 44 characters.
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(textToEncrypt), aes.Key));
    }

    /// <summary>
    /// Undoes Encrypt under the same configured key. Text that is not Base64 throws
    /// FormatException, and a wrong length or bad padding throws CryptographicException.
    /// </summary>
    public static string Decrypt(string textToDecrypt)
    {
        using var aes = createCipher();
        return Utf8Text.Decode(aes.DecryptCbc(Convert.FromBase64String(textToDecrypt), aes.Key));
    }

    static Aes createCipher()
    {
        var key = Encoding.UTF8.GetBytes(AESSettings.instance.table.key ?? "");
        // Makes a configured key of any length fit AES-128: one of 20 bytes loses its last 4, and
        // one of 10 gains 6 zero bytes. The length must stay 16, as the callers also pass the key
        // as IV, which has to match the 16-byte block.
        Array.Resize(ref key, 16);
        var aes = Aes.Create();
        aes.Key = key;
        return aes;
    }

    /// <summary>
    /// Hands load the same AES settings for each table and turns the enum into the int key that
    /// table looks up later.
    /// </summary>
    void register<T>(eTable key, string filename)
        where T : class, ITable, new() => load<T>((int)key, filename, AESSettings.instance.table);

    T table<T>(eTable key)
        where T : class, ITable =>
        getTable<T>((int)key) ?? throw new InvalidCastException($"Table {key} is not a {typeof(T).Name}");

    ResourceRow? findResource(int resourceId)
    {
        Logx.assert(resourceId > 0, "Invalid resource id {0}", resourceId);
        return resources.getRow(resourceId);
    }

    /// <summary>
    /// Finds the resource, then its folder. With filename "coat" and suffix "2", a pathId of 3
    /// combines the path of row 3 with "coat2", while a pathId of 0 gives plain "coat" and drops
    /// the suffix. A positive pathId without a folder row gives null, not the bare filename.
    /// </summary>
    string? resourcePath(int resourceId, string suffix)
    {
        if (findResource(resourceId) is not { } resource)
            return null;
        if (resource.pathId <= 0)
            return resource.filename;
        return paths.getRow(resource.pathId) is { } folder
            ? FileHelper.combine(folder.path, resource.filename + suffix)
            : null;
    }
}
