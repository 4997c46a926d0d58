/*
 * Checks the items and what hangs on them: the starting equipment, bundles, effects and buffs in
 * CheckItems, and horses, jockeys, their names and textures in CheckStable. An item's id is also
 * its key in the table of its kind, so much of the work is to follow that id from one table to the
 * next. CheckOffer looks into the contents of one bundle, and CheckDrawable looks for a texture
 * that fits a model. KindOf and Most are the small lookups that these checks share.
 */
namespace Furlong.Tests;

internal sealed partial class ContentCheck
{
    /// <summary>
    /// CheckOffer ties this childType to offers that hold a horse.
    /// </summary>
    private const int RacerOffer = 4;
    private const int CurrencyOffer = 5;

    /// <summary>
    /// The cast keeps null, so an id without a row has no kind and equals none of them.
    /// </summary>
    private eItem? KindOf(int itemId) => (eItem?)_tables.items.getRow(itemId)?.parentsType;

    private void CheckItems()
    {
        var items = _tables.items;
        Has(_tables.gameSettings, 1);
        // If the row is missing, which Has reports, an empty one takes its place so that the
        // checks below can still run.
        var settings = _tables.gameSettings.getRow(1) ?? new GameSettingRow();
        var start = new Row(this, _tables.gameSettings, 1);
        start.Item(eItem.Vehicle, settings.defaultBike);
        start.Item(eItem.Rider, settings.defaultRider);
        start.Item(eItem.Tyre, settings.defaultTyre);
        start.Item(eItem.Nitro, settings.defaultNitro);
        start.Item(eItem.Slot, settings.slotTyre);
        start.Item(eItem.Slot, settings.slotNitro);

        // The row id, the kind and the childType must all agree with the enum, since a currency is
        // its own childType.
        foreach (int currency in new[] { (int)eCurrency.Gold, (int)eCurrency.Gem })
            Expect(
                KindOf(currency) == eItem.Currency && items.getRow(currency)?.childType == currency,
                items,
                $"row {currency} is not the currency {(eCurrency)currency}"
            );
        foreach (int id in Enum.GetValues<eFreeItem>().Cast<int>())
            new Row(this, items, id).Item(eItem.Generator, id);

        foreach (var (item, at) in Each(items))
        {
            at.Text(item.nameId);
            at.Text(item.descriptionId);
            at.Asset<Sprite>(item.iconSpriteId);
            at.Asset<Sprite>(item.bigIconSpriteId);
            at.Expect(item.childType > 0, item.childType, "is not above 0");
            switch ((eItem)item.parentsType)
            {
                // Horses and jockeys have their details in a table of their own, under the same id
                // as the item.
                case eItem.Vehicle:
                    at.In(_tables.vehicles, item.id);
                    break;
                case eItem.Rider:
                    at.In(_tables.riders, item.id);
                    break;
                case eItem.Tyre or eItem.Nitro:
                    // The default shoes and feed follow other rules than the bought ones: they
                    // have a stack of 0 and need no speed effect.
                    bool isDefault = item.id == settings.defaultTyre || item.id == settings.defaultNitro;
                    at.Expect(
                        item.stack == (isDefault ? 0 : 1),
                        item.stack,
                        "should be 0 for a default and 1 for bought equipment"
                    );
                    // A race applies one kind of effect only, and speed comes first.
                    at.Expect(
                        isDefault
                            || _tables
                                .effects.findRowsListByItemId(item.id)
                                .Exists(effect => effect.effectType == (int)eBuff.StatusSpeed),
                        item.id,
                        "adds no speed, so the other slot can make it useless"
                    );
                    break;
                // A bundle is sold under its own id, so the same number must be found in the shop
                // and as a maker among the timers.
                case eItem.Bundle:
                    at.In(_tables.shop, item.id);
                    at.Expect(_tables.cools.getCoolTimeByMaker(item.id) != null, item.id, "has no timer");
                    CheckOffer(item, at);
                    break;
            }
        }

        foreach (var (line, at) in Each(_tables.bundles))
        {
            at.In(items, line.itemId);
            at.Expect(line.itemCount > 0, line.itemCount, "is not above 0");
        }
        foreach (var (effect, at) in Each(_tables.effects))
        {
            at.In(items, effect.itemId);
            at.In(_tables.buffs, effect.effectType);
            // Both numbers of a gold effect must be below 1, so the larger is tested: 0.25 and 0.4
            // pass, 0.25 and 1 do not. Other effects are not bound by this.
            at.Expect(
                effect.effectType != (int)eBuff.StatusGold || Most(effect) < 1,
                Most(effect),
                "is not a fraction",
                "statValue"
            );
        }
        foreach (var (buff, at) in Each(_tables.buffs))
        {
            at.Text(buff.nameId);
            at.Expect(buff.effectType == buff.id, buff.effectType, "is not the row's id");
        }
    }

    /// <summary>
    /// Takes the larger of the two numbers, not their sum: 0.1 and 0.3 give 0.3.
    /// </summary>
    private static float Most(ItemEquipRow effect) => MathF.Max(effect.statValue, effect.statRandom);

