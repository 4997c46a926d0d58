/*
 * Pins date parsing and formatting to the invariant culture; the three readers differ in what they
 * do with text that is no date.
 */
using System.Globalization;

namespace OrvexHelper;

/// <summary>Dates as text, the same in every culture.</summary>
public static class DateTimeHelper
{
    public static bool tryParse(string? text, out DateTime date) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.None, out date);

    public static DateTime parse(string text) => DateTime.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>
    /// Null gives DateTime.MinValue, whose ticks are 0, but empty or malformed text throws.
    /// </summary>
    public static DateTime toDateTime(string? text) => Convert.ToDateTime(text, CultureInfo.InvariantCulture);

    public static string toString(in DateTime date, string? format = null) =>
        date.ToString(format, CultureInfo.InvariantCulture);
}
