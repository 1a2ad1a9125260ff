using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Quellmark.Tests;

/// <summary>A server on loopback that treats every caller in the given way, and then hangs up.</summary>
sealed class DaytimeServer : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly CancellationTokenSource closing = new();

    public DaytimeServer(Func<Stream, CancellationToken, Task> serve)
    {
        listener.Start();
        Address = listener.LocalEndpoint.ToString()!;
        Task.Run(async () =>
        {
            while (true)
            {
                using TcpClient caller = await listener.AcceptTcpClientAsync(closing.Token);
                await serve(caller.GetStream(), closing.Token).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            }
        });
    }

    public string Address { get; }

    public static DaytimeServer Saying(Func<string> reply) => new((stream, _) => Send(stream, reply()));

    public static Task Send(Stream stream, string text) => stream.WriteAsync(Encoding.ASCII.GetBytes(text)).AsTask();

    public static string ReplyFor(DateTime time) =>
        string.Create(CultureInfo.InvariantCulture, $"\n60000 {time:yy-MM-dd HH:mm:ss} 00 0 0 123.4 UTC(NIST) * \n");

    public void Dispose()
    {
        closing.Cancel();
        listener.Dispose();
    }
}
