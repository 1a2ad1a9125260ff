using System.Globalization;

namespace Quellmark.Game;

// Gold for watching a video. Every third reward locks the offer for a day, counted in network time.
//
// The lock is stored before its time is asked for, so that quitting while the question is out loses nothing: the count then
// stays at three, which no settled lock leaves behind, and the instant holds a day from the device's clock, which keeps even an
// older build's offer shut. The next answer of any time query settles it.
public sealed partial class MainMenuController
{
    public const int VideoGold = 50;

    const int RewardsBeforeLock = 3;
    const string LockKey = "ad_watch_timer", RewardCountKey = "ad_watch_count";

    static readonly TimeSpan LockTime = TimeSpan.FromDays(1);

    // Counts openings and answers of the panel, so that a slow time query cannot switch the button on for a later one.
    int offer_number;

    static long LockedUntil =>
        long.TryParse(StoredSettings.GetString(LockKey, "0"), CultureInfo.InvariantCulture, out long ticks) ? ticks : 0;

    static bool LockPending => StoredSettings.GetInt(RewardCountKey) >= RewardsBeforeLock;

    /// <summary>Hands over the UTC time of the first daytime server that answers, or else the device's. It blocks.</summary>
    public static void GetNISTDate(Action<DateTime> action) => AskTheTime((now, _) => action(now));

    // The same, and whether a server told it.
    static void AskTheTime(Action<DateTime, bool> action)
    {
        DateTime fallback = DateTime.UtcNow;
        DateTime? told = DaytimeClient.Ask(ServiceSettings.TimeServers, DaytimeClient.Patience);
        action(told ?? fallback, told is not null);
    }

    void OnClickGetGold()
    {
        PlaySound(clipButton1);
        SwitchOff(button_get_gold, button_back, button_more_gold_ad, button_more_gold_cancel);
        character_bar_handler.Interctable(false);

        int offer = ++offer_number;
        ExplainOffer(MenuWords.AskingTheTime);
        WithNetworkTime(now =>
        {
            SettleLock(now);
            if (offer != offer_number)
                return;
            long ticks = LockedUntil;
            bool enable = ticks < now.Ticks;
            button_more_gold_ad.Interactable = enable;
            ExplainOffer(enable ? MenuWords.GoldOffer : MenuWords.ProjectorRests(new(ticks - now.Ticks)));
        });
        WhenStill(() =>
        {
            pane_get_gold.Close();
            pane_back.Close();
            Open(pane_more_gold, () => button_more_gold_cancel.Interactable = offer == offer_number);
        });
    }

    void ExplainOffer(string words) => Require<Text>("more_gold/text").Value = words;

    void OnClickMoreGoldButton(string button)
    {
        if (button is not ("ad" or "cancel"))
            return;
        offer_number++;
        SwitchOff(button_more_gold_ad, button_more_gold_cancel);
        if (button == "ad")
        {
            Log.Info($"ad_count: {StoredSettings.GetInt(RewardCountKey)}");
            WhenStill(() => settings_object.advertisement.ShowRewardBasedVideoAd(OnVideo));
            return;
        }

        WhenStill(() =>
        {
            pane_get_gold.Open();
            pane_back.Open();
            Close(pane_more_gold, SwitchUnitsOn);
        });
    }

    void OnVideo(AdvertisementController.AD_STATE state)
    {
        switch (state)
        {
            case AdvertisementController.AD_STATE.FAILED:
                SwitchOn(button_more_gold_ad, button_more_gold_cancel);
                ExplainOffer(MenuWords.ReelFailed);
                break;
            case AdvertisementController.AD_STATE.CLOSE:
                OnClickMoreGoldButton("cancel");
                break;
            case AdvertisementController.AD_STATE.REWARD:
                PayReward();
                break;
        }
    }

    void PayReward()
    {
        SettingsObject.SetPlayerGold(SELECT_CAMPAIGN, SettingsObject.GetPlayerGold(SELECT_CAMPAIGN) + VideoGold);
        upgrade_menu_manager.AddGold(VideoGold);
        Report("ad_reward_50", "+50");
        int ad_count = StoredSettings.GetInt(RewardCountKey) + 1;
        StoredSettings.SetInt(RewardCountKey, ad_count);
        if (ad_count < RewardsBeforeLock)
            return;

        SwitchOff(button_more_gold_ad);
        StoreLock(DateTime.UtcNow + LockTime, RewardsBeforeLock);
        WithNetworkTime(now =>
        {
            Lock(now + LockTime);
            Log.Info($"AD limited[{ad_count}]");
        });
    }

    /// <summary>A lock that a quit left waiting for its time gets it now, before any reel can pay.</summary>
    void SettleLeftoverLock()
    {
        if (LockPending)
            WithNetworkTime(SettleLock);
    }

    void SettleLock(DateTime now)
    {
        if (!LockPending)
            return;
        // The instant from the device's clock stands when the network's time says it can be right; otherwise the clock was
        // wrong, or set back, and the day counts from now.
        long stored = LockedUntil;
        Lock(stored > now.Ticks && stored <= (now + LockTime).Ticks ? new DateTime(stored, DateTimeKind.Utc) : now + LockTime);
    }

    static void Lock(DateTime next)
    {
        Log.Info($"Next time to watch AD[{next.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture)}]");
        StoreLock(next, 0);
    }

    static void StoreLock(DateTime until, int count)
    {
        StoredSettings.SetString(LockKey, until.Ticks.ToString(CultureInfo.InvariantCulture));
        StoredSettings.SetInt(RewardCountKey, count);
    }

    // A lock stored while the device's clock ran ahead would hold for as long as it ran ahead, so a server's answer brings it
    // back to a day at most. The device's own clock has no say in that, since it may have been set back.
    void WithNetworkTime(Action<DateTime> then)
    {
        DateTime now = default;
        bool told = false;
        RunTaskAsync(() => AskTheTime((answer, fromServer) => (now, told) = (answer, fromServer)), () =>
        {
            if (told && LockedUntil > (now + LockTime).Ticks)
            {
                Log.Info($"AD lock was beyond a day of the time server's [{now.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture)}]");
                StoredSettings.SetString(LockKey, (now + LockTime).Ticks.ToString(CultureInfo.InvariantCulture));
            }
            then(now);
        });
    }
}
