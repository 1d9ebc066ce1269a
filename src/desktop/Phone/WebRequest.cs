using System.Net.Sockets;

namespace Quipstrip.Desktop.Phone;

static class WebRequest
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    /// <summary>Sends a request without a body and gives the answer's status, or null when none came.</summary>
    public static async Task<int?> StatusOf(HttpMethod method, Uri address)
    {
        using var client = new HttpClient(new SocketsHttpHandler { UseProxy = !address.IsLoopback }) { Timeout = Patience };
        using var request = new HttpRequestMessage(method, address);
        try
        {
            using var response = await client.SendAsync(request);
            return (int)response.StatusCode;
        }
        catch (Exception error) when (error is HttpRequestException or SocketException or OperationCanceledException)
        {
            // A connection that is reset the moment it is made surfaces as a bare socket error.
            return null;
        }
    }
}
