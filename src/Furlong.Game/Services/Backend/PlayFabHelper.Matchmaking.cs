/*
 * Finds a rival through the backend's matchmaking queues. Match creates a ticket and stores its
 * id; the caller then passes that id to GetMatchTicketStatus, which polls until there is a match
 * and lets GetMatch fetch its members. MatchFinished reports the end, but a request that fails is
 * only logged and stops the polling without raising it.
 */
namespace Furlong.Game;

/// <summary>A value's name is the name of a matchmaking queue.</summary>
public enum eMatchName
{
    Match,
    Indi,
}

// Matchmaking. No screen uses it.
public partial class PlayFabHelper
{
    /// <summary>
    /// Handed over with the ticket; at one poll every 6 seconds that allows about 20 polls.
    /// </summary>
    const int GiveUpSeconds = 120;
    const float PollSeconds = 6;

    public string myTicketID = "";
    public string myMatchID = "";

    /// <summary>Raised with the rival's attributes, or with null when the ticket was cancelled.</summary>
    public event Action<string?>? MatchFinished;

    public void Match(eMatchName eMatch, string attrubute) =>
        backend.CreateMatchTicket(
            eMatch.ToString(),
            attrubute,
            TimeSpan.FromSeconds(GiveUpSeconds),
            new(ticketId => myTicketID = ticketId, PlayFabErrorCallback)
        );

    /// <summary>Polls the ticket until it is matched or cancelled.</summary>
    public void GetMatchTicketStatus(string ticket_id, eMatchName eMatch) =>
        backend.GetMatchTicket(
            eMatch.ToString(),
            ticket_id,
            new(
                ticket =>
                {
                    if (ticket.Status == "Canceled")
                        MatchFinished?.Invoke(null);
                    else if (ticket.MatchId == null)
                        StartRoutine(GetMatchRecursive(ticket_id, eMatch));
                    else
                        GetMatch(myMatchID = ticket.MatchId, eMatch);
                },
                PlayFabErrorCallback
            )
        );

    /// <summary>
    /// The rival is the first member whose entity id differs from myEntityID, so a login must have
    /// filled that; with no such member the event gets null.
    /// </summary>
    public void GetMatch(string match_id, eMatchName eMatch) =>
        backend.GetMatch(
            eMatch.ToString(),
            match_id,
            new(
                members => MatchFinished?.Invoke(members.Find(member => member.Entity.Id != myEntityID)?.Attributes),
                PlayFabErrorCallback
            )
        );

    public void CancelMatchTicket(string ticket_id, eMatchName eMatch) =>
        backend.CancelMatchTicket(eMatch.ToString(), ticket_id, printed<Done>("cancel ticket"));

    /// <summary>
    /// Each routine ends after one request, and the reply starts a new one, so long polling does
    /// not deepen the stack.
    /// </summary>
    IEnumerator<Wait> GetMatchRecursive(string ticket_id, eMatchName eMatch)
    {
        yield return Wait.Seconds(PollSeconds);
        GetMatchTicketStatus(ticket_id, eMatch);
    }
}
