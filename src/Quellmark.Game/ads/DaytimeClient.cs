using System.Globalization;
using System.Net.Sockets;
using System.Text;

namespace Quellmark.Game;

/// <summary>Asks daytime servers for the time. It blocks, so it belongs on a worker, and for that reason it never logs.</summary>
public static class DaytimeClient
{
    const int DaytimePort = 13;
    const int ShortestReply = 48, LongestReply = 256;
    const string Marker = "UTC(NIST)";
    const int MarkerPosition = 38;

    // The Modified Julian Date of 1 January 2000 tells the century of the reply's two-digit year.
    const int FirstDayOf2000 = 51544;

    /// <summary>What one server may cost, from looking up its name to the end of its reply.</summary>
    public static TimeSpan Patience { get; internal set; } = TimeSpan.FromSeconds(3);

    /// <summary>The UTC time of the first server that gives a valid reply; none when no server does.</summary>
    public static DateTime? Ask(IEnumerable<string> servers, TimeSpan patience)
    {
        foreach (string server in servers)
        {
            if (Read(server, patience) is { } reply && Parse(reply) is { } time)
                return time;
        }
        return null;
    }

    public static DateTime? Parse(string reply)
    {
        if (reply.Length < ShortestReply || !reply.AsSpan(MarkerPosition).StartsWith(Marker, StringComparison.Ordinal))
            return null;

        int Field(int position, int length = 2) => int.Parse(reply.AsSpan(position, length), NumberStyles.None, CultureInfo.InvariantCulture);
        try
        {
            int century = Field(1, 5) >= FirstDayOf2000 ? 2000 : 1900;
            return new DateTime(century + Field(7), Field(10), Field(13), Field(16), Field(19), Field(22), DateTimeKind.Utc);
        }
        catch (Exception failure) when (failure is FormatException or ArgumentOutOfRangeException)
        {
            return null;
        }
    }

    static string? Read(string server, TimeSpan patience)
    {
        if (!Uri.TryCreate($"tcp://{server}", UriKind.Absolute, out Uri? address))
            return null;

        using var deadline = new CancellationTokenSource(patience);
        try
        {
            // A name lookup does not heed cancellation on every system, so the wait has the deadline too.
            return ReadToEnd(address, deadline.Token).WaitAsync(deadline.Token).GetAwaiter().GetResult();
        }
        catch (Exception failure) when (failure is SocketException or IOException or OperationCanceledException or ArgumentException)
        {
            return null;
        }
    }

    static async Task<string?> ReadToEnd(Uri address, CancellationToken deadline)
    {
        using var client = new TcpClient();
        await client.ConnectAsync(address.IdnHost, address.Port < 0 ? DaytimePort : address.Port, deadline).ConfigureAwait(false);
        var reply = new byte[LongestReply];
        int length = await client.GetStream().ReadAtLeastAsync(reply, reply.Length, throwOnEndOfStream: false, deadline).ConfigureAwait(false);
        return length < reply.Length ? Encoding.ASCII.GetString(reply, 0, length) : null;
    }
}
