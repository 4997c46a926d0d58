namespace Furlong.Content;

/// <summary>
/// The faces for the languages whose letters Inter lacks: the system's own. The families named here are tried first:
/// Linux names, then Windows, then macOS. Chinese, Japanese and Korean write some characters differently, so each
/// names the regional cut of its face. After them comes any other installed face that the system says draws the
/// language (by its tag), so that a system without those families still speaks the language.
/// </summary>
/// <remarks>
/// A letter of one of these languages' writings in a line of another language is drawn by the face that its own
/// language would take, so that a name reads alike under every language. Han, which Chinese, Japanese and Korean
/// share, is drawn in a word with kana or Hangul by their face, else by the line's own face where that draws it, and
/// else by the Simplified Chinese face, or the Traditional Chinese, Japanese or Korean one where the system has none
/// for the languages before it. Kana and Hangul fall back to the same order where their language has no face.
/// </remarks>
internal static class ScriptFonts
{
    private static readonly Dictionary<eLanguage, (string Tag, string[] Families, string Letters)> s_choices = new()
    {
        [eLanguage.Kr] = ("ko", ["Noto Sans CJK KR", "Malgun Gothic", "Apple SD Gothic Neo"], "한국어말"),
        [eLanguage.Jp] = ("ja", ["Noto Sans CJK JP", "Yu Gothic UI", "Meiryo", "Hiragino Sans"], "日本語あア"),
        [eLanguage.Cn] = ("zh-cn", ["Noto Sans CJK SC", "Microsoft YaHei", "PingFang SC"], "简体中文马"),
        [eLanguage.Tw] = ("zh-tw", ["Noto Sans CJK TC", "Microsoft JhengHei", "PingFang TC"], "繁體中文馬"),
        [eLanguage.Th] = (
            "th",
            ["Noto Sans Thai", "Loma", "Garuda", "Leelawadee UI", "Tahoma", "Thonburi"],
            "ภาษาไทยม้า"
        ),
        [eLanguage.Hi] = (
            "hi",
            ["Noto Sans Devanagari", "Lohit Devanagari", "Nirmala UI", "Kohinoor Devanagari", "Devanagari Sangam MN"],
            "हिन्दीघोड़ा"
        ),
    };

    private static readonly eLanguage[] s_hanOrder = [eLanguage.Cn, eLanguage.Tw, eLanguage.Jp, eLanguage.Kr];

    /// <summary>The faces found for each language on the host's system; null where it has none that draws it.</summary>
    private static readonly HostLocal<Dictionary<eLanguage, ScriptFaces?>> s_found = new(() => []);

    /// <summary>
    /// Gives the host the faces that the language needs, and those of every other language's writing; false when the
    /// system has none that draws the language.
    /// </summary>
    public static bool Choose(eLanguage language)
    {
        Fonts.Writings = FacesOf;
        Fonts.Script = s_choices.ContainsKey(language) ? FacesOf(language) : null;
        return Fonts.Script is not null || !s_choices.ContainsKey(language);
    }

    /// <summary>The faces that draw a writing's letters in a line of any language.</summary>
    public static ScriptFaces? FacesOf(Writing writing) =>
        writing switch
        {
            Writing.Thai => FacesOf(eLanguage.Th),
            Writing.Devanagari => FacesOf(eLanguage.Hi),
            Writing.Kana => FacesOf(eLanguage.Jp) ?? FacesOf(Writing.Han),
            Writing.Hangul => FacesOf(eLanguage.Kr) ?? FacesOf(Writing.Han),
            _ => s_hanOrder.Select(FacesOf).FirstOrDefault(faces => faces is not null),
        };

    /// <summary>The faces that the language is drawn with on the host's system; null where none draws it.</summary>
    public static ScriptFaces? FacesOf(eLanguage language)
    {
        var found = s_found.Value;
        if (!found.TryGetValue(language, out var faces))
            found[language] = faces = s_choices.TryGetValue(language, out var choice) ? Find(choice) : null;
        return faces;
    }

    private static ScriptFaces? Find((string Tag, string[] Families, string Letters) choice)
    {
        foreach (string family in choice.Families.Concat(App.SystemFonts.Drawing(choice.Tag)).Distinct())
        {
            FontFace?[] faces =
            [
                .. Enum.GetValues<FontWeight>().Select(weight => App.SystemFonts.Find(family, weight)),
            ];
            if (
                faces is [{ } medium, { } semiBold, { } bold]
                && choice.Letters.All(medium.Has)
                && choice.Letters.All(bold.Has)
            )
                return new ScriptFaces(medium, semiBold, bold);
        }
        return null;
    }
}
