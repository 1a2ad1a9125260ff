namespace Quellmark.Tests;

public class DaytimeClientTests
{
    static readonly DateTime Noon = new(2031, 5, 6, 12, 0, 7, DateTimeKind.Utc);

    [Theory]
    [InlineData("\n51544 00-01-01 00:00:05 00 0 0 123.4 UTC(NIST) * \n", "2000-01-01T00:00:05")]
    [InlineData("\n60000 23-02-25 13:14:15 00 0 0 123.4 UTC(NIST) ", "2023-02-25T13:14:15")]
    [InlineData("\n51000 98-07-06 23:59:58 50 0 0 123.4 UTC(NIST) * \n", "1998-07-06T23:59:58")]
    [InlineData("\n60000 23-02-25 13:14:15 00 0 0 123.4 UTC(NIST)", null)]
    [InlineData("60000 23-02-25 13:14:15 00 0 0 123.4 UTC(NIST) * \n", null)]
    [InlineData("\n60000 23-02-30 13:14:15 00 0 0 123.4 UTC(NIST) * \n", null)]
    [InlineData("\n60000 23-0x-25 13:14:15 00 0 0 123.4 UTC(NIST) * \n", null)]
    public void ReadsOnlyWellFormedReplies(string reply, string? time) => Assert.Equal(time, DaytimeClient.Parse(reply)?.ToString("s"));

    [Fact]
    public void PassesOverBadServersToTheFirstGoodOne()
    {
        string wrong = DaytimeServer.ReplyFor(Noon.AddYears(1));
        using var endless = new DaytimeServer(async (stream, closing) =>
        {
            while (!closing.IsCancellationRequested)
                await DaytimeServer.Send(stream, wrong);
        });
        using var nonsense = DaytimeServer.Saying(() => new('?', 60));
        using var good = DaytimeServer.Saying(() => DaytimeServer.ReplyFor(Noon));
        using var later = DaytimeServer.Saying(() => wrong);

        string[] bad = ["127.0.0.1:1", "127.0.0.1:port", endless.Address, nonsense.Address];
        Assert.Equal(Noon, DaytimeClient.Ask([.. bad, good.Address, later.Address], MenuGame.Forever));
    }

    // No server here has to be in time, so a busy machine cannot change the outcome.
    [Fact]
    public void GivesUpOnServersThatTakeTooLong()
    {
        using var silent = new DaytimeServer((_, closing) => Task.Delay(Timeout.Infinite, closing));
        // Each byte comes in good time, but the reply as a whole does not.
        using var slow = new DaytimeServer(async (stream, closing) =>
        {
            foreach (char letter in DaytimeServer.ReplyFor(Noon))
            {
                await DaytimeServer.Send(stream, letter.ToString());
                await Task.Delay(200, closing);
            }
        });

        Assert.Null(DaytimeClient.Ask([silent.Address, slow.Address], TimeSpan.FromSeconds(0.5)));
    }
}
