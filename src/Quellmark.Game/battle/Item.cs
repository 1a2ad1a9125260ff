namespace Quellmark.Game;

/// <summary>A projectile, or anything else on the battlefield that is not a unit.</summary>
public abstract class Item : Component
{
    /// <summary>Every living item, oldest first.</summary>
    public static readonly ItemRoll all_items = new();

    // An item's name, by the name of its object, so that the kept name is made once for each kind.
    static readonly Dictionary<string, string> names = [];

    /// <summary>Where the item stands in <see cref="all_items"/>, or -1.</summary>
    internal int roll_place = -1;

    protected AudioSource? audio_source;

    /// <summary>The name of the template it was made from, which is how a saved battle finds that again.</summary>
    public string name { get; private set; } = "";

    /// <summary>The saved slots; none for an item that is over. No launch precedes a restore, so that switches on what a launch would.</summary>
    public abstract byte[]? SetupState { get; set; }

    /// <summary>The renderer on the item's own object, for the kinds that have one.</summary>
    protected SpriteRenderer sprite_renderer => field ??= Require<SpriteRenderer>();

    protected virtual bool RunsWhilePaused => false;

    /// <summary>
    /// Makes an item from its template. A crowded fight fires several shots a second, and nobody keeps a shot once it is spent,
    /// so the kinds that nothing outside holds are put by when spent, and the next of their template is made on one of them.
    /// </summary>
    public static T Make<T>(Template template, Vector2 position, float angle = 0) where T : Item =>
        GameLoop.Spares.Make(template, position, angle, static built => built.GetComponent<Item>() is { CanStartAfresh: true }).Require<T>();

    /// <summary>Set by a kind that nothing holds once it is spent, so that it can be put by and made again as a new one.</summary>
    protected virtual bool CanStartAfresh => false;

    protected virtual void OnAwake() { }

    protected virtual void OnUpdate() { }

    /// <summary>Cleans up when the item is over: its object removed, or put by to be used again.</summary>
    protected virtual void Destroy() { }

    protected sealed override void OnCreate()
    {
        if (!names.TryGetValue(SceneObject.Name, out string? kind))
            names[SceneObject.Name] = kind = SceneObject.Name.Replace(Template.CloneSuffix, "");
        name = kind;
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

    /// <summary>When a battle starts: the items of the battle before are gone.</summary>
    internal static void ClearRegistry() => all_items.Clear();

    protected void PlaySound(AudioClip? clip, float volume = 1) => SoundManager.PlaySound(audio_source, clip, volume);
}
