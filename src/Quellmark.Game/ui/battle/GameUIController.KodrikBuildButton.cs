namespace Quellmark.Game;

public sealed partial class GameUIController
{
    /// <summary>One slot of the build queue. It keeps its unit type after a build, ready for the next.</summary>
    public sealed class KodrikBuildButton
    {
        // The fill leaves out the picture's rim, where nobody would see it move.
        const float FillAtEnd = 0.9f, FillRange = 0.8f;

        /// <summary>Darkens what is not built yet, so that the rising fill is seen across the portrait.</summary>
        static readonly Color Unbuilt = new(0.45f, 0.42f, 0.52f);

        /// <summary>Set by the tutorial, which then decides whether the slot can be pressed.</summary>
        public bool manual_control;

        readonly Button button;
        readonly Image build_background, build_icon;
        readonly Sprite frame;
        readonly KodrikBuildButton? next_kbb;
        readonly LevelManager level_manager;

        internal KodrikBuildButton(Button button, Sprite frame, KodrikBuildButton? next, LevelManager level_manager)
        {
            this.button = button;
            this.frame = frame;
            next_kbb = next;
            this.level_manager = level_manager;
            build_background = button.Require<Image>();
            build_icon = button.Require<Image>("Image");
            setMenuButton(null);
        }

        public KodrikMenuButton? kodrik_menu_button { get; private set; }
        public bool empty => kodrik_menu_button is null;
        public bool building { get; private set; }

        /// <summary>What remains of <see cref="build_time"/>.</summary>
        public float build_timer { get; private set; }

        public float build_time { get; private set; }

        public void setMenuButton(KodrikMenuButton? unit)
        {
            kodrik_menu_button = unit;
            build_background.Sprite = unit?.neutral ?? frame;
            build_icon.Sprite = unit?.selected ?? frame;
            button.SpriteState = new(Disabled: unit?.block);
            Resume(running: false, 0, 0);
        }

        /// <summary>Takes over the next slot's unit and build, and so on down the queue.</summary>
        public void clone()
        {
            setMenuButton(next_kbb?.kodrik_menu_button);
            if (next_kbb is null)
                return;
            Resume(next_kbb.building, next_kbb.build_timer, next_kbb.build_time);
            button.Interactable = next_kbb.button.Interactable;
            next_kbb.clone();
        }

        /// <summary>Pays for a unit and starts its build; false when the slot is busy or empty, or the mana is short.</summary>
        public bool Building()
        {
            if (building || kodrik_menu_button is not { } unit || !level_manager.subtraktionMana(unit.mana_price))
                return false;
            Resume(running: true, unit.build_time, unit.build_time);
            return true;
        }

        public void update()
        {
            if (Pause || kodrik_menu_button is not { } unit)
                return;
            if (building)
            {
                StepBuild(unit);
            }
            else if (!manual_control)
            {
                button.Interactable = !level_manager.BASE_MORRAK.Destroyed && level_manager.Mana >= unit.mana_price
                    && unit.CheckAvailability() && level_manager.SpaceToSpawnKodrik();
                build_background.Sprite = button.Interactable ? unit.neutral : unit.block;
            }
        }

        internal void Resume(bool running, float remaining, float whole)
        {
            building = running;
            build_timer = remaining;
            build_time = whole;
            build_icon.FillAmount = running ? FillAtEnd - remaining / whole * FillRange : 0;
            build_background.Color = running ? Unbuilt : Color.White;
        }

        void StepBuild(KodrikMenuButton unit)
        {
            float remaining = Math.Max(0, build_timer - Time.DeltaTime);
            Resume(remaining > 0, remaining, build_time);
            if (!building)
                level_manager.SpawnKodrik(LevelManager.Campaign.KODRIKS[unit.id].name, del_button: false);
        }
    }
}
