using System.Collections;
using System.Reflection;

namespace OrvexHelper;

/// <summary>Checks of stored records for values that no play can produce.</summary>
public static class RecordChecks
{
    const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
    const int DeepestRecord = 16;

    /// <summary>The path of the first float or double in the record tree that is not a finite number; null when none.</summary>
    public static string? findNotFinite(object record) => notFinite(record, record.GetType().Name, 0);

    /// <summary>Whether the ticks name a time of the calendar: 0 (none) up to the last tick of year 9999.</summary>
    public static bool isTicks(long ticks) => ticks >= 0 && ticks <= DateTime.MaxValue.Ticks;

    /// <inheritdoc cref="StoredName.IsLine"/>
    public static bool isLine(string text, int longest) => StoredName.IsLine(text, longest);

    /// <inheritdoc cref="StoredName.IsSound"/>
    public static bool isName(string text) => StoredName.IsSound(text);

    /// <summary>Whether the text is a uuid as <see cref="Guid.ToString()"/> writes one, the only kind records get.</summary>
    public static bool isUuid(string text) => Guid.TryParseExact(text, "D", out _);

    /// <summary>The first text that occurs twice; null when each occurs once.</summary>
    public static string? findRepeated(IEnumerable<string> texts)
    {
        HashSet<string> seen = [];
        return texts.FirstOrDefault(text => !seen.Add(text));
    }

    static string? notFinite(object? value, string path, int depth)
    {
        switch (value)
        {
            case null or string or Delegate:
                return null;
            case float number:
                return float.IsFinite(number) ? null : path;
            case double number:
                return double.IsFinite(number) ? null : path;
            case IList list:
                for (int i = 0; i < list.Count; i++)
                {
                    if (notFinite(list[i], $"{path}[{i}]", depth + 1) is { } inList)
                        return inList;
                }
                return null;
        }
        var type = value.GetType();
        if (type.IsPrimitive || type.IsEnum || depth > DeepestRecord)
            return null;
        for (var declaring = type; declaring != null; declaring = declaring.BaseType)
        {
            foreach (var field in declaring.GetFields(Fields | BindingFlags.DeclaredOnly))
            {
                if (notFinite(field.GetValue(value), $"{path}.{field.Name}", depth + 1) is { } inField)
                    return inField;
            }
        }
        return null;
    }
}
