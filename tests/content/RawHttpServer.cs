using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Vorlane.Tests;

/// <summary>
/// A server on loopback that answers every request with the bytes it is given, as they stand, so that a test can send
/// what no proper server would: a cut-off body, garbage, or nothing at all.
/// </summary>
public sealed class RawHttpServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource _stop = new();
    private readonly List<TcpClient> _clients = [];
    private readonly Task _accepting;

    public RawHttpServer()
    {
        _listener.Start();
        _accepting = Task.Run(Accept);
    }

    /// <summary>The base address, on loopback.</summary>
    public string Address => $"http://127.0.0.1:{((IPEndPoint)_listener.LocalEndpoint).Port}";

    /// <summary>The whole reply, status line and headers included; null answers nothing and keeps the connection open.</summary>
    public byte[]? Reply { get; set; }

    /// <summary>The request lines received, such as "GET /api/fst?t=… HTTP/1.1".</summary>
    public List<string> Requests { get; } = [];

    /// <summary>A reply with the status and body, and the body's true length.</summary>
    public static byte[] Http(int status, byte[] body, string type = "application/octet-stream") =>
        [.. Encoding.ASCII.GetBytes($"HTTP/1.1 {status} Status\r\nContent-Type: {type}\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n"), .. body];

    public static byte[] Http(int status, string body) => Http(status, Encoding.UTF8.GetBytes(body), "application/json");

    public void Dispose()
    {
        _stop.Cancel();
        _listener.Stop();
        lock (_clients)
        {
            _clients.ForEach(client => client.Dispose());
        }

        _accepting.Wait(TimeSpan.FromSeconds(5));
        _stop.Dispose();
    }

    private async Task Accept()
    {
        while (!_stop.IsCancellationRequested)
        {
            TcpClient client;
            try
            {
                client = await _listener.AcceptTcpClientAsync(_stop.Token);
            }
            catch (Exception exception) when (exception is OperationCanceledException or SocketException or ObjectDisposedException)
            {
                return;
            }

            lock (_clients)
            {
                _clients.Add(client);
            }

            _ = Task.Run(() => Answer(client));
        }
    }

    private async Task Answer(TcpClient client)
    {
        try
        {
            var stream = client.GetStream();
            var request = await ReadRequest(stream);
            lock (Requests)
            {
                Requests.Add(request);
            }

            if (Reply is not { } reply)
            {
                return;
            }

            await stream.WriteAsync(reply, _stop.Token);
            client.Client.Shutdown(SocketShutdown.Send);
        }
        catch (Exception exception) when (exception is IOException or SocketException or OperationCanceledException or ObjectDisposedException)
        {
            // The client gave up first.
        }
    }

    // The request line; the headers are read up to their end and dropped.
    private async Task<string> ReadRequest(NetworkStream stream)
    {
        var received = new List<byte>();
        var buffer = new byte[1024];
        while (!EndsWithBlankLine(received))
        {
            var count = await stream.ReadAsync(buffer, _stop.Token);
            if (count == 0)
            {
                break;
            }

            received.AddRange(buffer.AsSpan(0, count));
        }

        return Encoding.ASCII.GetString([.. received]).Split("\r\n")[0];
    }

    private static bool EndsWithBlankLine(List<byte> bytes) =>
        bytes.Count >= 4 && bytes[^4] == '\r' && bytes[^3] == '\n' && bytes[^2] == '\r' && bytes[^1] == '\n';
}
