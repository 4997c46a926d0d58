namespace Furlong.Game;

/// <summary>Texts in the player's language, and the number, time and place formats of the screens.</summary>
public static class StringHelper
{
    public static string get(eString id) => get((int)id);

    public static string get(int stringId) => GameTableHelper.instance.getString(stringId);

    /// <exception cref="KeyNotFoundException">No row has the code.</exception>
    public static string get(string? code) => GameTableHelper.instance.getString(code);

    public static string get(string code, params object[] args) => GameTableHelper.instance.getString(code, args);

    public static string get(int stringId, params object[] args) => GameTableHelper.instance.getString(stringId, args);

    public static string toCount(int value, bool isDigit) => $"x {number(value, isDigit)}";

    public static string toCount(int min, int max, bool isDigit) =>
        min == max ? toCount(min, isDigit) : $"x {number(min, isDigit)} ~ {number(max, isDigit)}";

    public static string toCoolTime(int h, int m, int s) => $"{h:00}:{m:00}:{s:00}";

    /// <summary>What follows the digits of a place. Languages that mark an ordinal in front of its digits get nothing.</summary>
    public static string getRanks(int ranking) =>
        (LanguageHelper.language, ranking) switch
        {
            (eLanguage.Es, _) => ".º",
            (eLanguage.Pt or eLanguage.It, _) => "º",
            (eLanguage.De or eLanguage.Tr, _) => ".",
            (eLanguage.Fr, 1) => "er",
            (eLanguage.Fr, _) => "e",
            (eLanguage.Ru, _) => "-е",
            (eLanguage.Id or eLanguage.My or eLanguage.Vn or eLanguage.Cn or eLanguage.Tw or eLanguage.Th, _) => "",
            (eLanguage.Kr, _) => "위",
            (eLanguage.Jp, _) => "位",
            (eLanguage.Hi, 1) => "ला",
            (eLanguage.Hi, 2 or 3) => "रा",
            (eLanguage.Hi, 4) => "था",
            (eLanguage.Hi, 6) => "ठा",
            (eLanguage.Hi, _) => "वाँ",
            (_, 1) => "st",
            (_, 2) => "nd",
            (_, 3) => "rd",
            _ => "th",
        };

    /// <summary>A starting number as the grid lists it. Korean and Japanese count it with a counter of its own, as their place suffixes mean a finishing rank.</summary>
    public static string getGridOrder(int number) =>
        LanguageHelper.language switch
        {
            eLanguage.Kr => $"{number}번",
            eLanguage.Jp => $"{number}番",
            _ => $"{number}{getRanks(number)}",
        };

    public static string getBigRanking(int ranking) => $"<size=126>{ranking}</size><size=70>{getRanks(ranking)}</size>";

    public static string getCommaInt(int data) => number(data, isDigit: true);

    static string number(int value, bool isDigit) => value.ToString(isDigit ? "#,##0" : "D");
}
