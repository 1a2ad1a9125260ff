/*
 * Waits on the ground for a unit of the opposing side and bursts once. Setup or the SetupState
 * setter gives it its layer, its two masks and its damage, and enters it in the shared list of
 * mines. OnUpdate then runs the blinking picture and tests for a step, and Burst strikes, hides
 * the picture and schedules the removal. Destroy takes the mine off the list.
 */
using static Quellmark.Game.CharacterController;

namespace Quellmark.Game;

/// <summary>A mine of either side. It blinks until an enemy steps on it, and then hurts the leftmost enemy within its reach.</summary>
public sealed class MineController : Item
{
    const float anim_time = 0.14f, BurstPlayTime = 3, BurstFadeTime = 1, BurstVolume = 0.5f, RemoveAfter = 2;
    /// <summary>
    /// The setter reads exactly this many numbers before the position, so the damage table passed
    /// to Setup must have nine entries, or all the values after it would be read from the wrong
    /// places.
    /// </summary>
    const int TableLength = 9;

    /// <summary>Every armed mine.</summary>
    public static readonly List<MineController> mines = [];

    readonly Collider?[] colliders = new Collider?[5];
    /// <summary>
    /// Setup puts the caller's own array here, not a copy, so later changes to that array change
    /// this mine too.
    /// </summary>
    int[] blow_damage = new int[TableLength];
    /// <summary>
    /// Two masks are kept because they differ: layer_mask says who can set the mine off, and
    /// blow_layers says who can be hurt by it.
    /// </summary>
    int frame, blow_layers, extra_damage, layer_mask;
    float timer;
    SpriteRenderer picture = null!;
    BoxCollider box_collider = null!;
    bool destory;

    public required Sprite[] amin_animation { get; init; }

    public required Template blow { get; init; }

    public AudioClip? blowClip { get; init; }

    /// <summary>The side that laid it.</summary>
    public SIDE side => SceneObject.IsOn(Layers.MORRAK_ITEM) ? SIDE.MORRAK : SIDE.KODRIK;

    public override byte[]? SetupState
    {
        // A mine that has burst saves nothing, though it stays in the scene for two more seconds.
        get => destory ? null : Slot.Pack([.. blow_damage, Transform.X, Transform.Y, blow_layers, layer_mask, SceneObject.Layer, extra_damage]);
        set
        {
            var saved = new SlotReader(value);
            blow_damage = saved.Ints(TableLength);
            Transform.Position = saved.Vector();
            blow_layers = saved.Int();
            layer_mask = saved.Int();
            int layer = saved.Int();
            extra_damage = saved.Int();
            // Any other saved layer is ignored and the object keeps the one it has. The side
            // property depends on this layer.
            if ((Layers)layer is Layers.KODRIK_ITEM or Layers.MORRAK_ITEM)
                SceneObject.Layer = layer;
            mines.Add(this);
        }
    }

    /// <summary>Arms the mine against the units of one side.</summary>
    public void Setup(Layers enemy_layer, int[] damage, int extra_damage)
    {
        (blow_damage, this.extra_damage) = (damage, extra_damage);
        // For any other layer the mine keeps its damage but gets no masks and is not listed.
        if (enemy_layer is not (Layers.KODRIK or Layers.MORRAK))
            return;
        (SceneObject.Layer, layer_mask, blow_layers) = enemy_layer == Layers.MORRAK
            ? ((int)Layers.KODRIK_ITEM, Masks.Morrak, Masks.EnemySide)
            : ((int)Layers.MORRAK_ITEM, Masks.Kodrik, Masks.PlayerSide);
        mines.Add(this);
    }

    protected override void OnAwake()
    {
        box_collider = Require<BoxCollider>();
        picture = Require<SpriteRenderer>("Sprite");
    }

    protected override void OnUpdate()
    {
        if (destory)
            return;
        // The timer starts at zero, so the first picture is set in the first update.
        if ((timer -= Time.DeltaTime) <= 0)
        {
            (timer, picture.Sprite) = (anim_time, amin_animation[frame]);
            // Wraps round to the first picture: with four pictures the order is 0, 1, 2, 3, 0.
            frame = (frame + 1) % amin_animation.Length;
        }
        if (IsSteppedOn())
            Burst();
    }

    protected override void Destroy() => mines.Remove(this);

    bool IsSteppedOn()
    {
        foreach (Collider? touching in colliders.AsSpan(0, box_collider.Overlap(layer_mask, colliders)))
        {
            // Only a capsule collider sets the mine off. Other shapes on the same layers are
            // passed over.
            if (touching is CapsuleCollider)
                return true;
        }
        return false;
    }

    void Burst()
    {
        ParticleController.Burst(blow, Transform.Position, BurstPlayTime, BurstFadeTime);
        // The strike is centred at half a character's height, not on the ground where the mine
        // lies.
        AreaLine.StrikeFirst(new(Transform.X, character_height_half), MorrakC2Sniper.mine_explode_radius, blow_layers, blow_damage, extra_damage);
        PlaySound(blowClip, BurstVolume);
        SceneObject.Remove(RemoveAfter);
        (picture.Sprite, destory) = (null, true);
    }
}
