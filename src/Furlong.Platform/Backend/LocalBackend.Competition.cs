/*
 * Answers requests about scores, matches and groups from State, on behalf of the player in Me.
 * Each public method passes its work as a lambda to Serve or Change, together with the reply.
 * Pairing happens wholly inside CreateMatchTicket, so the player who came first learns of it by
 * asking GetMatchTicket again, then passes the match id to GetMatch.
 */
namespace Furlong.Platform;

// Statistics, boards, matches and groups. Boards are never reset, so there is only version 0, and keep each player's highest value.
public sealed partial class LocalBackend
{
    public void UpdateStatistics(IReadOnlyList<StatisticUpdate> updates, Reply<Done> reply) =>
        Change(
            reply,
            () =>
            {
                // A missing statistic falls back to the new value instead of 0, so a first score
                // of -5 is kept as -5. A later -8 leaves it there, and 3 replaces it.
                foreach (var (name, value) in updates)
                    Me.Statistics[name] = Math.Max(value, Me.Statistics.GetValueOrDefault(name, value));
            }
        );

    /// <summary>
    /// Answers a copy, so a caller that edits it does not change the stored scores.
    /// </summary>
    public void GetStatistics(Reply<Dictionary<string, int>> reply) => Serve(reply, () => new(Me.Statistics));

    public void GetLeaderboard(LeaderboardQuery query, Reply<LeaderboardResult> reply) =>
        Serve(
            reply,
            () =>
            {
                Require(query.Version is null or 0, "No such version of the board");
                // Places are counted after the friends filter, so a friends' board also starts
                // from 0. The sort is stable: scores of 50, 50 and 30 get places 0, 1 and 2, with
                // the tied players in account order.
                var board = State
                    .Accounts.Where(account => account.Statistics.ContainsKey(query.Statistic))
                    .Where(account => !query.FriendsOnly || account == Me || Me.Friends.Contains(account.Id))
                    .OrderByDescending(account => account.Statistics[query.Statistic])
                    .Select(
                        (account, place) =>
                            new LeaderboardEntry(
                                place,
                                account.Id,
                                account.Statistics[query.Statistic],
                                ProfileOf(account)
                            )
                    )
                    .ToList();
                // Without a start, the window is centred on the player: place 7 with 5 results
                // starts at 7 - 2 = 5. Near the top the start can be negative, and so it is for a
                // player who is not on the board, whose index is -1; Skip then skips nothing and
                // the window begins at place 0.
                int start = query.Start ?? board.FindIndex(entry => entry.PlayerId == Me.Id) - query.MaxResults / 2;
                return new LeaderboardResult([.. board.Skip(start).Take(query.MaxResults)], Version: 0);
            }
        );

    public void CreateMatchTicket(string queue, string attributes, TimeSpan giveUpAfter, Reply<string> reply) =>
        Serve(
            reply,
            () =>
            {
                var ticket = new BackendState.Ticket
                {
                    Queue = queue,
                    PlayerId = Me.Id,
                    Attributes = attributes,
                    Expires = App.Clock.UtcNow + giveUpAfter,
                };
                // Takes the first ticket in the queue that waits for another player; attributes
                // play no part. Both tickets get the new ticket's id as their match id, which is
                // how GetMatch finds the pair.
                if (
                    State.Tickets.Find(other => other.Queue == queue && other.PlayerId != Me.Id && IsWaiting(other)) is
                    { } rival
                )
                    rival.MatchId = ticket.MatchId = ticket.Id;
                State.Tickets.Add(ticket);
                return ticket.Id;
            }
        );

    /// <summary>
    /// The match id is tested before the time, so a matched ticket stays matched after it expires.
    /// "Canceled" covers both a cancelled ticket and one that ran out of time.
    /// </summary>
    public void GetMatchTicket(string queue, string ticketId, Reply<MatchTicket> reply) =>
        Serve(
            reply,
            () =>
                MyTicket(queue, ticketId) switch
                {
                    { MatchId: not "" } ticket => new MatchTicket("Matched", ticket.MatchId),
                    var ticket => new MatchTicket(IsWaiting(ticket) ? "WaitingForMatch" : "Canceled", null),
                }
        );

    /// <summary>
    /// Waiting needs a clock strictly before Expires, so setting it to the present ends the wait at
    /// once.
    /// </summary>
    public void CancelMatchTicket(string queue, string ticketId, Reply<Done> reply) =>
        Change(reply, () => MyTicket(queue, ticketId).Expires = App.Clock.UtcNow);

    public void GetMatch(string queue, string matchId, Reply<List<MatchMember>> reply) =>
        Serve(
            reply,
            () =>
            {
                // Waiting tickets have an empty match id, so an empty argument must match none of
                // them.
                var tickets = State.Tickets.FindAll(ticket =>
                    ticket.Queue == queue && ticket.MatchId == matchId && matchId != ""
                );
                Require(tickets.Exists(ticket => ticket.PlayerId == Me.Id), "No such match");
                return tickets.ConvertAll(ticket => new MatchMember(
                    new EntityKey(ticket.PlayerId, EntityType),
                    ticket.Attributes
                ));
            }
        );

    public void CreateGroup(string name, Reply<Group> reply) =>
        Serve(
            reply,
            () =>
            {
                State.Groups.Add(new Group(Guid.NewGuid().ToString("N"), name));
                return State.Groups[^1];
            }
        );

    private static bool IsWaiting(BackendState.Ticket ticket) =>
        ticket.MatchId == "" && App.Clock.UtcNow < ticket.Expires;

    /// <summary>
    /// The owner is part of the search, so another player's ticket is refused just like one that
    /// does not exist.
    /// </summary>
    private BackendState.Ticket MyTicket(string queue, string id) =>
        State.Tickets.Find(ticket => ticket.Queue == queue && ticket.Id == id && ticket.PlayerId == Me.Id)
        ?? throw new Refusal("No such ticket");
}
