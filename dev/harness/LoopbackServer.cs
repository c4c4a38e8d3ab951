using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Corvanta.Harness;

/// <summary>A web server on this machine that answers each path as told, and any other with 404.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentDictionary<string, byte[]> _responses = new();

    public LoopbackServer()
    {
        _listener.Start();
        Address = $"http://{_listener.LocalEndpoint}";
        _ = Task.Run(AnswerAll);
    }

    public string Address { get; }

    public ConcurrentQueue<string> Requests { get; } = new();

    public void Serve(string path, string body, int status = 200) => Serve(path, Encoding.UTF8.GetBytes(body), status);

    /// <param name="missingBytes">How much of the promised body never comes before the connection is closed.</param>
    public void Serve(string path, byte[] body, int status = 200, int missingBytes = 0) =>
        _responses[path] = Response(status, body, missingBytes);

    public void Dispose() => _listener.Dispose();

    private static byte[] Response(int status, byte[] body, int missingBytes = 0) =>
    [
        .. Encoding.ASCII.GetBytes(
            $"HTTP/1.1 {status} X\r\nConnection: close\r\nContent-Length: {body.Length + missingBytes}\r\n\r\n"),
        .. body,
    ];

    /// <summary>Ends by throwing, when the listener is closed.</summary>
    private async Task AnswerAll()
    {
        while (true)
        {
            using var client = await _listener.AcceptTcpClientAsync();
            using var reader = new StreamReader(client.GetStream());
            var path = (await reader.ReadLineAsync())?.Split(' ')[1] ?? "";
            while (await reader.ReadLineAsync() is { Length: > 0 })
            {
            }

            Requests.Enqueue(path);
            await client.GetStream().WriteAsync(_responses.GetValueOrDefault(path) ?? Response(404, []));
        }
    }
}
