namespace Quellmark.Game;

/// <summary>The charge that a deserter leaves at the player's gate. Its fuse burns from the moment it is made.</summary>
public sealed class DynamiteController : Item
{
    const float EffectPlayTime = 3, EffectRestTime = 1, RemoveAfter = 2;

    float explode_timer;
    bool destory;

    public required Template blow { get; init; }

    public AudioClip? clipBlow { get; init; }

    public AudioClip? clipTimer { get; init; }

    public override byte[]? SetupState
    {
        get => destory ? null : Slot.Pack(Transform.X, Transform.Y, explode_timer);
        set
        {
            var saved = new SlotReader(value);
            (Transform.Position, explode_timer) = (saved.Vector(), saved.Float());
        }
    }

    protected override void OnAwake()
    {
        explode_timer = KodrikC2Deserter.dinamite_explode_time;
        PlaySound(clipTimer);
    }

    protected override void OnUpdate()
    {
        if (destory || (explode_timer -= Time.DeltaTime) > 0)
            return;
        destory = true;

        // A restored charge has started its fuse's sound afresh, and that must not outlast the bang.
        audio_source?.Stop();
        SoundManager.PlaySound(audio_source, clipBlow, volume: 1, time: 0, loop: false, play_one_shot: false);
        ParticleController.Burst(blow, Transform.Position, EffectPlayTime, EffectRestTime);
        AreaLine.StrikeFirst(
            new(Transform.X, Tools.LaneRayHeight), KodrikC2Deserter.dynamite_explode_radius,
            Masks.PlayerSide, KodrikC2Deserter.dynamite_damage, KodrikC2Deserter.WeaponBonus);
        Require<Transform>("Sprite").SceneObject.Active = false;
        SceneObject.Remove(RemoveAfter);
    }
}
