using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Vorlane.Tests;

/// <summary>
/// A content server on loopback that serves a built server tree, for the download tests: it counts the transfers in flight,
/// can hold every reply until it is let go, and can answer a path with bytes of the test's own, or never.
/// </summary>
public sealed class PackServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource _stop = new();
    private readonly Dictionary<string, byte[]?> _replies = new(StringComparer.Ordinal);
    private readonly List<string> _requests = [];
    private readonly Task _accepting;
    private readonly List<string> _held = [];
    private TaskCompletionSource _gate = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private int _inFlight;
    private int _maxInFlight;

    public PackServer(string root)
    {
        Root = root;
        _listener.Start();
        _accepting = Task.Run(Accept);
    }

    public string Root { get; }

    /// <summary>The base address, on loopback.</summary>
    public string Address => $"http://127.0.0.1:{((IPEndPoint)_listener.LocalEndpoint).Port}";

    /// <summary>The paths requested, in the order they came.</summary>
    public IReadOnlyList<string> Requests
    {
        get
        {
            lock (_requests)
            {
                return [.. _requests];
            }
        }
    }

    /// <summary>The most transfers that were in flight at once.</summary>
    public int MaxInFlight => Volatile.Read(ref _maxInFlight);

    public int InFlight => Volatile.Read(ref _inFlight);

    /// <summary>Holds the replies to the paths that end as given, or to every path when none is given, until <see cref="Release"/>.</summary>
    public void Hold(params string[] pathEnds)
    {
        lock (_held)
        {
            _held.Clear();
            _held.AddRange(pathEnds.Length > 0 ? pathEnds : [""]);
            _gate = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        }
    }

    public void Release()
    {
        lock (_held)
        {
            _held.Clear();
            _gate.TrySetResult();
        }
    }

    /// <summary>A reply with the status and body, and the body's true length.</summary>
    public static byte[] Http(int status, byte[] body) =>
        [.. Encoding.ASCII.GetBytes($"HTTP/1.1 {status} Status\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n"), .. body];

    /// <summary>Answers the path, which ends as given, with the whole reply; null never answers.</summary>
    public void Answer(string pathEnd, byte[]? reply)
    {
        lock (_replies)
        {
            _replies[pathEnd] = reply;
        }
    }

    /// <summary>Serves every path from the tree again.</summary>
    public void Heal()
    {
        lock (_replies)
        {
            _replies.Clear();
        }
    }

    /// <summary>Waits, on the wall clock since the transfers run beside the frame, until so many requests have come.</summary>
    public void WaitForRequests(int count) =>
        Assert.True(SpinWait.SpinUntil(() => Requests.Count >= count, TimeSpan.FromSeconds(10)), $"{Requests.Count} requests came of {count}");

    public void Dispose()
    {
        _gate.TrySetResult();
        _stop.Cancel();
        _listener.Stop();
        _accepting.Wait(TimeSpan.FromSeconds(5));
        _stop.Dispose();
    }

    private async Task Accept()
    {
        while (!_stop.IsCancellationRequested)
        {
            try
            {
                var client = await _listener.AcceptTcpClientAsync(_stop.Token);
                _ = Task.Run(() => Serve(client));
            }
            catch (Exception exception) when (exception is OperationCanceledException or SocketException or ObjectDisposedException)
            {
                return;
            }
        }
    }

    private async Task Serve(TcpClient client)
    {
        using var _ = client;
        var inFlight = Interlocked.Increment(ref _inFlight);
        InterlockedMax(ref _maxInFlight, inFlight);
        try
        {
            var stream = client.GetStream();
            var path = Uri.UnescapeDataString((await ReadRequestLine(stream)).Split(' ')[1].Split('?')[0]);
            lock (_requests)
            {
                _requests.Add(path);
            }

            await GateOf(path).WaitAsync(_stop.Token);
            if (ReplyTo(path) is not { } reply)
            {
                await Task.Delay(Timeout.Infinite, _stop.Token);
                return;
            }

            await stream.WriteAsync(reply, _stop.Token);
            client.Client.Shutdown(SocketShutdown.Send);
        }
        catch (Exception exception) when (exception is IOException or SocketException or OperationCanceledException or ObjectDisposedException)
        {
            // The client gave up first, or the server is stopping.
        }
        finally
        {
            Interlocked.Decrement(ref _inFlight);
        }
    }

    private Task GateOf(string path)
    {
        lock (_held)
        {
            return _held.Any(end => path.EndsWith(end, StringComparison.Ordinal)) ? _gate.Task : Task.CompletedTask;
        }
    }

    private byte[]? ReplyTo(string path)
    {
        lock (_replies)
        {
            foreach (var (end, reply) in _replies)
            {
                if (path.EndsWith(end, StringComparison.Ordinal))
                {
                    return reply;
                }
            }
        }

        var file = Path.Join(Root, path.TrimStart('/'));
        return !path.Contains("..", StringComparison.Ordinal) && File.Exists(file) ? Http(200, File.ReadAllBytes(file)) : Http(404, []);
    }

    private static void InterlockedMax(ref int target, int value)
    {
        int seen;
        while (value > (seen = Volatile.Read(ref target)) && Interlocked.CompareExchange(ref target, value, seen) != seen)
        {
        }
    }

    private async Task<string> ReadRequestLine(NetworkStream stream)
    {
        var received = new List<byte>();
        var buffer = new byte[1024];
        while (!(received.Count >= 4 && received[^4] == '\r' && received[^3] == '\n' && received[^2] == '\r' && received[^1] == '\n'))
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
}
