using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace Quipstrip.Testing;

/// <summary>Stands between a client and a loopback server, and cuts their sockets the way a lost network does.</summary>
public sealed class CuttingProxy : IDisposable
{
    readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    readonly ConcurrentDictionary<Socket, bool> _sockets = new();
    readonly int _serverPort;
    volatile bool _isDown;
    int _hiccups;

    public CuttingProxy(Uri server)
    {
        _serverPort = server.Port;
        _listener.Start();
        Address = new Uri($"http://{_listener.LocalEndpoint}/");
        Task.Run(AcceptAsync);
    }

    public Uri Address { get; }

    /// <summary>While set, every connection is reset: those that are open and those that come.</summary>
    public bool IsDown
    {
        get => _isDown;
        set
        {
            _isDown = value;
            if (value)
                Cut();
        }
    }

    /// <summary>Resets the open connections. New ones go through.</summary>
    public void Cut()
    {
        foreach (var socket in _sockets.Keys)
            Reset(socket);
    }

    /// <summary>Resets the next new connections, and lets those after them through.</summary>
    public void Hiccup(int connections = 1) => Volatile.Write(ref _hiccups, connections);

    public void Dispose()
    {
        _listener.Dispose();
        IsDown = true;
    }

    async Task AcceptAsync()
    {
        try
        {
            while (true)
                _ = RelayAsync(await _listener.AcceptSocketAsync());
        }
        catch (Exception error) when (IsClosed(error))
        {
        }
    }

    async Task RelayAsync(Socket client)
    {
        var server = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        try
        {
            client.NoDelay = server.NoDelay = true;
            _sockets[client] = _sockets[server] = true;
            if (_isDown || Interlocked.Decrement(ref _hiccups) >= 0)
                return;

            await server.ConnectAsync(IPAddress.Loopback, _serverPort);
            using var clientSide = new NetworkStream(client);
            using var serverSide = new NetworkStream(server);
            await Task.WhenAny(clientSide.CopyToAsync(serverSide), serverSide.CopyToAsync(clientSide));
        }
        catch (Exception error) when (IsClosed(error))
        {
        }
        finally
        {
            Reset(client);
            Reset(server);
        }
    }

    void Reset(Socket socket)
    {
        if (_sockets.TryRemove(socket, out _))
            socket.Close(timeout: 0);
    }

    static bool IsClosed(Exception error) => error is SocketException or IOException or InvalidOperationException;
}
