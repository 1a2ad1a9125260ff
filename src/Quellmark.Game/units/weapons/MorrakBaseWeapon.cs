namespace Quellmark.Game;

/// <summary>A weapon on the enemy's base. The commander never builds one, so it asks for its upgrades itself.</summary>
public abstract class MorrakBaseWeapon : Component
{
    const float UpgradeInterval = 10;

    protected AudioSource audio_source = null!;

    AI? ai;
    float ai_check_timer;

    protected override void OnCreate()
    {
        audio_source = Require<AudioSource>();
        ai = LevelManager.Main?.artificial_intelligence;
    }

    protected override void OnFrame()
    {
        if (GameUIController.Pause)
            return;
        if ((ai_check_timer += Time.DeltaTime) > UpgradeInterval && ai is not null)
        {
            BuyUpgrades(ai);
            ai_check_timer -= UpgradeInterval;
        }
        RunStage();
    }

    protected abstract void BuyUpgrades(AI ai);

    protected abstract void RunStage();
}
