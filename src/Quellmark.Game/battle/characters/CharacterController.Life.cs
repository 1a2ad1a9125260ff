namespace Quellmark.Game;

// Hits, healing, weakening and death.
public abstract partial class CharacterController
{
    const float NumberHeight = 5.25f, BloodHeight = 2.5f, BloodTime = 1.5f, RewardShare = 0.1f, CaptivityTime = 1000;

    CameraControl? camera_control;
    Transform? transform_life_bar;
    Image? image_life;
    Text? info;
    HealthPointController? hpc;
    Action? action_reduction_method;
    float damage_reduction_time;
    bool damage_reduction_enable, debug;

    public float HP { get; set; }

    public float MAX_HP { get; protected set; }

    public float LifeShare => HP / MAX_HP;

    public bool DIE { get; protected set; }

    public bool VULNERABLE { get; set; } = true;

    /// <summary>What a weakened unit takes off the damage that it deals.</summary>
    public int damage_reduction_value { get; private set; }

    /// <summary>In a recruiter's grip: out of the fight, and about to change sides.</summary>
    public bool IsCaptive { get; private set; }

    public Action? action_hit { get; set; }

    public Action? action_die { get; set; }

    public float setupHP
    {
        set
        {
            HP = MAX_HP = value;
            UpdateLifeBar();
        }
    }

    /// <returns>Whether the unit is dead now.</returns>
    public bool Hit(int damage)
    {
        camera_control?.ShowFirstHit(Transform.Position);
        if (!VULNERABLE || DIE || damage < 0)
            return VULNERABLE && DIE;

        action_hit?.Invoke();
        HP -= damage;
        InstanceHealPoints(HealthPointController.TextOf(damage), HealthPointController.Harm);
        if (SceneObject.IsOn(Layers.MORRAK) || SceneObject.IsOn(Layers.KODRIK))
            createEffectBlood(SceneObject.IsOn(Layers.MORRAK) ? -90 : 90);
        if (HP <= 0)
            Fall(worth: Settings.mana_price);
        ShowLife();
        return DIE;
    }

    /// <returns>False when the unit cannot be killed now.</returns>
    public bool Kill()
    {
        if (VULNERABLE && !DIE)
        {
            Fall(worth: MAX_HP);
            return true;
        }
        return VULNERABLE;
    }

    /// <summary>Fades out of the battle without dying: nobody is paid, and the class's own death does not run.</summary>
    public void Dissolve(float fadeTime, float removeAfter)
    {
        (DIE, status) = (true, STATUS.DIE);
        animation_handler.Stop(call_listeners: false);
        EnableLifeBar(false);
        SetChangeColor(Color.White.WithAlpha(0), fadeTime);
        SceneObject.Remove(removeAfter);
    }

    /// <summary>Gives back a share of the full life.</summary>
    public bool Heal(float percent)
    {
        if (!VULNERABLE || DIE)
            return false;
        int amount = (int)(MAX_HP * percent);
        HP = Math.Min(MAX_HP, HP + amount);
        InstanceHealPoints(HealthPointController.TextOf(amount), HealthPointController.Healing);
        UpdateLifeBar();
        return true;
    }

    /// <summary>Weakens the unit for some seconds, or with none, until further notice. A value of 0 ends it.</summary>
    /// <param name="dm">Called when the time has run out.</param>
    public void SetDamageReduction(int value, float time, Action? dm)
    {
        (damage_reduction_value, action_reduction_method) = value > 0 ? (value, dm) : (0, null);
        damage_reduction_enable = value > 0 && time > 0;
        damage_reduction_time = damage_reduction_enable ? time : 0;
    }

    /// <summary>Holds the unit still and out of harm's way while it fades, until it is removed or released.</summary>
    public void Capture(float fadeTime)
    {
        (IsCaptive, VULNERABLE) = (true, false);
        CommandListener(COMMAND.WAIT, CaptivityTime);
        SetChangeColor(Color.White.WithAlpha(0), fadeTime);
    }

    public virtual void Release()
    {
        (IsCaptive, VULNERABLE) = (false, true);
        SetChangeColor(Color.White, 0);
    }

    public void UpdateLifeBar() => image_life?.FillAmount = LifeShare;

    public void EnableLifeBar(bool shown) => transform_life_bar?.SceneObject.Active = shown;

    public void InstanceHealPoints(string text, Color color) =>
        hpc = HealthPointController.Show(objHealthPoint, text, color, this, NumberHeight, hpc);

    public void createEffectBlood(float angle)
    {
        if (effectBlood is not null)
            ParticleController.Burst(effectBlood, Transform.Position + new Vector2(0, BloodHeight), 0, BloodTime, angle);
    }

    /// <summary>Off, nothing hits or touches the unit.</summary>
    public void CollidersActive(bool active)
    {
        GetComponent<Body>()?.Simulated = active;
        box_collider?.Enabled = active;
        GetComponent<CapsuleCollider>()?.Enabled = active;
    }

    /// <summary>Shows the life as text, and a button that removes the unit.</summary>
    public void EnableDebug()
    {
        debug = true;
        if (transform_life_bar is { } bar && bar.Find("del") is null)
            DebugOverlay?.Invoke(bar.SceneObject);
        if (transform_life_bar?.Find("del")?.GetComponent<Button>() is { } button)
        {
            (button.SceneObject.Active, button.Interactable) = (true, true);
            button.Clicked += Delete;
        }
        info = transform_life_bar?.Find("info")?.GetComponent<Text>();
        info?.SceneObject.Active = true;
        UpdateDebugInfo("");
    }

    public void UpdateDebugInfo(string text) => info?.Value = text;

    void ShowLife()
    {
        UpdateLifeBar();
        if (info is not null)
            UpdateDebugInfo($"{HP} / {MAX_HP}");
    }

    /// <summary>A unit that dies away from its side's layer, in hiding, pays nobody.</summary>
    void Fall(float worth)
    {
        (DIE, HP) = (true, 0);
        int reward = (int)(worth * RewardShare);
        if (SceneObject.IsOn(Layers.MORRAK))
            level_manger?.addGold(reward);
        else if (SceneObject.IsOn(Layers.KODRIK))
            ai?.AddGold(reward);
        UpdateLifeBar();
        EnableLifeBar(false);
        action_die?.Invoke();
    }

    void UpdateDamageReduction()
    {
        if (!damage_reduction_enable || (damage_reduction_time -= Time.DeltaTime) > 0)
            return;
        damage_reduction_time = 0;
        damage_reduction_value = 0;
        damage_reduction_enable = false;
        action_reduction_method?.Invoke();
    }
}
