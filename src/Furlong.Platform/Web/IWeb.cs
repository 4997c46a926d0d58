/*
 * Defines a web fetch that answers through a Reply, not a return value.
 */
namespace Furlong.Platform;

public interface IWeb
{
    void Get(string address, TimeSpan timeLimit, Reply<byte[]> reply);
}
