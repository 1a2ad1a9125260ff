namespace Quellmark.Game;

// Frames, sounds, tints and effects.
public abstract partial class CharacterController
{
    protected SpriteAnimationHandler animation_handler = null!;
    protected SpriteRenderer sprite_renderer = null!;
    protected int sprite_sequence_index;

    // A place for each kind of effect, made for the first effect that the unit gets; many never get one.
    static readonly int effect_slots = Enum.GetValues<Effect>().Length;
    ParticleController?[]? effects_array;
    CharAssetManager? asset_manager;
    Transform character_sprite = null!;
    int last_anim_index = -1;

    /// <summary>Where a fade starts, and where it ends.</summary>
    Color current_color, sprite_color;

    float color_timer, color_time;
    bool color_changed;

    public Template? effectBlood { get; set; }

    public Template? effectTeleport { get; set; }

    public Template? objHealthPoint { get; set; }

    /// <summary>Adds the debug overlay's button "del" and text "info" to the life bar, which is built without them.</summary>
    public Action<SceneObject>? DebugOverlay { get; set; }

    /// <summary>Takes the life bar, as the unit goes, for a unit to come.</summary>
    public Action<SceneObject>? LifeBarKeeper { get; set; }

    public AudioSource? GetAudioSource { get; private set; }

    public Transform SpriteTransform => character_sprite;

    public Sprite[]? GetSpriteSequence(int index) => asset_manager?.sequence.ElementAtOrDefault(index).sprites;

    public AudioClip? GetAudioClip(int index) => asset_manager?.audioClips.ElementAtOrDefault(index);

    public Template? GetGameObject(int index) => asset_manager?.gameObjects.ElementAtOrDefault(index);

    public ParticleController? GetEffect(Effect slot) => effects_array?[(int)slot] is { } effect && effect.IsAlive() ? effect : null;

    public void SetEffect(ParticleController? effect, Effect slot) => (effects_array ??= new ParticleController?[effect_slots])[(int)slot] = effect;

    /// <returns>The length of one run in seconds.</returns>
    public float StartAnimation(int index, float step, bool loop, bool forward = true) => StartAnimation(index, step, 0, loop, forward);

    /// <param name="delay">How long the last frame is held.</param>
    public float StartAnimation(int index, float step, float delay, bool loop, bool forward = true)
    {
        (last_anim_index, sprite_sequence_index) = (-1, index);
        return animation_handler.StartAnimation(GetSpriteSequence(index), step, delay, loop, forward);
    }

    /// <summary>Starts an animation unless the last one was started under the same key.</summary>
    public bool StartAnimation(int anim_index, int index, float step, float delay, bool loop, bool forward)
    {
        if (anim_index == last_anim_index)
            return false;
        StartAnimation(index, step, delay, loop, forward);
        last_anim_index = anim_index;
        return true;
    }

    /// <summary>Hears the end of the running animation. Starting another one drops it.</summary>
    public void SetListeners(Action? animation_end) => animation_handler.SetListeners(animation_end);

    public void SetSprite(Sprite? sprite) => sprite_renderer.Sprite = sprite;

    public void spriteFlip(bool mirrored) => sprite_renderer.FlipX = mirrored;

    public void PlaySound(int index, float volume = 1, float time = 0, bool loop = false, bool play_one_shot = true) =>
        SoundManager.PlaySound(GetAudioSource, GetAudioClip(index), volume, time, loop, play_one_shot);

    /// <summary>Fades the sprite to a colour over some seconds, or with none, at once.</summary>
    public void SetChangeColor(Color color, float time)
    {
        if (time <= 0)
            sprite_renderer.Color = color;
        current_color = sprite_renderer.Color;
        sprite_color = color;
        color_timer = 0;
        color_time = Math.Max(0, time);
        color_changed = time > 0;
    }

    /// <summary>Makes one of the unit's own templates, such as its projectile.</summary>
    protected T Make<T>(int index, Vector2 position, float angle = 0) where T : class => GetGameObject(index)!.Instantiate<T>(position, angle);

    /// <summary>Makes one of the unit's own items, on the object of a spent one of its kind where there is one.</summary>
    protected T MakeItem<T>(int index, Vector2 position, float angle = 0) where T : Item => Item.Make<T>(GetGameObject(index)!, position, angle);

    void BindLooks()
    {
        GetAudioSource = GetComponent<AudioSource>();
        asset_manager = GetComponent<CharAssetManager>();
        camera_control = CameraControl.Main;
        character_sprite = Require<Transform>("Sprite");
        sprite_renderer = character_sprite.Require<SpriteRenderer>();
        animation_handler = new(sprite_renderer, SceneObject.Name);
        transform_life_bar = Transform.Find("life_bar");
        image_life = Transform.Find("life_bar/lifes")?.GetComponent<Image>();
    }

    void UpdateColorFade()
    {
        if (!color_changed)
            return;
        color_timer += Time.DeltaTime;
        if (color_timer < color_time)
            sprite_renderer.Color = Color.Lerp(current_color, sprite_color, color_timer / color_time);
        else
            SetChangeColor(sprite_color, 0);
    }
}
