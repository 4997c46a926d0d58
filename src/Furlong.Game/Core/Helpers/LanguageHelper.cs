using System.Globalization;

namespace OrvexHelper;

/// <summary>The value is also the offset of the language's column in the string table.</summary>
public enum eLanguage
{
    Kr,
    En,
    Jp,
    Cn,
    Tw,
    Vn,
    Th,
    Ru,
    Id,
    Es,
    Pt,
    De,
    Tr,
    Hi,
    Fr,
    My,
    It,
}

public static class LanguageHelper
{
    static readonly HostLocal<eLanguage> s_language = new();

    /// <summary>Groups thousands by a narrow space, since most of the European languages read a comma as the decimal mark.</summary>
    static readonly CultureInfo SpacedThousands = CultureInfo.ReadOnly(
        new CultureInfo("") { NumberFormat = new NumberFormatInfo { NumberGroupSeparator = "\u202F" } }
    );

    /// <summary>Indian grouping: the last three digits, then pairs (12,34,567).</summary>
    static readonly CultureInfo IndianThousands = CultureInfo.ReadOnly(
        new CultureInfo("") { NumberFormat = new NumberFormatInfo { NumberGroupSizes = [3, 2] } }
    );

    /// <summary>The game's language, which the locale service sets at start-up. Figures are formatted to suit it.</summary>
    public static eLanguage language
    {
        get => s_language.Value;
        set
        {
            s_language.Value = value;
            CultureInfo.CurrentCulture = value switch
            {
                eLanguage.Hi => IndianThousands,
                eLanguage.En or eLanguage.Kr or eLanguage.Jp or eLanguage.Cn or eLanguage.Tw or eLanguage.Th =>
                    CultureInfo.InvariantCulture,
                _ => SpacedThousands,
            };
        }
    }

    public static eLanguage getDeviceLanguage() => fromLocale($"{App.Shell.Language}-{App.Shell.Country}");

    /// <summary>The language of a locale name such as "pt-BR" or "zh-Hant". Hindi and Malay are the locale service's to choose.</summary>
    public static eLanguage fromLocale(string locale)
    {
        string[] tags = locale.ToLowerInvariant().Split('-', '_');
        return tags[0] switch
        {
            "ko" => eLanguage.Kr,
            "ja" => eLanguage.Jp,
            "zh" when tags is [_, "hans" or "cn" or "sg", ..] => eLanguage.Cn,
            "zh" when tags is [_, "hant" or "tw" or "hk" or "mo", ..] => eLanguage.Tw,
            "vi" => eLanguage.Vn,
            "th" => eLanguage.Th,
            "ru" => eLanguage.Ru,
            "id" => eLanguage.Id,
            "es" => eLanguage.Es,
            "pt" => eLanguage.Pt,
            "de" => eLanguage.De,
            "tr" => eLanguage.Tr,
            "fr" => eLanguage.Fr,
            "it" => eLanguage.It,
            _ => eLanguage.En,
        };
    }
}
