/*
 * Runs the player's ability panel in a battle. The constructor picks the campaign's groups, binds
 * them to the panel's images and buttons, and seats the first group. SetActive moves another
 * group's two abilities onto the left and right buttons, and SelectAbility starts the one on a
 * button. Update renews the unit classes' flags, lights the buttons and then steps all eight
 * abilities, seated or not. State saves and restores the chosen group, the flags and the timers.
 */
namespace Quellmark.Game;

/// <summary>The ability panel: four groups of two abilities, of which the chosen group's sit on a left and a right button.</summary>
public sealed partial class AbilityManager
{
    public const int GroupCount = 4;

    /// <summary>The two buttons. The left one holds a group's first ability.</summary>
    public const int Left = 1, Right = 0;

    // The saved block: the chosen group, two flags for each ability, then two timers for each.
    const int SelectSlot = 0, FlagsSlot = 1, TimerSlots = 2;

    /// <summary>Set by the tutorial, which then decides which buttons can be pressed.</summary>
    public bool manual_control;

    readonly GameUIController ui;
    readonly LevelManager level_manager;
    readonly GameUIController.SpriteSequence sprites_abilities;
    readonly AbilityGroup[] groups;
    readonly Ability[] abilitys = new Ability[2 * GroupCount];
    readonly Button[] button_kodriks_abilities = new Button[GroupCount];
    readonly Button button_icon, button_ability_left, button_ability_right;
    readonly Image image_icon, left_ability_background, right_ability_background;

    /// <summary>The shades over the two buttons.</summary>
    readonly Image left_ability, right_ability;

    int select;

    public AbilityManager(GameUIController ui, LevelManager level_manager)
    {
        (this.ui, this.level_manager) = (ui, level_manager);
        // Campaigns count from 1 and the sequences from 0.
        sprites_abilities = ui.sequence[LevelManager.COMPANY - 1];
        groups = LevelManager.COMPANY == 1 ? Campaign1() : Campaign2();
        Transform panel = ui.Require<Transform>("kodrik_abilities");
        button_icon = panel.Require<Button>("icon");
        image_icon = panel.Require<Image>("icon");
        button_ability_left = panel.Require<Button>("left");
        left_ability_background = panel.Require<Image>("left");
        button_ability_right = panel.Require<Button>("right");
        right_ability_background = panel.Require<Image>("right");
        left_ability = panel.Require<Image>("left/Image");
        right_ability = panel.Require<Image>("right/Image");
        // Binding comes before SetActive, which uses the abilities and buttons that it fills in.
        for (int g = 0; g < GroupCount; g++)
            BindGroup(g, panel.Require<Transform>($"GroupAbility/kodrik_{g}"));
        SetActive(0);
        GameUIController.PauseDelegate += setPause;
    }

    /// <summary>Group g holds abilities 2g and 2g + 1.</summary>
    public IReadOnlyList<Ability> Abilities => abilitys;

    Ability ability_left => abilitys[2 * select];

    Ability ability_right => abilitys[2 * select + 1];

    Sprite sprite_menu_button_active => sprites_abilities.abilities[select][0];

    Sprite sprite_menu_button_inactive => sprites_abilities.abilities[select][1];

    public int GetActive() => select;

    /// <summary>Chooses a group; a number that names none keeps the current one.</summary>
    public void SetActive(int group)
    {
        if (group is < 0 or >= GroupCount)
            return;
        // The old pair lets go of the shades before select changes, since ability_left and
        // ability_right are looked up through it. Otherwise two abilities would draw on one shade.
        ability_left.SetSelectImage(null);
        ability_right.SetSelectImage(null);
        select = group;
        for (int g = 0; g < GroupCount && !manual_control; g++)
            button_kodriks_abilities[g].Interactable = g != group;

        image_icon.Sprite = sprite_menu_button_active;
        button_icon.SpriteState = new(Pressed: sprite_menu_button_inactive);
        Seat(ability_left, button_ability_left, left_ability_background, left_ability);
        Seat(ability_right, button_ability_right, right_ability_background, right_ability);
    }

    /// <summary>
    /// Takes Left or Right, not a place in the group: 1 means the first ability. Other numbers give
    /// 0.
    /// </summary>
    public int GetAbilityCost(int i) => OnButton(i)?.Cost ?? 0;

