using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Furlong.Engine;

/// <summary>Includes a non-public field in a record's JSON.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class StoredAttribute : Attribute;

/// <summary>
/// JSON of records: fields only, base class first, in declaration order; enumerations as integers; an unset text as "".
/// Members that are absent or null keep their defaults. Nested records are written as their declared type.
/// </summary>
public static class RecordJson
{
    private static readonly JsonSerializerOptions s_options = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        TypeInfoResolver = new FieldResolver(),
    };

    public static string Write(object record) => JsonSerializer.Serialize(record, record.GetType(), s_options);

    /// <exception cref="JsonException">The text is not a record of this type.</exception>
    public static object Read(string json, Type type) =>
        JsonSerializer.Deserialize(json, type, s_options)
        ?? throw new JsonException($"Expected a {type.Name}, found null.");

    /// <inheritdoc cref="Read(string, Type)"/>
    public static T Read<T>(string json) => (T)Read(json, typeof(T));

    /// <summary>The record, or null when the text is not one.</summary>
    public static T? TryRead<T>(string json)
        where T : class
    {
        try
        {
            return Read<T>(json);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>Sets the fields that the text has members for, and leaves the others as they are.</summary>
    /// <inheritdoc cref="Read(string, Type)"/>
    public static void Overwrite(object record, string json)
    {
        object read = Read(json, record.GetType());
        using var document = JsonDocument.Parse(json);
        foreach (var member in s_options.GetTypeInfo(record.GetType()).Properties)
        {
            if (document.RootElement.TryGetProperty(member.Name, out _))
                member.Set?.Invoke(record, member.Get?.Invoke(read));
        }
    }

    private sealed class FieldResolver : IJsonTypeInfoResolver
    {
        private const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

        private readonly DefaultJsonTypeInfoResolver _standard = new();

        public JsonTypeInfo GetTypeInfo(Type type, JsonSerializerOptions options)
        {
            var info = JsonTypeInfo.CreateJsonTypeInfo(type, options);
            if (
                info.Kind != JsonTypeInfoKind.Object
                || Nullable.GetUnderlyingType(type) is not null
                || type == typeof(Color)
            )
                return _standard.GetTypeInfo(type, options);

            var constructor = type.GetConstructor(Members, Type.EmptyTypes);
            if (!type.IsAbstract)
                info.CreateObject = () => constructor?.Invoke(null) ?? RuntimeHelpers.GetUninitializedObject(type);
            foreach (var field in StoredFields(type))
            {
                var member = info.CreateJsonPropertyInfo(field.FieldType, field.Name);
                member.Get =
                    field.FieldType == typeof(string) ? record => field.GetValue(record) ?? "" : field.GetValue;
                member.Set = (record, value) =>
                {
                    if (value is System.Collections.IList list && list.Contains(null))
                        throw new JsonException($"{field.Name} holds a null.");
                    if (value is not null)
                        field.SetValue(record, value);
                };
                info.Properties.Add(member);
            }
            return info;
        }

        private static IEnumerable<FieldInfo> StoredFields(Type? type) =>
            type is null
                ? []
                : StoredFields(type.BaseType)
                    .Concat(
                        type.GetFields(Members | BindingFlags.DeclaredOnly)
                            .Where(IsStored)
                            .OrderBy(field => field.MetadataToken)
                    );

        private static bool IsStored(FieldInfo field) =>
            field.IsPublic ? !field.FieldType.IsSubclassOf(typeof(Delegate)) : field.IsDefined(typeof(StoredAttribute));
    }
}
