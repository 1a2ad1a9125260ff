using static Quellmark.Game.AdvertisementController.AD_STATE;
using static Quellmark.Tests.MenuGame;

namespace Quellmark.Tests;

public sealed class MoreGoldTests : IDisposable
{
    const string Watch = "more_gold/watch_ad", Cancel = "more_gold/cancel", Servers = "QUELLMARK_TIME_SERVERS";

    readonly MenuGame game = new(completed: 1);
    readonly ScriptedVideo video = new();
    readonly TimeSpan usualPatience = DaytimeClient.Patience;

    public MoreGoldTests() => DaytimeClient.Patience = Forever;

    public void Dispose()
    {
        // Never unset: a worker that starts late would ask the real servers.
        Environment.SetEnvironmentVariable(Servers, "127.0.0.1:1");
        DaytimeClient.Patience = usualPatience;
        game.Dispose();
    }

    [Theory]
    [InlineData("load reward close", 50)]
    [InlineData("load close reward", 50)]
    [InlineData("load leave close", 0)]
    [InlineData("fail", 0)]
    public void OnlyARewardPaysAndAnotherVideoCanFollow(string events, int gold)
    {
        UseScriptedVideo();
        StoredSettings.SetString("ad_watch_timer", "soon");
        AskForVideo();
        video.Raise(events);
        game.Settle();

        Assert.Equal(gold, SettingsObject.GetPlayerGold(1));
        Assert.Equal(gold.ToString(), Part<Text>("upgrade_panel/resources/Text").Value);
        Assert.Equal(events == "fail", CanPress(Cancel));
        if (events == "fail")
            game.Press(Cancel);
        AskForVideo();
        Assert.Equal(2, video.Loads);
    }

    [Fact]
    public void TheThirdRewardLocksForADayOfNetworkTime()
    {
        // Years ahead of the device's clock, which must therefore have no say.
        DateTime start = new(2090, 3, 4, 5, 6, 7), now = start;
        using var server = DaytimeServer.Saying(() => DaytimeServer.ReplyFor(now));
        Environment.SetEnvironmentVariable(Servers, $"127.0.0.1:1, {server.Address}");
        UseScriptedVideo();
        for (int reward = 0; reward < 3; reward++)
        {
            Assert.Equal(reward, StoredSettings.GetInt("ad_watch_count"));
            AskForVideo();
            video.Raise("load reward close");
        }
        game.AwaitWorker(() => StoredSettings.GetInt("ad_watch_count") == 0);
        Assert.Equal(start.AddDays(1).Ticks.ToString(), StoredSettings.GetString("ad_watch_timer"));

        foreach (var (time, offered) in new[] { (start.AddDays(1), false), (start.AddDays(1).AddSeconds(1), true) })
        {
            now = time;
            game.Press(GetGold);
            // Switched on here so that the answer shows, whichever way it goes.
            Part<Button>(Watch).Interactable = !offered;
            game.AwaitWorker(() => Part<Button>(Watch).Interactable == offered);
            Assert.Equal(offered ? MenuWords.GoldOffer : MenuWords.ProjectorRests(TimeSpan.Zero), Part<Text>("more_gold/text").Value);
            game.Press(Cancel);
        }
    }

    // As a lock stored while the device's clock ran far ahead, with no server to say otherwise, leaves it.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ALockFarBeyondAServersTimeIsBroughtBackToADayFromIt(bool serverAnswers)
    {
        DateTime now = new(2090, 3, 4, 5, 6, 7);
        string farAhead = new DateTime(2100, 12, 31).Ticks.ToString();
        using var server = DaytimeServer.Saying(() => DaytimeServer.ReplyFor(now));
        Environment.SetEnvironmentVariable(Servers, serverAnswers ? server.Address : "127.0.0.1:1");
        StoredSettings.SetString("ad_watch_timer", farAhead);
        game.OpenBoxersPage();
        game.Press(GetGold);
        game.AwaitWorker(() => Part<Text>("more_gold/text").Value != MenuWords.AskingTheTime);

        Assert.False(Part<Button>(Watch).Interactable);
        Assert.Equal(serverAnswers ? now.AddDays(1).Ticks.ToString() : farAhead, StoredSettings.GetString("ad_watch_timer"));
        if (serverAnswers)
            Assert.Equal(MenuWords.ProjectorRests(TimeSpan.FromDays(1)), Part<Text>("more_gold/text").Value);
    }

    [Fact]
    public void ASlowTimeServerHoldsNothingUpAndItsLateReplyIsDropped()
    {
        using var mayReply = new ManualResetEventSlim();
        using var server = DaytimeServer.Saying(() =>
        {
            mayReply.Wait(Forever);
            return DaytimeServer.ReplyFor(DateTime.UtcNow);
        });
        Environment.SetEnvironmentVariable(Servers, server.Address);
        UseScriptedVideo();
        game.Press(GetGold, Cancel);
        Assert.Equal(MenuWords.AskingTheTime, Part<Text>("more_gold/text").Value);

        mayReply.Set();
        Queue<Action> replies = SceneObject.Find("MenuGUI")!.Require<MainMenuController>().main_queue;
        Assert.True(SpinWait.SpinUntil(() => replies.Count > 0, Forever));
        game.Settle();
        Assert.Empty(replies);
        Assert.False(Part<Button>(Watch).Interactable);
    }

