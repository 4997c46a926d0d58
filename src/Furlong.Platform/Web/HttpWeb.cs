/*
 * Fetches a web address on a background task and posts the outcome to the host that was current
 * when the request was made.
 */
namespace Furlong.Platform;

/// <summary>Real requests, for http and https only. The game as shipped has no address to ask.</summary>
public sealed class HttpWeb : IWeb
{
    private const int MostBytes = 8 * 1024 * 1024;

    public void Get(string address, TimeSpan timeLimit, Reply<byte[]> reply)
    {
        // Taken before the task starts, so the reply goes to the requesting host even if another
        // becomes current meanwhile.
        var host = Host.Current;
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
        {
            host.Post(() => reply.Failure?.Invoke(new ServiceError($"\"{address}\" is not a web address.")));
            return;
        }
        Task.Run(async () =>
        {
            try
            {
                // A body over the limit or a request that outlasts timeLimit throws, and so ends
                // in Failure.
                using var client = new HttpClient { Timeout = timeLimit, MaxResponseContentBufferSize = MostBytes };
                byte[] body = await client.GetByteArrayAsync(uri);
                host.Post(() => reply.Success?.Invoke(body));
            }
            catch (Exception exception)
            {
                host.Post(() => reply.Failure?.Invoke(new ServiceError(exception.Message)));
            }
        });
    }
}
