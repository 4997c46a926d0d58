using static Furlong.Game.GameProtocol;

namespace Furlong.Game;

/// <summary>
/// Keeps the computer runners of one field from looking like the player's: no rival races under a name of the
/// player's horses or in the jacket or cap of the player's jockeys, and rivals differ from each other as far as the
/// tables allow. The player may still change horse and jockey after entering, so every owned one is avoided while
/// the tables leave a choice; the current ones are avoided always.
/// </summary>
sealed class FieldLooks
{
    readonly Looks _current;
    readonly Looks _owned;
    readonly Looks _taken = new();

    sealed class Looks
    {
        public readonly HashSet<string> names = [];
        public readonly HashSet<int> jackets = [];
        public readonly HashSet<int> caps = [];

        public void add(LocalMyVehicle? horse, LocalMyRider? jockey)
        {
            if (horse != null)
                names.Add(horse.name);
            if (jockey == null)
                return;
            jackets.Add(jockey.bodyId);
            caps.Add(jockey.helmId);
        }
    }

    public FieldLooks(LocalMyVehicle horse, LocalMyRider jockey)
    {
        _current = new();
        _current.add(horse, jockey);
        _owned = new();
        _owned.add(horse, jockey);
        foreach (var owned in vehicleDB.records.Where(record => !record.isStock))
            _owned.add(owned, null);
        foreach (var owned in riderDB.records.Where(record => !record.isStock))
            _owned.add(null, owned);
        // A kind's name is what a player's horse of that kind is called, in whichever language it was bought.
        foreach (var kind in tables.vehicles.rows)
            if (tables.items.getRow(kind.id) is { } item)
                _owned.names.Add(StringHelper.get(item.nameId));
    }

    /// <summary>Renames the rival's horse and redresses its jockey, then counts its looks as taken.</summary>
    public void dress(LocalMyVehicle horse, LocalMyRider jockey)
    {
        var names = tables.horseNames.rows.Select(row => StringHelper.get(row.nameId)).Distinct().ToList();
        horse.name = drawApart(names, horse.name, _owned.names, _current.names, _taken.names);

        var textures = tables.textures;
        var jackets = textures.getTexturesWithoutFixGrade(
            jockey.modelId,
            jockey.parentsType,
            TexTable.BodyPart,
            jockey.grade
        );
        var caps = textures.getTexturesWithoutFixGrade(
            jockey.modelId,
            jockey.parentsType,
            TexTable.HelmetPart,
            jockey.grade
        );
        jockey.bodyId = drawApart(jackets, jockey.bodyId, _owned.jackets, _current.jackets, _taken.jackets);
        jockey.helmId = drawApart(caps, jockey.helmId, _owned.caps, _current.caps, _taken.caps);
        _taken.add(horse, jockey);
    }

    /// <summary>
    /// Draws from the pool, leaving out the player's owned looks and the taken ones; when that leaves nothing, the
    /// owned looks alone, then the current ones with the taken, then the current alone. The factory's own draw stays
    /// when even that leaves nothing. Looks come from the cosmetic stream, so the race's own draws stay as they were.
    /// </summary>
    static T drawApart<T>(List<T> pool, T drawn, HashSet<T> owned, HashSet<T> current, HashSet<T> taken)
    {
        HashSet<T>[] tiers =
        [
            [.. owned, .. taken],
            owned,
            [.. current, .. taken],
            current,
        ];
        foreach (var avoid in tiers)
            if (pool.FindAll(look => !avoid.Contains(look)) is [_, ..] free)
                return free[Rng.Cosmetic.Range(0, free.Count)];
        return drawn;
    }
}
