namespace Quellmark.Game.Scenes;

/// <summary>What a unit's template declares. Everything that all units have in common is added here.</summary>
/// <param name="Name">The unit's setting name, which also names its pictures and its sounds.</param>
sealed record UnitTemplate(string Name, Func<CharacterController> Controller)
{
    // Looked up for the first unit, and shared by all.
    CharAssetManager.SpriteSequence[]? sequences;
    AudioClip?[]? sounds;

    /// <summary>By the numbers that the class plays them by; an empty name leaves a number out.</summary>
    public required string[] Sequences { get; init; }

    public required string[] Sounds { get; init; }

    /// <summary>The unit's projectiles and effects.</summary>
    public Template?[] Objects { get; init; } = [];

    /// <summary>Places on the figure, such as muzzles, from between its feet.</summary>
    public (string Name, float X, float Y)[] Points { get; init; } = [];

    /// <summary>Unless given, the layer of the unit's side.</summary>
    public Layers? Layer { get; init; }

    public bool HasColliders { get; init; } = true;

    /// <summary>Where the unit takes up room. Queues stand as far apart as this is wide.</summary>
    public Rect Box { get; init; } = new(-2, 0, 4, 4.5f);

    /// <summary>Where it is hit. It reaches below the ground, because some bursts run just under it.</summary>
    public Rect Capsule { get; init; } = new(-1.2f, -1, 2.4f, 5.5f);

    /// <summary>None for a unit without a life bar.</summary>
    public float? LifeBarHeight { get; init; } = 5.2f;

    /// <summary>Adds whatever else this unit has.</summary>
    public Action<SceneObject>? Extras { get; init; }

    public static implicit operator Template(UnitTemplate unit) => new(unit.Name, unit.Build);

    /// <summary>A name with a slash in it is a whole resource path: something borrowed from another unit.</summary>
    static string PathOf(string folder, string name) => name.Contains('/') ? name : $"{folder}/{name}";

    CharAssetManager.SpriteSequence SequenceOf(string name) => new(name == "" ? [] : Resources.Sequence(PathOf($"units/{Name}", name)));

    AudioClip? SoundOf(string name) => name == "" ? null : Resources.Sound(PathOf($"sound/c{(Name.Contains("C1_") ? 1 : 2)}/{Name}", name));

    SceneObject Build()
    {
        CharacterController controller = Controller();
        bool players = controller.Settings.IsKodrik;
        controller.effectBlood = players ? CommonEffects.KodrikHit : CommonEffects.MorrakHit;
        controller.effectTeleport = players ? CommonEffects.KodrikTeleport : CommonEffects.MorrakTeleport;
        controller.objHealthPoint = CommonEffects.Number;
        controller.DebugOverlay = LifeBarHeight is null ? null : LifeBars.AddDebugOverlay;
        controller.LifeBarKeeper = LifeBarHeight is null ? null : LifeBars.Keep;

        var assets = new CharAssetManager
        {
            sequence = sequences ??= [.. Sequences.Select(SequenceOf)],
            audioClips = sounds ??= [.. Sounds.Select(SoundOf)],
            gameObjects = Objects,
        };
        Layers layer = Layer ?? (players ? Layers.KODRIK : Layers.MORRAK);
        var unit = new SceneObject(Name) { Layer = (int)layer, Tag = players ? Tags.Kodrik : Tags.Morrak }.With(
            assets,
            new AudioSource(),
            new Body { GravityScale = 0 },
            new BoxCollider { Size = Box.Size, Offset = Box.Center, Enabled = HasColliders },
            new CapsuleCollider { Size = Capsule.Size, Offset = Capsule.Center, Enabled = HasColliders },
            controller,
            new SceneObject("Sprite").With(new SpriteRenderer { SortingOrder = SortingOrders.Unit + (players ? 1 : 0) }),
            LifeBarHeight is { } height ? LifeBars.OverUnit(height, players) : null);
        foreach (var (name, x, y) in Points)
            unit.With(new SceneObject(name, new Vector2(x, y)));
        Extras?.Invoke(unit);
        return unit;
    }
}
