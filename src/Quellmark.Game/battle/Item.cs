namespace Quellmark.Game;

/// <summary>A projectile, or anything else on the battlefield that is not a unit.</summary>
public abstract class Item : Component
{
    /// <summary>Every living item, oldest first.</summary>
    public static readonly ItemRoll all_items = new();

    // A crowded fight fires several shots a second, and nobody keeps a shot once it is spent. So the kinds that can start
    // afresh are kept, when spent, for the next of their template, which saves making one. Nothing outside an item keeps it.
    static readonly Dictionary<Template, Stack<Item>> spares = [];

    // An item's name, by the name of its object, so that the kept name is made once for each kind.
    static readonly Dictionary<string, string> names = [];

    Template? keptFor;
    bool kept;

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

    /// <summary>Makes an item from its template, on the object of a spent one where there is one.</summary>
    public static T Make<T>(Template template, Vector2 position, float angle = 0) where T : Item
    {
        if (spares.TryGetValue(template, out Stack<Item>? shelf) && shelf.TryPop(out Item? spare))
        {
            (spare.Transform.Position, spare.Transform.Angle) = (position, angle);
            spare.SceneObject.Revive();
            spare.kept = false;
            spare.OnReuse();
            all_items.Add(spare);
            return (T)spare;
        }
        var item = template.Instantiate<T>(position, angle);
        if (item.CanStartAfresh)
        {
            item.keptFor = template;
            item.SceneObject.Keeper = static sceneObject => sceneObject.Require<Item>().PutBy();
        }
        return item;
    }

    /// <summary>Set by a kind whose <see cref="OnReuse"/> leaves a spent item as a new one would be.</summary>
    protected virtual bool CanStartAfresh => false;

    protected virtual void OnAwake() { }

    /// <summary>For a spent item that starts again: what its making and <see cref="OnAwake"/> would have set, and in the same order.</summary>
    protected virtual void OnReuse() { }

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
        if (kept)
        {
            // A kept item goes with its scene, and so does its shelf.
            spares.Remove(keptFor!);
            return;
        }
        all_items.Remove(this);
        Destroy();
    }

    void PutBy()
    {
        kept = true;
        all_items.Remove(this);
        Destroy();
        if (!spares.TryGetValue(keptFor!, out Stack<Item>? shelf))
            spares[keptFor!] = shelf = [];
        shelf.Push(this);
    }

    /// <summary>When a battle starts: the items and the spent ones kept of the battle before are gone.</summary>
    internal static void ClearRegistry()
    {
        all_items.Clear();
        spares.Clear();
    }

    protected void PlaySound(AudioClip? clip, float volume = 1) => SoundManager.PlaySound(audio_source, clip, volume);
}
