/*
 * Plays a social network inside the process, keeping the session, posts and activation count in
 * memory. Callers initialize first, then log in, and only then can they query or share. Those
 * three requests go through Answer, which defers the reply and sends either one failure message or
 * the result of the work.
 */
namespace Furlong.Platform;

/// <summary>A network of one user, whose posts last as long as the run.</summary>
public sealed class LocalSocialNetwork : LocalService, ISocialNetwork
{
    private const string UserId = "local";
    private const string UserName = "Player";

    public bool Cancels { get; set; }
    public bool IsInitialized { get; private set; }
    public int Activations { get; private set; }
    public SocialSession? Session { get; private set; }
    public List<SocialPost> Posts { get; } = [];

    public void Initialize(Action completed) =>
        Later(() =>
        {
            IsInitialized = true;
            completed();
        });

    public void ReportActivation() => Activations++;

    /// <summary>
    /// Cancelling is a success that carries null, and it also clears any session already held.
    /// </summary>
    public void LogIn(IReadOnlyList<string> permissions, Reply<SocialSession?> reply) =>
        Answer(
            IsInitialized,
            reply,
            () => Session = Cancels ? null : new SocialSession(UserId, Guid.NewGuid().ToString())
        );

    public void LogOut() => Session = null;

    /// <summary>
    /// Splitting "/me" gives two steps and answers the name; "/me/picture" gives three and answers
    /// a white one-pixel picture. Without a leading slash the first step is not empty, so the query
    /// is refused.
    /// </summary>
    public void Query(string query, Reply<GraphResult> reply)
    {
        string[] steps = query.Split('/');
        Answer(
            Session is not null && steps is ["", UserId or "me", ..],
            reply,
            () =>
                steps.Length == 2
                    ? new GraphResult($"{{\"name\":\"{UserName}\"}}", UserName)
                    : new GraphResult(
                        "{\"data\":{\"url\":\"\"}}",
                        Picture: Texture.Generate(1, 1, (_, _) => Color.White)
                    )
        );
    }

    public void Share(SocialPost post, Reply<Done> reply) =>
        Answer(
            Session is not null,
            reply,
            () =>
            {
                Posts.Add(post);
                return default;
            }
        );

    /// <summary>
    /// The caller works out isAllowed at the moment of the request, so logging in before Initialize
    /// has completed is refused even if it completes before the reply. Fails is read later, when
    /// the reply runs.
    /// </summary>
    private void Answer<T>(bool isAllowed, Reply<T> reply, Func<T> work) =>
        Later(() =>
        {
            if (Fails || !isAllowed)
            {
                reply.Failure?.Invoke(new ServiceError("The social network refused the request."));
                return;
            }
            var result = work();
            reply.Success?.Invoke(result);
        });
}
