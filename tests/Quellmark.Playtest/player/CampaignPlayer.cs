namespace Quellmark.Playtest;

/// <summary>Plays from the first screen to the last level, on the gold that it earns.</summary>
public sealed class CampaignPlayer(HeadlessGame game, TextWriter diary)
{
    const int LastLevel = 20, MostTries = 20, BaseGun = 8;

    readonly MenuPlayer menus = new(game);

    public int Battles { get; private set; }

    /// <summary>False when a level could not be won.</summary>
    public bool Play()
    {
        menus.Choose(1, training: true);
        menus.Play();
        game.Step();
        if (!new Pupil(game).FollowUntil(() => !GameUIController.run_ftu) || !FTUManager.GetCompleted(FTUManager.FTU_TIPS.GAME))
            return false;
        Fight(1);

        for (int level = 1; level <= LastLevel; level++)
        {
            for (int tries = 0; SettingsObject.CompletedLevel < level; tries++)
            {
                if (tries == MostTries)
                    return false;
                if (tries > 0)
                    EarnGoldBefore(level);
                Attempt(level);
            }
        }
        return true;
    }

    /// <summary>A level pays again only after another has been won in between.</summary>
    void EarnGoldBefore(int level)
    {
        int earlier = LevelManager.SameLevelPassed == level - 1 ? level - 2 : level - 1;
        if (LevelManager.CampaignOf(earlier) == LevelManager.CampaignOf(level))
            Attempt(earlier);
    }

    void Attempt(int level)
    {
        // In the second campaign the gun on the base is the best buy: it holds the gate while the army is away.
        int campaign = LevelManager.CampaignOf(level);
        IEnumerable<int> army = BattlePlans.Of(level).Order.Distinct();
        menus.Shop(campaign, campaign == 2 ? army.Prepend(BaseGun) : army);
        menus.Choose(level);
        menus.Play();
        Fight(level);
    }

    void Fight(int level)
    {
        BattleResult result = new BattlePlayer(game, BattlePlans.Of(level)).Play();
        Battles++;
        int purse = SettingsObject.GetPlayerGold(LevelManager.COMPANY);
        diary.WriteLine($"level {level,2}: {result,-7} after {Time.SinceSceneLoad,4:0} s, purse {purse}");
        menus.LeaveBattle();
    }
}
