/*
 * Builds the buttons of a campaign's units and animates the bars that carry them. Setup comes
 * first: it makes one bar for two units and fills the two lists that the other methods loop over.
 * Run starts the clips and a countdown, and Update has to be called every frame to move both on
 * and to raise the end event. Setup throws the old buttons away, so listeners given to AddListener
 * must be added again after it.
 */
namespace Quellmark.Game;

public sealed partial class MainMenuController
{
    /// <summary>The campaign's units, two to a bar. The bars move together and report the end of a run once.</summary>
    public sealed class CharacterBarHandler(MainMenuController menu_controller, RectTransform panel, Template prefab_bar, SpriteData sprite_data)
    {
        const float RunSeconds = 0.6f;
        const string BaseName = "base";

        // By campaign and upgrade index. The first half hangs in the top row, the second half below it.
        static readonly string[][] Units =
        [
            ["KC1_Box", "KC1_Mace", "KC1_Chinese", "KC1_Archer", "KC1_Gun", "KC1_Magus", "KC1_Shield", "KC1_Fly"],
            ["KC2_Box", "KC2_Pitcher", "KC2_Captain", "KC2_Sniper", "KC2_Shield", "KC2_Engineer", "KC2_Plane", "KC2_Katiusha", "KC2_Gunner",
                BaseName],
        ];

        readonly List<BarHandler> list_bars = [];
        readonly RectTransform character_bars = panel.Require<RectTransform>("character_bars");
        readonly List<ButtonHandler> list_buttons = [];
        /// <summary>
        /// The clip number for the next bar, which alternates between 0 and 1 so that neighbours
        /// differ. Setup does not reset it: four bars leave it as it was, and five flip it.
        /// </summary>
        int clip;
        /// <summary>
        /// Seconds left of the current run; at 0 none is counted and Update raises no event.
        /// </summary>
        float lenght;
        Panel.PanelEvent? process_event;

        sealed record BarHandler(SceneObject bar, AnimationUi animation_ui);

        sealed record ButtonHandler(Button button, Func<bool> interactable);

        /// <summary>Replaces the bars with those of a campaign. They stay invisible until their first run.</summary>
        public void Setup(int company)
        {
            list_buttons.Clear();
            foreach (BarHandler old in list_bars)
            {
                old.bar.Active = false;
                old.bar.Remove();
            }
            list_bars.Clear();
            // Any other number leaves the lists empty. A run then moves nothing, but its countdown
            // still raises the end event.
            if (company is not (1 or 2))
                return;

            // A campaign needs an even number of names, or the last gets no button. Eight names
            // give four bars, pairing 0 with 4 up to 3 with 7; ten give five, pairing 0 with 5 up
            // to 4 with 9.
            int bars = Units[company - 1].Length / 2;
            for (int i = 0; i < bars; i++)
                InstantiateBar(i, i + bars, company - 1);
            StackLayout.Rebuild(character_bars);
        }

        /// <summary>Switches on the buttons of the units that are unlocked, or switches all off.</summary>
        public void Interctable(bool interactable)
        {
            foreach (ButtonHandler handler in list_buttons)
                handler.button.Interactable = interactable && handler.interactable();
        }

        public void Run(int start, int end, float speed)
        {
            foreach (BarHandler handler in list_bars)
            {
                handler.bar.Transform.LocalScale = Vector2.One;
                handler.animation_ui.Run(start, end, speed);
            }
            // The countdown is the same at any speed. A run started before the last one has ended
            // sets it back to the full time, so the end is reported once, for the later run.
            lenght = RunSeconds;
        }

        public void setButtonEventEnd(Panel.PanelEvent process_event) => this.process_event = process_event;

        public void AddListener(Action action)
        {
            foreach (ButtonHandler handler in list_buttons)
                handler.button.Clicked += action;
        }

        public void Update()
        {
            foreach (BarHandler handler in list_bars)
                handler.animation_ui.Update();
            if (lenght <= 0)
                return;
            // Clamping makes the end exactly 0: with 0.01 left, a frame of 0.016 gives 0 and
            // raises the event. The check above then keeps later frames silent.
            lenght = Math.Max(0, lenght - Time.DeltaTime);
            if (lenght == 0)
                process_event?.Invoke();
        }

        void InstantiateBar(int index_top, int index_buttom, int sprite_sequence_index)
        {
            SceneObject bar = prefab_bar.Instantiate(character_bars);
            bar.Transform.LocalScale = Vector2.Zero;
            bar.Name = $"character_bar_{index_top}_{index_buttom}";
            list_bars.Add(new(bar, new AnimationUi(bar.Require<ClipPlayer>(), clip)));
            BindButton(bar.Transform.Require<Button>("bar/top"), sprite_sequence_index, index_top);
            BindButton(bar.Transform.Require<Button>("bar/bottom"), sprite_sequence_index, index_buttom);
            clip = 1 - clip;
        }

        void BindButton(Button button, int sequence, int index)
        {
            // One index picks the sprites, the name in Units and the number given to the menu
            // controller, so these must all keep the same order.
            SpriteData.SpriteSequence looks = sprite_data.sequence[sequence];
            button.Require<Image>().Sprite = looks.neutral[index];
            button.SpriteState = button.SpriteState with { Pressed = looks.pressed[index], Disabled = looks.block[index] };
            button.Clicked += () => menu_controller.OnClickUpdateButton(index);

            // Read once and kept by the check below, so a level completed later unlocks the button
            // only after another Setup.
            int completed = SettingsObject.CompletedLevel;
            CampaignSettings campaign = sequence == 0 ? SettingsObject.campaign_settings_1 : SettingsObject.campaign_settings_2;
            list_buttons.Add(new(button, () => completed >= UpgradeLevel(campaign, Units[sequence][index])));

            int opensAfter = UpgradeLevel(campaign, Units[sequence][index]);
            // The opposite of the button's own check, so lock and button agree: if level 5 is
            // needed, 4 completed shows the lock and 5 removes it.
            button.Require<Transform>("locked").SceneObject.Active = completed < opensAfter;
            button.Require<Text>("locked/text").Value = MenuWords.WinLevel(opensAfter);
        }

        static int UpgradeLevel(CampaignSettings campaign, string unit)
        {
            // Units are found by name, and First throws if none matches, so the names in Units
            // must equal those in the settings. The base is not among KODRIKS and has its level in
            // a campaign value.
            if (unit != BaseName)
                return campaign.KODRIKS.First(settings => settings.name == unit).min_upgrade_level;
            int level = campaign.Get<int>("base_min_upgrade_level");
            Log.Info($"SettingsObject.campaign_settings_2.Get<int>(base_min_upgrade_level): {level}");
            return level;
        }
    }
}
