/*
 * Carries a cast of the enchantress from the choice of target to its effect. enemyCheckAttack
 * starts the animation, and at its end ChooseStage picks love, metamorphosis or nothing from the
 * state of the target at that moment. updateAttack runs the pick on the next step. Love lands only
 * after a second, backward animation and is followed by a rest, while metamorphosis swaps the
 * target for a wolf at once and she walks on.
 */
namespace Quellmark.Game;

// Love and metamorphosis, and who gets which.
public sealed partial class MorrakC1Seductive
{
    const int MaceIndex = 1, ShieldIndex = 4, MagusIndex = 7;
    const int CastSequence = 4, LoveCastSound = 3, LoveSound = 4;
    const int WolfAppearsObject = 0, LoveObject = 1, LoveCastObject = 2, MetamorphoseCastObject = 3;
    const float LoveTime = 5, RestTime = 5, WolfWaitTime = 2;

    Transform? enemy_transform;

    /// <summary>What the finished cast does on her next step.</summary>
    Stage? stage;

    delegate void Stage();

    /// <summary>
    /// Looked up anew at each use, because the target may die between the start of a cast and its
    /// effect.
    /// </summary>
    CharacterController? LivingTarget =>
        enemy_transform.IsAlive() && enemy_transform.GetComponent<CharacterController>() is { DIE: false } target ? target : null;

    /// <summary>
    /// Asked before the cast and again after its animation, since no mana is set aside in between
    /// and others may have spent it.
    /// </summary>
    bool CanPayMetamorphose => Tools.AbilityAtLevel(metamorphose_levels, LevelManager.LEVEL) && ai.Mana >= metamorphose_price;

    protected override void updateAttack()
    {
        // The field is emptied before the call, so a finished cast acts just once.
        Stage? due = stage;
        stage = null;
        due?.Invoke();
    }

    /// <summary>Starts a cast, unless at a shield bearer, who is deaf to her, or at a maceman that she has no hope of turning.</summary>
    bool enemyCheckAttack(Transform enemy)
    {
        // On false the caller decides: from walking she goes idle, and from idle she tries again
        // on the next step.
        if (enemy.GetComponent<CharacterController>() is not { } target || target.Settings.index == ShieldIndex)
            return false;
        if (target.Settings.index == MaceIndex && !(CanPayMetamorphose && target.LifeShare <= metamorphose_min_life_percent))
            return false;

        IN_BATTLE = true;
        enemy_transform = enemy;
        Engage();
        StartAnimation(CastSequence, anim_time_attack, loop: false);
        SetListeners(() =>
        {
            stage = ChooseStage();
            if (stage is null)
                GoIdle();
        });
        return true;
    }

    // A maceman can be turned but not loved, and a magus loved but not turned.
    Stage? ChooseStage()
    {
        if (LivingTarget is not { } target)
            return null;
        // Only one wolf may be about at a time. With a limit of 0.3, a fighter at 0.2 of its life
        // is turned if the mana is there, and loved if a wolf already exists.
        bool turnable = MorrakC1Wolf.characters.Count == 0 && CanPayMetamorphose && target.LifeShare < metamorphose_min_life_percent;
        if (target.Settings.index == MaceIndex)
            return turnable ? StageMetamorphose : null;
        if (!target.VULNERABLE)
            return null;
        return turnable && target.Settings.index != MagusIndex ? StageMetamorphose : stageLove;
    }

    void stageLove()
    {
        PlaySound(LoveCastSound);
        ShowEffect(LoveCastObject, sr_cast_pos.Position, playTime: 0, restTime: 2);
        StartAnimation(CastSequence, anim_time_attack, loop: false, forward: false);
        SetListeners(LandLove);
    }

    void LandLove()
    {
        // Checked again because the target may have died or become invulnerable during the
        // backward animation. She rests either way.
        if (LivingTarget is { VULNERABLE: true } target)
        {
            target.CommandListener(COMMAND.WAIT, LoveTime);
            ShowEffect(LoveObject, target.Transform.Position, LoveTime, restTime: 2).Transform.SetParent(target.Transform);
            PlaySound(LoveSound);
            Coroutine(LoveTime, () => GetAudioSource?.Stop());
        }
        StartWait(RestTime);
    }

    void StageMetamorphose()
    {
        ShowEffect(MetamorphoseCastObject, sr_cast_pos.Position, playTime: 3, restTime: 1);
        // The price is paid only if the target still lives; without one she shows the cast effect
        // and walks on.
        if (LivingTarget is { } target)
        {
            ai.Mana = -metamorphose_price;
            ReplaceWithWolf(target);
            PlaySound(MetamorphoseSound);
            ShowEffect(WolfAppearsObject, target.Transform.Position, playTime: 1, restTime: 3);
        }
        WalkOn();
    }

    void ReplaceWithWolf(CharacterController target)
    {
        // Removal is delayed, and the lines below still read the target's place and life.
        target.Dissolve(fadeTime: 0.5f, removeAfter: 1);

        // The target may have been teleported behind the wall during the cast. From there a wolf would walk away for ever.
        Vector2 place = target.Transform.Position with { X = Math.Max(target.Transform.X, -LevelManager.spawn_position_max) };
        // With spawn_position_max at 20, a target at -23 gives a wolf at -20, and one at 5 a wolf
        // at 5.
        CharacterController wolf = Summon(MorrakC1Wolf.settings, place);
        wolf.SetChangeColor(Color.White.WithAlpha(0), 0);
        wolf.SetChangeColor(Color.White, 1);
        // The wolf takes over the wounds as well: a target with 30 of 100 becomes a wolf with 30
        // of 100.
        wolf.setupHP = target.MAX_HP;
        wolf.HP = target.HP;
        wolf.UpdateLifeBar();
        wolf.CommandListener(COMMAND.WAIT, WolfWaitTime);
        wolf.CommandListener(COMMAND.MSG, target.Settings.index);
    }

    ParticleController ShowEffect(int index, Vector2 position, float playTime, float restTime) =>
        ParticleController.Spawn(GetGameObject(index)!, position, playTime, restTime);
}