    private void CheckOffer(ItemRow offer, Row at)
    {
        var contents = _tables.bundles.findBundle(offer.id);
        // FindIndex gives -1 when nothing is found, so 0 and above means that the offer holds one,
        // and the index tells which comes first.
        int horse = contents.FindIndex(line => KindOf(line.itemId) == eItem.Vehicle);
        int jockey = contents.FindIndex(line => KindOf(line.itemId) == eItem.Rider);
        at.Expect(contents.Count > 0, offer.id, "holds nothing");
        // A horse alone, or a horse and then a jockey, passes. A jockey alone or before the horse
        // fails.
        at.Expect(jockey < 0 || (horse >= 0 && horse < jockey), offer.id, "lists a jockey without a horse before it");
        // The comparison binds before the equality, so this reads (horse >= 0) == (childType is
        // 4). It fails both for a horse under another type and for this type without a horse.
        at.Expect(
            horse >= 0 == (offer.childType == RacerOffer),
            offer.childType,
            $"should be {RacerOffer} exactly when the offer holds a horse"
        );

        // The first two rows are free in form, and currency after them is ignored. What is left
        // must be nothing or three rows of one count: 2, 2, 2 passes, while 2, 2, 3 or just two
        // rows fail.
        var tile = contents.Skip(2).Where(line => KindOf(line.itemId) != eItem.Currency).ToList();
        if (offer.childType is not (RacerOffer or CurrencyOffer) && tile.Count > 0)
            at.Expect(
                tile.Count == 3 && tile.DistinctBy(line => line.itemCount).Count() == 1,
                offer.id,
                "needs three items of one count from its third row on"
            );
    }

    private void CheckStable()
    {
        foreach (var (texture, at) in Each(_tables.textures))
            at.Asset<Texture>(texture.resId);
        foreach (var (name, at) in Each(_tables.riderNames))
            at.Text(name.nameId);
        CheckHorseNames();

        foreach (var (horse, at) in Each(_tables.vehicles))
        {
            at.Item(eItem.Vehicle, horse.id);
            at.Asset<Template>(horse.model);
            at.Expect(horse.gears >= 2, horse.gears, "is below 2");
            horse.bodyTexture.ForEach(bodyTexture => at.Asset<Texture>(bodyTexture));
            horse.colorBody.ForEach(colorBody => at.In(_tables.colors, colorBody));
            CheckDrawable(at, horse.id, horse.model, TexTable.BodyPart);
        }

        // A jockey can be paired with any horse, so savings are measured against the horse whose
        // sprint drains least.
        float leastDrain = _tables.vehicles.rows.Min(horse => horse.nitroDeplete);
        foreach (var (jockey, at) in Each(_tables.riders))
        {
            at.Item(eItem.Rider, jockey.id);
            at.Asset<Template>(jockey.model);
            at.Asset<Texture>(jockey.texbody);
            at.Asset<Texture>(jockey.texHelmet);
            at.In(_tables.colors, jockey.colorBody1);
            at.In(_tables.colors, jockey.colorHelmet);
            at.Expect(jockey.scale.Count == 3, jockey.scale, "is not three numbers");
            CheckDrawable(at, jockey.id, jockey.model, TexTable.BodyPart);
            CheckDrawable(at, jockey.id, jockey.model, TexTable.HelmetPart);

            // Fixed skills come first, and the rest of skillType is drawn from the pool: a
            // skillType of 3 with 1 fixed skill leaves 2 draws. More fixed skills than skillType
            // leave 0.
            var own = _tables.effects.findRowsListByItemIdFix(jockey.id);
            var pool = _tables.effects.findRowsListByItemIdNoFix(jockey.id);
            int draws = Math.Max(0, jockey.skillType - own.Count);
            at.Expect(draws == 0 || pool.Count > 0, jockey.skillType, "exceeds the fixed skills, and there is no pool");
            // The worst case is taken, in which each draw hits the best saving in the pool. Fixed
            // skills that save 0.1 and 2 draws of at most 0.15 make 0.4, which must stay below the
            // least drain. An empty pool counts as 0.
            float saving = own.Sum(DrainSaved) + draws * pool.Select(DrainSaved).DefaultIfEmpty().Max();
            at.Expect(saving < leastDrain, saving, "of the sprint's drain can make sprinting free");
        }

        // Skills of another type save no drain and count as 0, so they can stay in the sums.
        static float DrainSaved(ItemEquipRow skill) => skill.effectType == (int)eBuff.StatusNitroUse ? Most(skill) : 0;
    }

    /// <summary>A computer horse needs a name that no horse kind has, and a field needs a name for every runner.</summary>
    private void CheckHorseNames()
    {
        var names = _tables.horseNames;
        // The names are compared as texts and not as ids, because two ids can read the same to the
        // player.
        HashSet<string> kinds =
        [
            .. _tables
                .vehicles.rows.Select(kind => _tables.items.getRow(kind.id)?.nameId ?? 0)
                .Select(StringHelper.get),
        ];
        HashSet<string> seen = [];
        foreach (var (name, at) in Each(names))
        {
            at.Text(name.nameId);
            string text = StringHelper.get(name.nameId);
            at.Expect(!kinds.Contains(text), text, "is the name of a horse kind");
            // Add returns false for a text that is already in the set, so the second horse of that
            // name is the one reported.
            at.Expect(seen.Add(text), text, "is named twice");
        }
        // A doubled name counts once in seen, so the field is measured against names that differ.
        // Without races the largest field is 0.
        int largest = _tables.races.rows.Select(race => race.horseCount).DefaultIfEmpty().Max();
        Expect(seen.Count >= largest, names, $"{seen.Count} names are too few for a field of {largest}");
    }

    /// <summary>
    /// Looks for a texture row that fits the model, the part and the item's kind and grade at once,
    /// with fix 0. A row that matches on some of these does not count.
    /// </summary>
    private void CheckDrawable(Row at, int itemId, int model, int part)
    {
        // The callers have already checked the item with at.Item, so a missing one is not reported
        // again here.
        if (_tables.items.getRow(itemId) is not { } item)
            return;
        bool isDrawable = _tables.textures.rows.Any(row =>
            (row.model, row.type, row.part, row.grade, row.fix) == (model, item.parentsType, part, item.grade, 0)
        );
        at.Expect(isDrawable, model, $"has no texture to draw for part {part} at grade {item.grade}");
    }
}
