namespace Furlong.Game;

// Look-ups of horses and jockeys. Shop stock is included unless a comment says "owned".
public partial class ItemHelper
{
    IEnumerable<LocalMyVehicle> horses => m_items.OfType<LocalMyVehicle>();
    IEnumerable<LocalMyRider> jockeys => m_items.OfType<LocalMyRider>();

    public LocalMyVehicle? findSelectVehicleByUuid(string? horseUuid) =>
        horses.FirstOrDefault(horse => horse.uuid == horseUuid);

    public LocalMyRider? findSelectRiderByUuid(string? horseUuid) =>
        jockeys.FirstOrDefault(jockey => jockey.uuid == horseUuid);

    public LocalMyVehicle? findSelectVehicleByBundleUuid(string parentUuid) =>
        horses.FirstOrDefault(horse => horse.bundleUuid == parentUuid);

    public LocalMyRider? findSelectRiderByBundleUuid(string parentUuid) =>
        jockeys.FirstOrDefault(jockey => jockey.bundleUuid == parentUuid);

    /// <summary>The owned horse at that position, from 0.</summary>
    public LocalMyVehicle? findSelectVehicleByCount(int count) =>
        horses.Where(horse => !horse.isStock).ElementAtOrDefault(count);

    /// <summary>The owned jockey at that position, from 0.</summary>
    public LocalMyRider? findSelectRiderByCount(int count) => getMyRiderAll().ElementAtOrDefault(count);

    /// <summary>The first owned jockey within the grades who has never been chosen to race.</summary>
    public LocalMyRider? findRaceRiderByGrade(MinMax<int> grades) =>
        jockeys.FirstOrDefault(jockey => jockey.itemEvent == eItemEvent.None && isWithin(jockey, grades));

    /// <summary>The owned jockeys of at least that grade; none rather than an empty list.</summary>
    public List<LocalMyRider>? findRiderByGrade(int eGrade) =>
        getMyRiderAll().FindAll(jockey => jockey.grade >= eGrade) is [_, ..] found ? found : null;

    /// <summary>The owned jockeys.</summary>
    public List<LocalMyRider> getMyRiderAll() => [.. jockeys.Where(jockey => !jockey.isStock)];

    public List<LocalMyRider> getMyRiderAllByEvent(eItemEvent eEvent) =>
        [.. jockeys.Where(jockey => jockey.itemEvent == eEvent)];

    public List<LocalMyRider> getMyRiderAllBySubEvent(eItemEvent eEvent) =>
        [.. jockeys.Where(jockey => jockey.subEvent == eEvent)];

    public List<LocalMyVehicle> getNormalShopVehicleByEvent(eItemEvent eEvent) => normalShop(horses, eEvent);

    public List<LocalMyRider> getNormalShopRiderByEvent(eItemEvent eEvent) => normalShop(jockeys, eEvent);

    /// <summary>The number of owned jockeys.</summary>
    public int getRiderCount() => getMyRiderAll().Count;

    public bool checkRaceAvailableHorses(MinMax<int> grades) => jockeys.Any(jockey => isWithin(jockey, grades));

    public bool checkRiderAvailable() => true;

    public bool checkRiderMax() => true;

    /// <summary>Puts the jockey in the place of the held record with the same uuid.</summary>
    public void changeRiderInfo(LocalMyRider rider)
    {
        if (getCurrentSlot(rider.uuid) is >= 0 and var index)
            m_items[index] = rider;
    }

    static bool isWithin(LocalRacer racer, MinMax<int> grades) =>
        racer.grade >= grades.min && racer.grade <= grades.max;

    /// <summary>
    /// Lowest grade first, which is the order of the price slots; what an offer reserves is left out.
    /// </summary>
    static List<T> normalShop<T>(IEnumerable<T> racers, eItemEvent eEvent)
        where T : LocalRacer =>
        [
            .. racers
                .Where(racer => racer.itemEvent == eEvent && racer.subEvent != eItemEvent.SpecialSold)
                .OrderBy(racer => racer.grade),
        ];
}
