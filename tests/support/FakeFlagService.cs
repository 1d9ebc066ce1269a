using System.Collections.Concurrent;
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;
using System.Text.Json;

namespace Quipstrip.Testing;

/// <summary>A feature-flag service on a loopback port. It answers an environment key that it has no body for with 401.</summary>
public sealed class FakeFlagService : IDisposable
{
    readonly TcpListener _listener = new(IPAddress.Loopback, 0);

    /// <summary>Speaks plain HTTP, or else HTTPS with a certificate that it has signed itself.</summary>
    public FakeFlagService(bool selfSigned = false)
    {
        _listener.Start();
        Url = $"{(selfSigned ? "https" : "http")}://{_listener.LocalEndpoint}/api/v1/";
        _ = Task.Run(() => ServeAsync(selfSigned));
    }

    public string Url { get; }

    /// <summary>The response body for each environment key.</summary>
    public ConcurrentDictionary<string, string> Bodies { get; } = [];

    /// <summary>A response body in which these flags are enabled.</summary>
    public static string Flags(params (string Name, object? Value)[] flags) => JsonSerializer.Serialize(
        flags.Select(flag => new { feature = new { name = flag.Name }, feature_state_value = flag.Value, enabled = true }));

    public void Dispose() => _listener.Dispose();

    static async Task<Stream> SecureAsync(Stream plain)
    {
        using var key = ECDsa.Create();
        var certificate = new CertificateRequest($"CN={IPAddress.Loopback}", key, HashAlgorithmName.SHA256)
            .CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));
        var secure = new SslStream(plain);
        await secure.AuthenticateAsServerAsync(certificate);
        return secure;
    }

    // Ends when the listener is disposed.
    async Task ServeAsync(bool selfSigned)
    {
        while (true)
        {
            using var client = await _listener.AcceptTcpClientAsync();
            var stream = selfSigned ? await SecureAsync(client.GetStream()) : client.GetStream();
            using var reader = new StreamReader(stream);
            var head = new List<string>();
            while (await reader.ReadLineAsync() is { Length: > 0 } line)
                head.Add(line);

            var (status, body) = Answer(head);
            await stream.WriteAsync(Encoding.UTF8.GetBytes($"HTTP/1.1 {status}\r\nConnection: close\r\n\r\n{body}"));
        }
    }

    (string Status, string Body) Answer(List<string> head)
    {
        if (head is not ["GET /api/v1/flags/ HTTP/1.1", ..])
            return ("404 Not Found", "");

        var body = Bodies.FirstOrDefault(entry => head.Contains($"X-Environment-Key: {entry.Key}")).Value;
        return body is null ? ("401 Unauthorized", "") : ("200 OK", body);
    }
}
