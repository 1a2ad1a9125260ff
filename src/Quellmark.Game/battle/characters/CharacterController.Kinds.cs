/*
 * Names the sides, layers, commands, effects and states of units; some of their numbers serve as
 * bits, array places or saved values.
 */
namespace Quellmark.Game;

public abstract partial class CharacterController
{
    public enum SIDE
    {
        KODRIK,
        MORRAK,
    }

    /// <summary>Physics layers; each is a bit number of the <see cref="Masks"/>.</summary>
    public enum Layers
    {
        /// <summary>
        /// The rest count up from here: MORRAK is 9 and TEARGET 16.
        /// </summary>
        KODRIK = 8,
        MORRAK,
        KODRIK_BASE,
        MORRAK_BASE,
        KODRIK_ITEM,
        MORRAK_ITEM,
        OBJECT,
        HIDDEN,
        TEARGET,
    }

    public enum COMMAND
    {
        MSG,
        WAIT,
        WALK,
    }

    /// <summary>
    /// Each number is a place in the unit's effects_array, so they have to run from 0 without gaps.
    /// </summary>
    public enum Effect
    {
        HEAL,
    }

    /// <summary>Saved battles hold these by number.</summary>
    public enum STATUS
    {
        NULL,
        QUEUE,
        WAIT,
        WALK,
        ATTACK,
        DIE,
        IDLE,
        TAKEOFF,
        TELEPORTING,
        JUMP,
        PUNCH,
        MINING,
        DEMINING,
        SNEAKS,
        METAMORPHOSE,
        POWERUP,
        FLY,
        FALL,
    }
}