    [Fact]
    public void TheReelRewardsOnlyWhenItIsWatchedToTheEnd()
    {
        game.OpenBoxersPage();
        AskForVideo();
        game.Run(3);
        Assert.All(HeadlessGame.UsableButtons, button => Assert.StartsWith("RewardedReel/", button.SceneObject.ToString()));
        game.Tap("RewardedReel/screen/close");
        game.Run(10);
        Assert.Equal(0, SettingsObject.GetPlayerGold(1));
        Assert.True(CanPress(Back));

        List<AdvertisementController.AD_STATE> heard = [];
        SettingsObject.GetInstance.advertisement.ShowRewardBasedVideoAd(heard.Add);
        game.Run(5);
        Assert.Equal([LOADED, OPENING, START], heard);
        game.Run(5);
        Assert.Equal([LOADED, OPENING, START, REWARD, CLOSE], heard);
    }

    [Fact]
    public void ARequestDuringAVideoOnlyReplacesTheListener()
    {
        var ads = new AdvertisementController(() => video);
        List<AdvertisementController.AD_STATE> first = [], second = [], third = [];
        ads.ShowRewardBasedVideoAd(first.Add);
        ads.ShowRewardBasedVideoAd(second.Add);
        video.Raise("load reward");
        ads.ShowRewardBasedVideoAd(third.Add);
        video.Raise("close");

        Assert.Equal((1, 1), (video.Loads, video.Shows));
        Assert.Empty(first);
        Assert.Equal([LOADED, OPENING, START, REWARD], second);
        Assert.Equal([CLOSE], third);
    }

    void UseScriptedVideo()
    {
        game.OpenBoxersPage();
        SettingsObject.GetInstance.advertisement = new(() => video);
    }

    void AskForVideo()
    {
        game.Press(GetGold);
        game.AwaitWorker(() => CanPress(Watch));
        game.Press(Watch);
        game.Run(1);
    }
}

/// <summary>The game is quit while the third reward's time query is out, and started again.</summary>
public sealed class LockAcrossQuitTests : IDisposable
{
    const string Watch = "more_gold/watch_ad", Servers = "QUELLMARK_TIME_SERVERS";

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("quellmark-");
    readonly ScriptedVideo video = new();
    readonly TimeSpan usualPatience = DaytimeClient.Patience;
    volatile bool silent;
    DateTime now;

    public LockAcrossQuitTests() => DaytimeClient.Patience = Forever;

    public void Dispose()
    {
        Environment.SetEnvironmentVariable(Servers, "127.0.0.1:1");
        DaytimeClient.Patience = usualPatience;
        folder.Delete(recursive: true);
    }

    // Two hours on: the device's clock agreed with the servers, and the day counts from the reward. Years on: it did not, and the
    // day counts from the start.
    [Theory]
    [InlineData(2.0 / 24, false)]
    [InlineData(365 * 60, true)]
    public void TheThirdRewardsLockHoldsAcrossAQuitWhileItsTimeIsAsked(double daysLater, bool fromTheStart)
    {
        using var server = new DaytimeServer(async (stream, closing) =>
        {
            if (silent)
                await Task.Delay(Timeout.Infinite, closing);
            await DaytimeServer.Send(stream, DaytimeServer.ReplyFor(now));
        });
        Environment.SetEnvironmentVariable(Servers, server.Address);
        now = DateTime.UtcNow;
        string provisional;
        using (var game = Start())
        {
            game.OpenBoxersPage();
            SettingsObject.GetInstance.advertisement = new(() => video);
            for (int reward = 0; reward < 3; reward++)
            {
                game.Press(GetGold);
                game.AwaitWorker(() => CanPress(Watch));
                game.Press(Watch);
                game.Run(1);
                silent = reward == 2;
                video.Raise("load reward close");
            }
            game.Step();

            // Nothing has answered, and the disk already holds the lock.
            using var stored = System.Text.Json.JsonDocument.Parse(File.ReadAllText(Path.Combine(folder.FullName, StoredSettings.FileName)));
            Assert.Equal(3, stored.RootElement.GetProperty("ad_watch_count").GetInt32());
            provisional = stored.RootElement.GetProperty("ad_watch_timer").GetString()!;
            Assert.InRange(long.Parse(provisional), now.AddDays(1).Ticks, DateTime.UtcNow.AddDays(1).Ticks);
        }

        // The server of the first run still keeps its caller waiting.
        now = DateTime.UtcNow.AddDays(daysLater);
        using var next = DaytimeServer.Saying(() => DaytimeServer.ReplyFor(now));
        Environment.SetEnvironmentVariable(Servers, next.Address);
        using (var game = Start())
        {
            game.AwaitWorker(() => StoredSettings.GetInt("ad_watch_count") == 0);
            // The reply tells whole seconds.
            DateTime told = new(now.Ticks - now.Ticks % TimeSpan.TicksPerSecond);
            string expected = fromTheStart ? told.AddDays(1).Ticks.ToString() : provisional;
            Assert.Equal(expected, StoredSettings.GetString("ad_watch_timer"));

            game.OpenBoxersPage();
            game.Press(GetGold);
            game.AwaitWorker(() => Part<Text>("more_gold/text").Value != MenuWords.AskingTheTime);
            Assert.False(Part<Button>(Watch).Interactable);
            Assert.NotEqual(MenuWords.GoldOffer, Part<Text>("more_gold/text").Value);
        }
    }

    MenuGame Start() => new(completed: 1, settings: new() { DataFolder = folder.FullName });
}
