/*
 * Checks that what the tables and enums name can be found: resources, sounds, colours, avatars and
 * flags in CheckAssets, and the texts of the languages in CheckStrings. Each pairs a table's rows
 * with a Row that reports against that row, while Expect and Has report against a table.
 * CheckStrings also reads the string literals out of the compiled game to find text codes that the
 * table lacks. The loops go on after a failed check, so one run can report many faults.
 */
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Text.RegularExpressions;

namespace Furlong.Tests;

internal sealed partial class ContentCheck
{
    /// <summary>
    /// The header is compared with the names in eLanguage, and this number goes into the message.
    /// </summary>
    private const int LanguageCount = 17;
    /// <summary>
    /// The text of a language stands in this column plus the value of the language: value 3 is read
    /// from cell 5.
    /// </summary>
    private const int FirstTextColumn = 2;

    /// <summary>Ids that keep their place in the numbering, but that no opener and no screen asks for.</summary>
    private static readonly eResource[] s_unopened =
    [
        eResource.None,
        eResource.UICarSelectionWindow,
        eResource.UIOptionWindowNpc,
        eResource.UIRaceResultWindow,
        eResource.UIAttNotiWindow,
        // These are built into their scenes and lists.
        eResource.UILobbyMenuPanel,
        eResource.UILobbyTopPanel,
        eResource.UIRaceResultHorse,
    ];

    /// <summary>
    /// Reading the literals out of the assemblies is put off until they are asked for and then done
    /// once. Distinct keeps a code used in many places from being reported many times.
    /// </summary>
    private static readonly Lazy<string[]> s_literals = new(() =>
        [.. new[] { typeof(GameTableHelper), typeof(GameContent) }.SelectMany(Literals).Distinct()]
    );

    /// <summary>
    /// The scene is built anew on each call. Single throws unless exactly one root yields a T, so a
    /// missing or doubled helper stops the check instead of being reported as a fault.
    /// </summary>
    private static T InFirstScene<T>()
        where T : class =>
        Assets
            .Require<SceneTemplate>(GameContent.FirstScene)
            .Build()
            .Select(root => root.Get<T>())
            .OfType<T>()
            .Single();

    private void CheckAssets()
    {
        // The order counts as well as the set: the profile at a position must carry the weather at
        // the same position among the enum's values.
        if (
            !InFirstScene<ProfileHelper>()
                .profiles.Select(profile => profile.lightMap)
                .SequenceEqual(Enum.GetValues<eWeatherStatus>())
        )
            _faults.Add($"scene {GameContent.FirstScene}: the render profiles are not one for each weather, in order");

        // Rows with a path id of 0 or less name no path and are passed over.
        foreach (var (resource, at) in Each(_tables.resources).Where(each => each.Row.pathId > 0))
            at.In(_tables.paths, resource.pathId);

        foreach (var resource in Enum.GetValues<eResource>().Except(s_unopened))
        {
            int id = (int)resource;
            var at = new Row(this, _tables.resources, id);
            // The name of the enum member decides the kind of asset: one that begins with "icon",
            // in upper or lower case, must be a sprite, and the rest are templates.
            if (resource.ToString().StartsWith("icon", StringComparison.OrdinalIgnoreCase))
                at.Asset<Sprite>(id);
            else
                at.Asset<Template>(id);
        }

        // Effects and music share one table, so the ids of both enums are looked for together. Ids
        // of 0 and below stand for no sound row.
        Has(
            _tables.sounds,
            Enum.GetValues<eSfxId>().Cast<int>().Concat(Enum.GetValues<eBgmId>().Cast<int>()).Where(id => id > 0)
        );
        foreach (var (sound, at) in Each(_tables.sounds))
        {
            at.Asset<AudioClip>(sound.resourceId);
            // This binds music alone: an id that eBgmId does not define passes with or without a
            // loop.
            at.Expect(sound.isLoop || !Enum.IsDefined((eBgmId)sound.id), sound.isLoop, "but music must loop");
            at.Expect(sound.volume is > 0 and <= 1, sound.volume, "is not above 0 and at most 1");
        }

        foreach (var (color, at) in Each(_tables.colors))
            at.Expect(Color.TryParse(color.color, out _), color.color, "is not a colour");

        foreach (var (profile, at) in Each(_tables.botProfiles))
        {
            at.Expect(Ships<Sprite>($"Art/Avatars/{profile.avatarName}"), profile.avatarName, "has no sprite");
            at.Expect(Ships<Sprite>($"Art/Flags/{profile.country}"), profile.country, "has no flag");
        }
        // These two paths are in no row, so the loop above cannot cover them.
        Expect(
            Ships<Sprite>("Art/Avatars/bot_leader_0") && Ships<Sprite>("Art/Flags/un"),
            _tables.botProfiles,
            "the stand-in avatar or flag has no sprite"
        );
    }

