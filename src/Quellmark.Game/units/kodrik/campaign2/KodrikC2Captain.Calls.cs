namespace Quellmark.Game;

// The field telephone. Every captain hears the player's order; the first who can takes the line, and the others find it busy.
public sealed partial class KodrikC2Captain
{
    const int CallSequence = 5, CallFrames = 13, CallSound = 3, CommandoTemplate = 1, MarkerTemplate = 2;
    const float CallVolume = 0.5f, DropHeight = 20;

    /// <summary>The frame that the commando call showed last.</summary>
    int attack_start_frame;

    Vector2 artillery_traget;
    List<CommandoTargetHandler> markers = [];

    /// <summary>The id of the captain who is calling the artillery; 0 when none is.</summary>
    public static int transform_id_call_artillery { get; private set; }

    /// <summary>The id of the captain whose markers await the player's choice; 0 when none do.</summary>
    public static int transform_id_call_commandos { get; private set; }

    protected internal override void FindOthersAgain()
    {
        if (attack_type == ATTACK._BUNNY)
            RunCoroutine(CorutineCallBunny());
    }

    protected override bool OnMessage(object? message)
    {
        if (!DIE && message is "a1")
            CallArtillery();
        else if (!DIE && message is "b1")
            CallCommando();
        return false;
    }

    protected override void UpdateAlive()
    {
        if (!markers.Exists(static marker => marker.IsAlive()))
            FreeCommandos();
        base.UpdateAlive();
    }

    void CallArtillery()
    {
        if (transform_id_call_artillery != 0)
            return;
        Scan();
        if (FirstEnemy is not { } enemy)
            return;
        RunCoroutine(null);
        PlaySound(CallSound, CallVolume);
        (artillery_traget, status) = (enemy.Transform.Position, STATUS.ATTACK);
        StandFor(ATTACK._ARTILLERY);
        StartAnimation(CallSequence, anim_time_attack, loop: false);
        HoldArtilleryLine();
        level_manger.BASE_KODRIK.GetKodrikArtillery?.Volly(artillery_traget);
    }

    /// <summary>Takes the lock until the running animation ends.</summary>
    void HoldArtilleryLine()
    {
        transform_id_call_artillery = gameObjectId;
        SetListeners(() =>
        {
            RunCoroutine(CorutineAttack());
            FreeArtillery();
        });
    }

    void CallCommando()
    {
        if (transform_id_call_commandos != 0 || !LevelManager.list_morraks.Exists(CommandoTargetHandler.IsCandidate))
            return;
        FreeArtillery();
        PlaySound(CallSound, CallVolume);
        (status, attack_start_frame) = (STATUS.ATTACK, 0);
        RunCoroutine(CorutineCallBunny());
    }

    IEnumerator<Wait> CorutineCallBunny()
    {
        StandFor(ATTACK._BUNNY);
        transform_id_call_commandos = gameObjectId;
        SelectCommandoTarget();
        float timer = 0;
        for (int frame = Math.Max(0, attack_start_frame); frame < CallFrames;)
        {
            yield return Wait.EndOfFrame;
            if (Pause || (timer += Time.DeltaTime) <= anim_time_attack)
                continue;
            SetSprite(GetSpriteSequence(CallSequence)![frame]);
            (timer, attack_start_frame) = (0, frame++);
        }
        StartAttack();
    }

    // The choice may come when this captain has moved on, or is no more.
    void SelectCommandoTarget()
    {
        var dropPoint = new Vector2(Transform.X, DropHeight);
        markers = CommandoTargetHandler.Offer(GetGameObject(MarkerTemplate)!, GetGameObject(CommandoTemplate), (commando, target, marker) =>
        {
            commando!.Instantiate<KodrikC2Bunny>(dropPoint).SetEnemy(target, marker);
            transform_id_call_commandos = 0;
        });
    }

    void BreakOff()
    {
        RunCoroutine(null);
        FreeArtillery();
        FreeCommandos();
    }

    void FreeArtillery()
    {
        if (transform_id_call_artillery == gameObjectId)
            transform_id_call_artillery = 0;
    }

    void FreeCommandos()
    {
        if (transform_id_call_commandos == gameObjectId)
            transform_id_call_commandos = 0;
    }
}
