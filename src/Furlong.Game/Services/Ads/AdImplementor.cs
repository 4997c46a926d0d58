/*
 * Decides which network serves a show. Without internet the show ends at once; otherwise the
 * format's own rotation asks one network after another until one accepts. Each outcome goes to the
 * sink, and when no network accepts, the sink gets Exhausted so that the waiting show can end.
 * AdImplementorData is a separate gate that keeps its own count and cool-time.
 */
namespace OrvexHelper;

/// <summary>Chooses the network for a show. Each format rotates over the networks by itself.</summary>
public class AdImplementor
{
    Dictionary<eAdFormat, AdImplementorFormat> m_formats = [];

    public void initialize() =>
        m_formats = Enum.GetValues<eAdFormat>().ToDictionary(format => format, _ => new AdImplementorFormat());

    public void show(AdHelper adHelper, eAdFormat adFormat, Action<eAdResult> sink)
    {
        if (!App.IsInternetReachable)
            sink(eAdResult.InternetNotRechable);
        else if (m_formats.TryGetValue(adFormat, out var format))
            format.show(adHelper, adFormat, sink);
        else
            sink(eAdResult.Exhausted);
    }
}

public class AdImplementorFormat
{
    int m_networkIndex;

    public void show(AdHelper adHelper, eAdFormat formatType, Action<eAdResult> sink)
    {
        // Asks each network at most once. With three networks and the index at 2, the order is 2,
        // 0, 1.
        for (int tries = 0; tries < adHelper.networkCount; tries++)
        {
            bool isAccepted = adHelper.getNetwork(m_networkIndex).show(formatType, sink);
            Logx.trace("AdImplementorFormat show {0}", isAccepted);
            // Moves on even after a network accepts, so the next show starts with the one after
            // it.
            incNetworkIndex(adHelper.networkCount);
            if (isAccepted)
                return;
        }
        sink(eAdResult.Exhausted);
    }

    public void incNetworkIndex(int max) => m_networkIndex = m_networkIndex + 1 < max ? m_networkIndex + 1 : 0;
}

/// <summary>A frequency gate: a cool-time between shows, and a number of tries to pass over.</summary>
public class AdImplementorData
{
    public int m_coolTimeSecond;
    public int m_interval;
    long m_coolTime;
    int m_count;

    /// <summary>
    /// With m_interval 2 and no cool-time, the answers run false, false, true and then repeat.
    /// Tries during the cool-time are not counted.
    /// </summary>
    public bool tryShow()
    {
        if (m_coolTimeSecond > 0 && TimeHelper.isCoolTime(m_coolTime))
            return false;
        if (m_count < m_interval)
        {
            m_count++;
            return false;
        }
        m_count = 0;
        if (m_coolTimeSecond > 0)
            m_coolTime = TimeHelper.getCoolTime(m_coolTimeSecond);
        return true;
    }
}
