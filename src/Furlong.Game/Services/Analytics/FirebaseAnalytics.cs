/*
 * Sends named events to the analytics service and logs them as it goes. The overloads that take an
 * eAnalystics value build the event's name from the enum member's name, so renaming a member
 * changes what is reported.
 */
namespace Furlong.Game;

/// <summary>Reports what the player does to the platform's analytics service. Nothing waits for an event.</summary>
public static class FirebaseAnalytics
{
    static readonly HostLocal<bool> m_isInitialized = new();

    /// <summary>The attempt to start is over, whatever came of it.</summary>
    public static bool isInitialized => m_isInitialized.Value;

    public static void initialize()
    {
        Logx.trace("Starting the analytics service");
        Services.Current.Analytics.Start(
            new(
                _ => m_isInitialized.Value = true,
                error =>
                {
                    Logx.error("The analytics service did not start: {0}", error.Message);
                    // Set on failure too, so that code waiting for isInitialized can go on without
                    // analytics.
                    m_isInitialized.Value = true;
                }
            )
        );
    }

    public static void logEvent(string name)
    {
        Logx.trace("<color=blue>logEvent {0}</color>", name);
        Services.Current.Analytics.LogEvent(name);
    }

    public static void logEvent(string name, string parameterName, string parameterValue)
    {
        Logx.trace("<color=blue>logEvent {0}, {1} {2}</color>", name, parameterName, parameterValue);
        Services.Current.Analytics.LogEvent(name, (parameterName, parameterValue));
    }

    public static void logEvent(eAnalystics analysticsType)
    {
        if (analysticsType != eAnalystics.None)
            logEvent(analysticsType.ToString());
    }

    public static void logAdsEvent(eAnalystics analysticsType)
    {
        // The event name is fixed and the type travels as the parameter's value: Ads_Exhausted is
        // sent as Ads_Name with Ads_Format set to Ads_Exhausted.
        if (analysticsType != eAnalystics.None)
            logEvent(nameof(eAnalystics.Ads_Name), nameof(eAnalystics.Ads_Format), analysticsType.ToString());
    }

    /// <summary>
    /// Puts the number in place of "Id" in the member's name; a name without "Id" is sent
    /// unchanged.
    /// </summary>
    public static void logIdEvent(eAnalystics analysticsType, int id) =>
        logEvent(analysticsType.ToString().Replace("Id", $"{id}"));

    /// <summary>
    /// Kind 2 and slot 5 give Expansion_Building_2_slot_5.
    /// </summary>
    public static void logExpansionBuildingSlot(int kind, int slot) =>
        logEvent(
            nameof(eAnalystics.Expansion_Building_Kind_slot_Id).Replace("Kind", $"{kind}").Replace("Id", $"{slot}")
        );
}
