/*
 * Gathers what a show reports and judges whether it succeeded. The receiver lives on from show to
 * show, but beginShow gives it a new AdResults, so results already handed out do not change.
 */
namespace OrvexHelper;

public enum eAdResult
{
    Exhausted,
    InternetNotRechable,
    Closed,
    Rewarded,
    Fail,
    Stop,
}

/// <summary>Everything that one show reported.</summary>
public class AdResults(eAdFormat adFormat)
{
    /// <summary>
    /// A set, so a result reported twice counts once and order does not matter.
    /// </summary>
    readonly HashSet<eAdResult> m_results = [];
    readonly eAdFormat m_adFormat = adFormat;

    public bool isEmpty => m_results.Count == 0;

    /// <summary>An ad that failed to show is closed too, but was not seen.</summary>
    public bool isSuccess() =>
        m_adFormat == eAdFormat.Reward
            ? isContain(eAdResult.Rewarded)
            : isContain(eAdResult.Closed) && !isContain(eAdResult.Fail);

    public bool isContain(eAdResult result) => m_results.Contains(result);

    public void add(eAdResult result) => m_results.Add(result);
}

/// <summary>Collects the results of the show under way.</summary>
public class AdShowReceiver
{
    AdResults m_adResults = new(eAdFormat.Banner);

    public bool m_isShowing { get; private set; }
    public bool m_isClosed { get; private set; }

    public void beginShow(eAdFormat adFormat) => (m_isShowing, m_isClosed, m_adResults) = (true, false, new(adFormat));

    public void add(eAdResult result)
    {
        Logx.trace("Ads coShow result {0}", result);
        m_adResults.add(result);
        // Rewarded, Fail and Stop are recorded but leave the show open. Fail followed by Closed
        // ends it with both present, which isSuccess rejects.
        m_isClosed |= result is eAdResult.Exhausted or eAdResult.InternetNotRechable or eAdResult.Closed;
    }

    public AdResults endShow()
    {
        m_isShowing = false;
        return m_adResults;
    }
}
