using System.Reflection;
using System.Text.Json.Nodes;

namespace OrvexHelper;

/// <summary>Marks a public field of a packet whose value must never reach the log.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SecretAttribute : Attribute;

public abstract class LocalPacket
{
    /// <summary>The packet's JSON with its secrets masked.</summary>
    public string toLogText()
    {
        string json = RecordJson.Write(this);
        var secrets = GetType().GetFields().Where(field => field.IsDefined(typeof(SecretAttribute))).ToList();
        if (secrets.Count == 0 || JsonNode.Parse(json) is not JsonObject members)
            return json;
        foreach (var secret in secrets)
            members[secret.Name] = "***";
        return members.ToJsonString();
    }
}

/// <summary>A request. Each kind passes its own protocol id.</summary>
public abstract class C2S(int pid) : LocalPacket
{
    protected readonly int m_pid = pid;

    public int pid => m_pid;

    /// <summary>
    /// Sent by the game of itself and not for a choice of the player's, such as drawing a race's field or restocking
    /// on a timer: a failure to save its change is not told on its own.
    /// </summary>
    public bool isUnbidden { get; init; }
}

/// <summary>An answer. An error code of 0 means success.</summary>
public class S2C : LocalPacket
{
    int m_error;

    public int error => m_error;
    public bool isSuccess => m_error == 0;

    public static T createError<T>(int error)
        where T : S2C, new() => new() { m_error = error };
}
