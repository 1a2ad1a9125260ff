namespace Quellmark.Game;

/// <summary>A projectile, or anything else on the battlefield that is not a unit.</summary>
public abstract class Item : Component
{
    /// <summary>Every living item, oldest first.</summary>
    public static readonly List<Item> all_items = [];

    protected AudioSource? audio_source;

    /// <summary>The name of the template it was made from, which is how a saved battle finds that again.</summary>
    public string name { get; private set; } = "";

    /// <summary>The saved slots; none for an item that is over. No launch precedes a restore, so that switches on what a launch would.</summary>
    public abstract byte[]? SetupState { get; set; }

    /// <summary>The renderer on the item's own object, for the kinds that have one.</summary>
    protected SpriteRenderer sprite_renderer => field ??= Require<SpriteRenderer>();

    protected virtual bool RunsWhilePaused => false;

    protected virtual void OnAwake() { }

    protected virtual void OnUpdate() { }

    /// <summary>Cleans up when the object is removed.</summary>
    protected virtual void Destroy() { }

    protected sealed override void OnCreate()
    {
        name = SceneObject.Name.Replace(Template.CloneSuffix, "");
        audio_source = GetComponent<AudioSource>();
        OnAwake();
        all_items.Add(this);
    }

    protected sealed override void OnFrame()
    {
        if (!GameUIController.Pause || RunsWhilePaused)
            OnUpdate();
    }

    protected sealed override void OnRemove()
    {
        all_items.Remove(this);
        Destroy();
    }

    protected void PlaySound(AudioClip? clip, float volume = 1) => SoundManager.PlaySound(audio_source, clip, volume);
}