    /// <summary>
    /// Refuses only a running or cooling ability. Level, mana and access are judged in
    /// Ability.Update and reach the player through the lit buttons.
    /// </summary>
    public void SelectAbility(int i) => OnButton(i)?.SetActive();

    public void Update()
    {
        // A pause stops the timers too, so a run or a cooldown goes on from where it stood.
        if (GameUIController.Pause)
            return;
        if (!manual_control)
        {
            for (int g = 0; g < GroupCount; g++)
            {
                // Has to come before the abilities' step below, whose access queries read these
                // flags.
                groups[g].UpdateBattleStatus?.Invoke();
                button_kodriks_abilities[g].Interactable = groups[g].HasUnits;
            }
            button_ability_left.Interactable = IsLit(ability_left);
            button_ability_right.Interactable = IsLit(ability_right);
        }
        // Runs under manual_control as well, so timers go on while the tutorial holds the buttons.
        foreach (Ability ability in abilitys)
            ability.Update();
    }

    /// <summary>Puts every ability back to idle, without telling its listener.</summary>
    public void Restart()
    {
        foreach (Ability ability in abilitys)
            ability.Restart();
    }

    /// <summary>Without data, gives the panel's saved block; with data, restores the panel from it.</summary>
    public byte[]? State(byte[]? data)
    {
        if (data is null)
            return Save();
        Restore(data);
        return null;
    }

    internal void setPause(bool pause)
    {
        // Touches are blocked at the images, so each button's Interactable keeps its value through
        // the pause.
        foreach (Button button in (Button[])[button_icon, button_ability_left, button_ability_right, .. button_kodriks_abilities])
            button.Require<Image>().CatchesTouches = !pause;
    }

    /// <summary>A busy ability's button stays lit under its shade, which shows how far it has come.</summary>
    static bool IsLit(Ability ability) => ability.active || ability.build || ability.accessibility;

    static void Seat(Ability ability, Button button, Image face, Image shade)
    {
        face.Sprite = ability.sprite_active;
        button.SpriteState = new(Disabled: ability.sprite_inactive);
        shade.Sprite = ability.sprite_inactive;
        // Redraws the shade at once, so it does not show the previous ability's progress until the
        // next step.
        ability.SetSelectImage(shade);
    }

    Ability? OnButton(int i) => i == Left ? ability_left : i == Right ? ability_right : null;

    void BindGroup(int g, Transform row)
    {
        // The owner's index picks the class's picture, while the ability pictures go by the
        // group's place in the panel.
        int owner = groups[g].Owner.index;
        Button button = button_kodriks_abilities[g] = row.Require<Button>("icon");
        button.Require<Image>().Sprite = sprites_abilities.neutral[owner];
        button.SpriteState = new(Disabled: sprites_abilities.block[owner]);
        Sprite[] pictures = sprites_abilities.abilities[g];
        for (int place = 0; place < 2; place++)
            abilitys[2 * g + place] = new(groups[g], place, row.Require<Image>($"ability_{place + 1}"), pictures, level_manager);
    }

    byte[] Save()
    {
        byte[]? data = null;
        int flags = 0;
        Tools.set(ref data, SelectSlot, select);
        // Ability k has flag bits 2k and 2k + 1, and timer slots 2 + 2k and 3 + 2k. For ability 3
        // these are bits 6 and 7 and slots 8 and 9; the last ability, 7, ends at bit 15 and slot
        // 17.
        foreach (var (k, ability) in abilitys.Index())
        {
            Tools.set(ref flags, 2 * k, ability.build);
            Tools.set(ref flags, 2 * k + 1, ability.active);
            Tools.set(ref data, TimerSlots + 2 * k, ability.timer_duration);
            Tools.set(ref data, TimerSlots + 2 * k + 1, ability.timer_build);
        }
        Tools.set(ref data, FlagsSlot, flags);
        return data;
    }

    /// <summary>
    /// Needs the units back in their lists first: a running ability tells its listener again, and a
    /// message reaches just the units listed at that moment.
    /// </summary>
    void Restore(byte[] data)
    {
        SetActive(Tools.getI(data, SelectSlot));
        int flags = Tools.getI(data, FlagsSlot);
        foreach (var (k, ability) in abilitys.Index())
        {
            ability.Restore(
                cooling: Tools.getB(flags, 2 * k), running: Tools.getB(flags, 2 * k + 1),
                ran: Tools.getF(data, TimerSlots + 2 * k), cooled: Tools.getF(data, TimerSlots + 2 * k + 1));
        }
    }
}
