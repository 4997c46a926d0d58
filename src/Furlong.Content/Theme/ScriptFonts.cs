namespace Furlong.Content;

/// <summary>
/// The faces for the languages whose letters Inter lacks: the system's own, tried in order. Linux names come first,
/// then Windows, then macOS. Chinese, Japanese and Korean write some characters differently, so each gets the
/// regional cut of its face.
/// </summary>
internal static class ScriptFonts
{
    private static readonly Dictionary<eLanguage, (string[] Families, string Letters)> s_choices = new()
    {
        [eLanguage.Kr] = (["Noto Sans CJK KR", "Malgun Gothic", "Apple SD Gothic Neo"], "한국어말"),
        [eLanguage.Jp] = (["Noto Sans CJK JP", "Yu Gothic UI", "Meiryo", "Hiragino Sans"], "日本語あア"),
        [eLanguage.Cn] = (["Noto Sans CJK SC", "Microsoft YaHei", "PingFang SC"], "简体中文马"),
        [eLanguage.Tw] = (["Noto Sans CJK TC", "Microsoft JhengHei", "PingFang TC"], "繁體中文馬"),
        [eLanguage.Th] = (["Noto Sans Thai", "Loma", "Garuda", "Leelawadee UI", "Tahoma", "Thonburi"], "ภาษาไทยม้า"),
        [eLanguage.Hi] = (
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
        foreach (string family in choice.Families)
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
