namespace Corvanta.Engine;

/// <summary>GET requests that run off the frame thread and answer in a later frame.</summary>
public sealed class Http(Dispatcher dispatcher) : IDisposable
{
    private const int LargestBody = 64 << 20;

    private static readonly Lazy<HttpClient> Internet = new(() => NewClient(new()));

    /// <summary>It follows no redirect, which could lead to another machine in the clear.</summary>
    private static readonly Lazy<HttpClient> Loopback =
        new(() => NewClient(new() { UseProxy = false, AllowAutoRedirect = false }));

    private readonly CancellationTokenSource _closing = new();

    /// <summary>
    /// The body at an https address, or an http one on this machine. Any other address, a transport failure and an
    /// error status reject the promise.
    /// </summary>
    public Promise<byte[]> Get(string address) => dispatcher.Await(GetAsync(address));

    public void Dispose() => _closing.Cancel();

    internal Task<byte[]> GetAsync(string address) => Task.Run(() =>
    {
        var allowed = Uri.TryCreate(address, UriKind.Absolute, out var uri)
            && (uri.Scheme == "https" || (uri.Scheme == "http" && uri.IsLoopback));
        return allowed && uri is not null
            ? (uri.IsLoopback ? Loopback : Internet).Value.GetByteArrayAsync(uri, _closing.Token)
            : throw new HttpRequestException("The address must be https, or http on the loopback address.");
    });

    private static HttpClient NewClient(SocketsHttpHandler handler) => new(handler)
    {
        Timeout = Timeout.InfiniteTimeSpan,
        MaxResponseContentBufferSize = LargestBody,
    };
}
