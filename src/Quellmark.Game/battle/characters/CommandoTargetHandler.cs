namespace Quellmark.Game;

/// <summary>A button over an enemy unit that offers it as a commando's target. The first one pressed takes all the others away.</summary>
public sealed class CommandoTargetHandler : Component
{
    const float Height = 9, FrameTime = 0.14f;

    static readonly List<Transform> list_target_buttons = [];

    /// <summary>
    /// Every live button, in the order they came, to be told which one was chosen. A list rather than a delegate, which would
    /// copy the whole of itself for each button of a crowd that joins or leaves.
    /// </summary>
    static readonly List<CommandoTargetHandler> selector = [];

    Transform target = null!;
    Button button = null!;
    Choice? on_click;
    Template? bunny_prefab;
    Image image = null!;
    int frame;
    float frame_timer;

    /// <summary>Hears the choice, and from then on owns the chosen button.</summary>
    public delegate void Choice(Template? bunny_prefab, Transform target, Transform button);

    public required Sprite[] sequence { get; init; }

    /// <summary>Puts a button over every living enemy on the ground, and turns the camera to them.</summary>
    public static List<CommandoTargetHandler> Offer(Template marker, Template? bunny_prefab, Choice on_click)
    {
        List<CommandoTargetHandler> offered = [];
        foreach (CharacterController unit in LevelManager.list_morraks.Where(IsCandidate))
        {
            var handler = marker.Instantiate().Require<CommandoTargetHandler>();
            handler.Setup(bunny_prefab, unit.Transform, on_click);
            offered.Add(handler);
        }
        if (offered.Count > 0)
            CameraControl.Main?.Move(new Vector2(offered.Average(handler => handler.target.X), 0));
        return offered;
    }

    public static bool IsCandidate(CharacterController unit) => !unit.FLYING && !unit.DIE;

    public static void ClearTargetButtons()
    {
        foreach (Transform listed in list_target_buttons)
            listed.SceneObject.Remove();
        list_target_buttons.Clear();
    }

    /// <param name="bunny_prefab">Handed back with the choice.</param>
    public void Setup(Template? bunny_prefab, Transform target, Choice on_click)
    {
        this.bunny_prefab = bunny_prefab;
        this.target = target;
        this.on_click = on_click;
        Transform.SetParent(target, keepWorldPlace: false);
        Transform.LocalPosition = new(0, Height);
    }

    protected override void OnCreate()
    {
        image = Require<Image>();
        button = Require<Button>().OnClick(Choose);
        selector.Add(this);
        list_target_buttons.Add(Transform);
    }

    protected override void OnFrame()
    {
        if (GameUIController.Pause || (frame_timer += Time.DeltaTime) <= FrameTime)
            return;
        (frame_timer, image.Sprite) = (0, sequence[frame]);
        frame = (frame + 1) % sequence.Length;
    }

    protected override void OnRemove()
    {
        selector.Remove(this);
        list_target_buttons.Remove(Transform);
    }

    void Choose()
    {
        on_click?.Invoke(bunny_prefab, target, Transform);
        for (int i = 0; i < selector.Count; i++)
            selector[i].on_select(Transform);
        button.RemoveAllListeners();
        (button.Interactable, image.Color) = (false, Color.Red);
    }

    void on_select(Transform chosen)
    {
        if (chosen == Transform)
            return;

        // It lingers until the frame ends, and a second finger must not get a second choice out of it.
        button.Interactable = false;
        SceneObject.Remove();
    }
}
