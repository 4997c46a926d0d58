/*
 * Shows short-lived texts on the race display and replays their animation. Race messages share one
 * label, whose non-empty text doubles as the sign that it is busy; later messages wait in
 * raceInfos until the running routine clears the label and starts the newest. Drift messages do
 * not wait: a new one stops the old routine and replaces its text.
 */
namespace Zandrel;

// Texts that come and go.
public partial class RaceUI
{
    /// <summary>The state that each text's animator replays when the text is set.</summary>
    public const string PopState = "ScaleCount";
    public const float MessageSeconds = 2;

    const float MessageFadeSpeed = 2;

    /// <summary>Messages that wait for the one on show. The latest goes first.</summary>
    public List<string> raceInfos = [];

    Routine? driftStatusRoutine;

    public void SetCountDownText(string text) => Pop(racingUI.countdown, racingUI.m_countdown, text);

    public void SetFinishedText(string text) => Pop(racingUI.finishedText, racingUI.m_finish, text);

    public void ShowRaceInfo(string text, float seconds, Color color) => StartRoutine(RaceInfo(text, seconds, color));

    public IEnumerator<Wait> RaceInfo(string text, float seconds, Color color)
    {
        if (racingUI.raceInfo is not { } label)
            yield break;
        if (label.Text.Length > 0)
        {
            // Only the text is kept, so a message that had to wait is later shown for
            // MessageSeconds in white, whatever its caller asked for.
            raceInfos.Add(text);
            yield break;
        }

        Pop(label, racingUI.m_raceInfo, text);
        label.Color = color.WithAlpha(1);
        yield return Wait.Seconds(seconds);
        // At a fade speed of 2 the text takes about half a second to vanish.
        for (float alpha = 1; alpha > 0.01f; alpha -= MessageFadeSpeed * Time.Delta)
        {
            label.Color = color.WithAlpha(alpha);
            yield return Wait.Frame;
        }
        // This frees the label and must come before the next ShowRaceInfo, which would otherwise
        // find it busy and queue its text again.
        label.Text = "";

        if (raceInfos is [.., var latest])
        {
            raceInfos.RemoveAt(raceInfos.Count - 1);
            ShowRaceInfo(latest, MessageSeconds, Color.White);
        }
    }

    public void ShowDriftRaceInfo(string text, Color color)
    {
        if (driftUI.driftStatus is not { } status)
            return;
        // A routine left running would clear the new text on its own schedule: with messages at 0
        // and 1.5 seconds, the second would vanish after half a second.
        driftStatusRoutine?.Stop();
        driftStatusRoutine = StartRoutine(Show());

        IEnumerator<Wait> Show()
        {
            (status.Text, status.Color) = (text, color);
            yield return Wait.Seconds(MessageSeconds);
            status.Text = "";
        }
    }

    static void Pop(Label? label, Animator? animator, string text)
    {
        label?.Text = text;
        animator?.Play(PopState);
    }

    void ShowWrongway(bool isWrong)
    {
        racingUI.wrongwayText?.Text = isWrong ? StringHelper.get("hud_wrong_way") : "";
        racingUI.wrongwayImage?.Enabled = isWrong;
    }
}
