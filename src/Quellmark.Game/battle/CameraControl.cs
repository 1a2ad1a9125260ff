namespace Quellmark.Game;

/// <summary>The battle's camera: dragged and pinched by the player, moved gently by the game. It runs in real time, also while paused.</summary>
public sealed class CameraControl : Component, IFitsScreen
{
    public const string ObjectName = "Main Camera";

    /// <summary>How far the view reaches below the ground, as a share of its size: the room for the bottom bar.</summary>
    public const float bottom_panel_size = 0.323385f;

    public const float horizontal_offset = 50, default_orthographic_size = 10, min_orthographic_size = 10;

    /// <summary>The battle's first hit has drawn the camera already.</summary>
    public static bool fight;

    Camera main_camera = null!;
    Transform? target;
    float min_size, max_size, top_offset;

    Vector2 camera_point, touch_point;
    float start_size;
    bool down, save_start_dist;

    Vector2 start_pos, direction;
    float angle_rad, move_distance, start_orthographic_size, orthographic_size;

    public static CameraControl? Main => SceneObject.Find(ObjectName)?.GetComponent<CameraControl>();

    /// <summary>An eased move runs. Nothing interrupts it.</summary>
    public bool move { get; private set; }

    float Size
    {
        get => main_camera.OrthographicSize;
        set => main_camera.OrthographicSize = value;
    }

    float w_half => Size * main_camera.Aspect;

    /// <summary>The opening sweep, from the enemy's end of the lane to the player's.</summary>
    public void startStage()
    {
        Transform.X = horizontal_offset - w_half;
        Move(new Vector2(w_half - horizontal_offset, 0), Size);
        fight = false;
    }

    public void ShowFirstHit(Vector2 position)
    {
        if (!fight)
            Move(position);
        fight = true;
    }

    public void Move(Vector2 position)
    {
        target = null;
        Move(position, Size);
    }

    /// <summary>Moves to an object and then follows it; with none, only stops following.</summary>
    public void Move(Transform? followed)
    {
        target = followed;
        if (target.IsAlive())
            Move(target.Position, Size);
    }

    public void Move(Vector2 position, float size)
    {
        if (move)
            return;
        size = ClampSize(size);
        Vector2 way = Bounded(position, size) - Transform.Position;
        move = true;
        angle_rad = 0;
        start_pos = Transform.Position;
        direction = way.Normalized();
        move_distance = way.Length();
        (start_orthographic_size, orthographic_size) = (Size, size);
    }

    /// <summary>Jumps to a view, as far as this screen's shape allows it.</summary>
    public void Place(Vector2 position, float size)
    {
        Size = ClampSize(size);
        Transform.Position = Bounded(position, Size);
        if (Size <= min_size)
            Transform.Y = LowestY(Size);
    }

    protected override void OnCreate()
    {
        main_camera = Require<Camera>();
        Size = default_orthographic_size;
        min_size = min_orthographic_size;
        FitBounds();
    }

    /// <summary>A screen of another shape sees another share of the lane: the view keeps its height, and stays within the lane.</summary>
    public void FitScreen()
    {
        if (main_camera is null)
            return;
        FitBounds();
        Place(Transform.Position, Size);
    }

    void FitBounds()
    {
        max_size = horizontal_offset / main_camera.Aspect;
        top_offset = 2 * max_size * (1 - bottom_panel_size);
    }

    protected override void OnFrame()
    {
        // Behind a message the view waits with the battle, and a finger on the message drags nothing.
        if (GameUIController.WaitsForMessage)
            down = save_start_dist = false;
        else if (move)
            UpdateMove();
        else if (target.IsAlive())
            Place(new(target.X, Transform.Y), Size);
        else if (Input.Touches is [var first, var second, ..])
            Pinch(first, second);
        else if (Input.Touches is [var only])
            Drag(only);
        else
            down = save_start_dist = false;
    }

    static float LowestY(float size) => size - bottom_panel_size * size;

    float ClampSize(float size) => Math.Max(min_size, Math.Min(size, max_size));

    Vector2 Bounded(Vector2 position, float size)
    {
        float room = horizontal_offset - size * main_camera.Aspect;
        return new(Math.Min(Math.Max(position.X, -room), room), Math.Max(Math.Min(position.Y, top_offset - size), LowestY(size)));
    }

    void UpdateMove()
    {
        float time_rato = horizontal_offset / move_distance;
        angle_rad = move_distance > 0 ? Math.Min(MathF.PI, angle_rad + Time.DeltaTime / Time.Scale * time_rato) : MathF.PI;
        move = angle_rad < MathF.PI;
        float delta_size = orthographic_size - start_orthographic_size;
        float size = move ? start_orthographic_size + delta_size * angle_rad / MathF.PI : orthographic_size;
        Place(start_pos + direction * move_distance * (1 - MathF.Cos(angle_rad)) / 2, size);
    }

    void Drag(Touch finger)
    {
        if (finger.Phase != TouchPhase.Moved)
            return;
        float screen_high_half = Screen.Height * 0.5f;
        Vector2 mouse_position = finger.Position * (Size / screen_high_half);
        if (!down)
        {
            touch_point = mouse_position;
            camera_point = Transform.Position;
            down = true;
        }
        Vector2 delta = touch_point - mouse_position;
        Place(camera_point + delta, Size);
    }

    void Pinch(Touch first, Touch second)
    {
        down = false;
        Vector2 vec_t1 = main_camera.ScreenToWorldPoint(first.Position), vec_t2 = main_camera.ScreenToWorldPoint(second.Position);
        float distance = Vector2.Distance(vec_t1, vec_t2);
        bool bothMoved = first.Phase == TouchPhase.Moved && second.Phase == TouchPhase.Moved;
        if (!bothMoved || !save_start_dist || distance == 0)
        {
            start_size = distance;
            save_start_dist |= bothMoved;
            return;
        }

        float size = start_size / distance * Size;
        if (size != ClampSize(size))
            start_size = distance;

        // The ground holds its place on the screen, as the point the zoom goes about: kept where it was, a view that was zoomed
        // out with its bottom edge on the bar would soon show nothing but sky as it zoomed in.
        float kept = ClampSize(size);
        Place(Transform.Position with { Y = Transform.Y * kept / Size }, size);
    }
}
