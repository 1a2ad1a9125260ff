/*
 * Steps one ability through idle, running and cooling, and draws its progress. SetActive starts
 * it; Update moves the timers, tells the listener when a run ends and works out whether the
 * ability could start again. The group supplies the rule and the units: once the last unit is
 * gone, a run ends in the next step and no start is offered. Restore puts a saved state back.
 */
namespace Quellmark.Game;

public sealed partial class AbilityManager
{
    /// <summary>One ability: idle, then running, then cooling down.</summary>
    public sealed class Ability
    {
        public readonly Sprite sprite_active, sprite_inactive;

        readonly AbilitySettings ability_settings;
        readonly Action<bool> click_listener;
        readonly Func<bool> check_access;
        readonly LevelManager level_manager;

        /// <summary>True ends the run at once.</summary>
        readonly Func<bool> proceed;

        float additional_duration;

        // The icon in the list of groups, and the shade over the left or right button while the ability sits there.
        readonly Image image_bar;
        Image? image_select;

        internal Ability(AbilityGroup group, int place, Image bar, Sprite[] pictures, LevelManager level_manager)
        {
            AbilityRule rule = place == 0 ? group.First : group.Second;
            (click_listener, AdditionalDuration) = (rule.Listener, rule.ExtraSeconds);
            check_access = () => group.HasUnits && rule.Access();
            proceed = () => !group.HasUnits;
            this.level_manager = level_manager;
            ability_settings = group.Owner.abilitys[place];
            // Pictures 0 and 1 belong to the group's menu button, so place 0 takes 2 and 3, and
            // place 1 takes 4 and 5.
            sprite_active = pictures[2 + 2 * place];
            sprite_inactive = pictures[3 + 2 * place];
            image_bar = bar;
            bar.Sprite = sprite_inactive;
            bar.Require<Text>("price").Value = $"{ability_settings.price}";
        }

        public bool active { get; private set; }

        /// <summary>Cooling down.</summary>
        public bool build { get; private set; }

        /// <summary>Whether it could start, as of its last step.</summary>
        public bool accessibility { get; private set; }

        /// <summary>Seconds it has run.</summary>
        public float timer_duration { get; private set; }

        /// <summary>Seconds it has cooled.</summary>
        public float timer_build { get; private set; }

        /// <summary>
        /// A start makes this 0 at once, so the price has to be read before SetActive.
        /// </summary>
        public int Cost => active || build ? 0 : ability_settings.price;

        /// <summary>Running time bought with upgrades.</summary>
        public float AdditionalDuration
        {
            set => additional_duration = Math.Max(value, 0);
        }

        float RunningTime => ability_settings.duration + additional_duration;

        bool IsAffordable => level_manager.Mana >= ability_settings.price;

        public static bool AbilityAtLevel(int mask, int current_level) => Tools.AbilityAtLevel(mask, current_level);

        /// <summary>Fires the ability, unless it is running or cooling down.</summary>
        public void SetActive()
        {
            if (active || build)
                return;
            timer_duration = timer_build = 0;
            // Without a duration the ability skips the run: the listener hears true and no false,
            // cooling begins at once, and additional seconds do not count.
            active = ability_settings.duration != 0;
            click_listener(true);
            build = !active;
        }

        public void Restart() => Restore(cooling: false, running: false, 0, 0);

        internal void Restore(bool cooling, bool running, float ran, float cooled)
        {
            build = cooling;
            active = running;
            timer_duration = ran;
            timer_build = cooled;
            // The effect of a run is held outside the ability, by the unit classes or the units,
            // so the listener has to hear the start again.
            if (running)
                click_listener(true);
            ShowProgress();
        }

        internal void SetSelectImage(Image? image)
        {
            image_select = image;
            ShowProgress();
        }

        internal void Update()
        {
            if (active)
            {
                // Losing the last unit moves the timer to its end, so both ways out share the
                // branch below. With a duration of 5 and 2 additional seconds, a full run ends at
                // 7.
                timer_duration = proceed() ? RunningTime : Math.Min(timer_duration + Time.DeltaTime, RunningTime);
                if (timer_duration >= RunningTime)
                {
                    (active, build, timer_build) = (false, true, 0);
                    click_listener(false);
                }
            }
            else if (build)
            {
                timer_build = Math.Min(timer_build + Time.DeltaTime, ability_settings.cooldown);
                build = timer_build < ability_settings.cooldown;
            }
            ShowProgress();
            // Worked out after the timers, so an ability that has just cooled down counts from
            // this step on. A run does not clear it; SetActive itself refuses a running ability.
            accessibility = AbilityAtLevel(ability_settings.level, LevelManager.LEVEL) && !build && IsAffordable && check_access();
        }

        void ShowProgress()
        {
            float cooled = build ? timer_build / ability_settings.cooldown : 1;
            image_bar.FillAmount = cooled;
            if (image_select is null)
                return;
            image_select.Fill = build ? ImageFill.RadialFromBottom : ImageFill.FromTop;
            // The shade fills during a run, empties during cooling and covers an idle ability that
            // is too dear. With a cooldown of 20 and 5 seconds cooled, the icon is at 0.25 and the
            // shade at 0.75.
            image_select.FillAmount = active ? timer_duration / RunningTime : build ? 1 - cooled : IsAffordable ? 0 : 1;
        }
    }
}