    private void CheckStrings()
    {
        var strings = _tables.strings;
        var lines = Lines(strings);
        // English is left out because it is the row's own text, against which the others are
        // compared.
        var translations = InFirstScene<LocalePlugin>().m_validLanguages.FindAll(language => language != eLanguage.En);
        Expect(
            lines[0].Skip(FirstTextColumn).SequenceEqual(Enum.GetNames<eLanguage>()),
            strings,
            $"the header does not list the {LanguageCount} languages in order"
        );
        Has(strings, Enum.GetValues<eString>().Cast<int>().Where(id => id > 0));

        // Row n belongs to line n + 1, as the first line is the header. The pairing goes by
        // position, so Lines must give the lines in the order of the rows.
        foreach (var ((row, at), cells) in Each(strings).Zip(lines.Skip(1)))
        {
            // When two rows share a code, the lookup gives back one of them and the comparison
            // fails for the other.
            at.Expect(strings.findString(row.code) == row, row.code, "is used twice");
            at.Expect(!string.IsNullOrEmpty(row.text), row.code, "has no English text");
            at.Expect(!MotorWords().IsMatch(row.text ?? ""), row.text, "does not speak of horses");
            foreach (var language in translations)
            {
                // A line that ends too early gives an empty text here, which is reported as
                // missing instead of throwing.
                string text = cells.ElementAtOrDefault(FirstTextColumn + (int)language) ?? "";
                at.Expect(text.Length > 0, row.code, $"has no {language} text");
                // An empty text passes, as the check before has reported it. Sets are compared, so
                // a translation may reorder or repeat placeholders: "{1} {0}" agrees with "{0}
                // {1}", but "{0}" alone does not.
                at.Expect(
                    text.Length == 0 || Placeholders(text).SetEquals(Placeholders(row.text ?? "")),
                    text,
                    $"({language}) differs from English in its placeholders"
                );
            }
        }

        // A literal of the program counts as a code when it has the shape of one and begins like some code of the table.
        var families = strings.rows.Select(row => row.code.Split('_')[0]).ToHashSet();
        // Names of sprite files can have the shape of a text code, so a literal that matches one
        // is not reported.
        var spriteNames = Assets.Catalog.FilePaths.Select(Path.GetFileNameWithoutExtension).ToHashSet();
        foreach (
            string code in s_literals.Value.Where(text =>
                CodeShape().IsMatch(text) && families.Contains(text.Split('_')[0])
            )
        )
            Expect(
                strings.findString(code) != null || spriteNames.Contains(code),
                strings,
                $"the game asks for {code}, which has no row"
            );
    }

    private static HashSet<string> Placeholders(string text) =>
        [.. Placeholder().Matches(text).Select(match => match.Value)];

    /// <summary>
    /// Walks the user string heap of the assembly file, where the literals loaded by method bodies
    /// are kept. Offset 0 is reserved, so the walk starts at 1 and ends at the nil handle. As an
    /// iterator it keeps the file open until the caller has finished or dropped the enumeration.
    /// </summary>
    private static IEnumerable<string> Literals(Type inAssembly)
    {
        using var image = new PEReader(File.OpenRead(inAssembly.Assembly.Location));
        var metadata = image.GetMetadataReader();
        for (var handle = MetadataTokens.UserStringHandle(1); !handle.IsNil; handle = metadata.GetNextHandle(handle))
            yield return metadata.GetUserString(handle);
    }

    /// <summary>
    /// At least one underscore is needed and capitals are not allowed: "race_timed_out" matches,
    /// "lobby" and "Race_out" do not.
    /// </summary>
    [GeneratedRegex("^[a-z]+(_[a-z0-9]+)+$")]
    private static partial Regex CodeShape();

    /// <summary>
    /// The closing brace is optional, so that a broken "{0" is caught too and then differs from the
    /// English "{0}".
    /// </summary>
    [GeneratedRegex(@"\{[^}]*\}?")]
    private static partial Regex Placeholder();

    /// <summary>
    /// The word boundaries let "card" and "scar" pass, while "car" and "cars" are found.
    /// </summary>
    [GeneratedRegex(@"\b(vehicle|tyre|nitro|bike|car)s?\b", RegexOptions.IgnoreCase)]
    private static partial Regex MotorWords();
}
