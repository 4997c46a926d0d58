using System.Text;

namespace Furlong.Platform;

/// <summary>Writes events to a file in the data folder. A full file becomes the one older file, so the size is bounded.</summary>
public sealed class LocalAnalytics : LocalService, IAnalytics
{
    public const string FileName = "analytics.log";
    public const int MostBytes = 128 * 1024;

    private bool _isStarted;
    private int? _size;

    public void Start(Reply<Done> reply) =>
        Later(() =>
        {
            _isStarted = !Fails && !LocalConsent.WasRefused;
            if (_isStarted)
                reply.Success?.Invoke(default);
            else
                reply.Failure?.Invoke(new ServiceError("Unavailable"));
        });

    public void LogEvent(string name, params (string Name, object Value)[] parameters)
    {
        if (!_isStarted)
            return;
        string path = InDataFolder(FileName);
        byte[] line = Encoding.UTF8.GetBytes(
            $"{App.Clock.UtcNow:s} {name}{string.Concat(parameters.Select(p => $" {p.Name}={p.Value}"))}\n"
        );
        try
        {
            // Only the size is needed, which is had without opening the file.
            _size ??= App.Files.Shape(path) is { Kind: FileKind.File, Size: var size }
                ? (int)Math.Min(size, MostBytes + 1)
                : 0;
            if (_size + line.Length > MostBytes)
            {
                App.Files.Move(path, path + ".old");
                _size = 0;
            }
            App.Files.Append(path, line);
            _size += line.Length;
            WriteSucceeded(path);
        }
        catch (IOException exception)
        {
            _size = null;
            WriteFailed(path, exception);
        }
    }
}
