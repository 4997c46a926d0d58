namespace Furlong.Content;

/// <summary>
/// The faces for the languages whose letters Inter lacks: the system's own. The families named here are tried first:
/// Linux names, then Windows, then macOS. Chinese, Japanese and Korean write some characters differently, so each
/// names the regional cut of its face. After them comes any other installed face that the system says draws the
/// language (by its tag), so that a system without those families still speaks the language.
/// </summary>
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

    /// <summary>Gives the host the faces that the language needs; false when the system has none that draws it.</summary>
    public static bool Choose(eLanguage language)
    {
        Fonts.Script = null;
        if (!s_choices.TryGetValue(language, out var choice))
            return true;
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
            {
                Fonts.Script = new ScriptFaces(medium, semiBold, bold);
                return true;
            }
        }
        return false;
    }
}
