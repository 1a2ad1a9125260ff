/*
 * Ties one roster button to its unit type: the fixed price, build time and pictures, and a status
 * that decides which picture is seen. The controller's setKodrikBuildButton moves the status
 * between NEUTRAL and CHOOSED as the unit enters and leaves the queue, and a build slot asks
 * CheckAvailability before it offers the unit.
 */
namespace Quellmark.Game;

public sealed partial class GameUIController
{
    /// <summary>One unit type in the roster.</summary>
    public sealed class KodrikMenuButton
    {
        public readonly int id, mana_price;
        public readonly float build_time;
        public readonly Sprite neutral, block, selected;

        readonly Button button;
        readonly Image icon;
        readonly CharacterSettings character_settings;
        readonly Func<bool>? availability;

        internal KodrikMenuButton(Button button, RosterRow row, SpriteSequence pictures)
        {
            (character_settings, build_time, availability) = row;
            (id, mana_price) = (character_settings.index, character_settings.mana_price);
            // The id is the unit's index in the settings, not the button's place, so the picture
            // arrays must be ordered by that index.
            neutral = pictures.neutral[id];
            block = pictures.block[id];
            selected = pictures.selected[id];
            this.button = button;
            icon = button.Require<Image>();
            button.Require<Text>("frame/price").Value = $"{mana_price}";
            button.Interactable = IsUnlocked;
            button.SpriteState = new(Disabled: block);
            setMeunStatus(STATUS.NEUTRAL);
        }

        public enum STATUS
        {
            BLOCK,
            NEUTRAL,
            CHOOSED,
        }

        public STATUS status { get; private set; }

        bool IsUnlocked => LevelManager.LEVEL >= character_settings.min_build_level;

        public void setMeunStatus(STATUS value)
        {
            status = value;
            icon.Sprite = value switch
            {
                STATUS.BLOCK => block,
                STATUS.CHOOSED => selected,
                _ => neutral,
            };
        }

        /// <summary>
        /// A unit without a limit of its own is always available.
        /// </summary>
        public bool CheckAvailability() => availability?.Invoke() ?? true;

        public void LevelCheckAvailability()
        {
            button.Interactable = IsUnlocked;
            // A unit that passes keeps its status, so a queued one stays CHOOSED. A blocked one is
            // ignored by setKodrikBuildButton, which handles only the other two.
            if (!IsUnlocked || !CheckAvailability())
                setMeunStatus(STATUS.BLOCK);
        }
    }
}
