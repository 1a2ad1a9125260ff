namespace Quellmark.Game.Scenes;

/// <summary>The pieces that the menu's screens share, with each other and with the battle's panels.</summary>
static class MenuUi
{
    /// <summary>What hangs this far above its place is out of sight.</summary>
    public const float Hoisted = 680;

    /// <summary>The middles of the two rows of buttons that hang in front of the wall, and the distance between their columns.</summary>
    public const float TopRow = 140, BottomRow = -66, ColumnWidth = 172;

    /// <summary>A label in the player's language.</summary>
    public static SceneObject Words(string name, RectTransform rect, string key, float size, Color? color = null) =>
        Ui.Label(name, rect, "", size, color: color).With(new TextLanguage { StringName = key });

    /// <summary>Dark writing, for parchment.</summary>
    public static SceneObject Writing(string name, RectTransform rect, string text, float size, Vector2? alignment = null) =>
        new SceneObject(name, rect).With(new Text { Value = text, FontSize = size, Color = Hints.Ink, Alignment = alignment ?? Anchor.Center });

    public static SceneObject WordButton(string name, RectTransform rect, string key) =>
        Ui.Button(name, rect, "ui/common/button").With(Words("label", RectTransform.Stretched(18, 6, 18, 10), key, 28));

    public static SceneObject Heading(string name, RectTransform rect, string text) =>
        Ui.Picture(name, rect, "ui/common/well").With(Ui.Label("text", RectTransform.Stretched(20, 6, 20, 6), text, 28, color: Ui.Gold));

    /// <summary>A picture at the size it was drawn, around a point measured from its parent's middle.</summary>
    public static SceneObject Placed(string name, string sprite, float x = 0, float y = 0) => Ui.Picture(name, SizeOf(sprite, x, y), sprite);

    public static RectTransform SizeOf(string sprite, float x = 0, float y = 0)
    {
        Vector2 size = Resources.Sprite(sprite).Size;
        return RectTransform.Centered(size.X, size.Y, x, y);
    }

    /// <summary>Looping frames whose own pivot lies on a point measured from the parent's middle.</summary>
    public static SceneObject Flipbook(string name, string sequence, float secondsPerFrame, float x = 0, float y = 0)
    {
        Sprite[] frames = Resources.Sequence(sequence);
        var (size, bounds) = (frames[0].Size, frames[0].Bounds);
        return Ui.Picture(name, RectTransform.At(Anchor.Center, x, y, size.X, size.Y, pivot: -bounds.Min / bounds.Size), frames[0].Name)
            .With(new ImageAnimation { frames = frames, FrameTimeSec = secondsPerFrame });
    }

    /// <summary>A picture for the whole screen. It keeps touches from what lies behind it.</summary>
    public static SceneObject Backdrop(string name, string sprite) => Ui.Panel(name, SizeOf(sprite), sprite).With(new AspectRatioControl());

    /// <summary>
    /// How wide the window of the machine's inside is: as the screen allows beside the plumbing, from its width on 16:9 to its width
    /// on 21:9. Wider still, the plumbing stands further in than the screen's edges, since lines of words as long would be hard to read.
    /// </summary>
    public static float WindowWidth => Math.Clamp(Canvas.Height * Screen.Aspect - 2 * Plumbing, NarrowestWindow, WidestWindow);

    const float NarrowestWindow = 940, WidestWindow = 1340, WindowHeight = 560, WindowY = 20, Plumbing = 170, RivetPitch = 78;

    /// <summary>The inside of the machine: planks for the whole screen, and a window on the wheels between two runs of plumbing.</summary>
    public static SceneObject Wall()
    {
        SceneObject window = new SceneObject("window", RectTransform.Centered(NarrowestWindow, WindowHeight, 0, WindowY)).With(
            Ui.Picture("recess", RectTransform.Stretched(), "ui/menu-window/recess"),
            new SceneObject("wheels", RectTransform.Stretched(20, 20, 20, 20)).With(new RectMask(), Placed("cogs", "ui/menu-window/wheels")),
            Ui.Picture("rim", RectTransform.Stretched(), "ui/menu-window/rim"),
            Beside("left", Anchor.TopLeft),
            Beside("right", Anchor.TopRight));

        // The rivets keep their pitch however wide the rim is: enough for the widest, of which those beyond the rim wait unseen.
        List<(SceneObject Top, SceneObject Bottom)> pairs = [];
        for (int i = 0; i <= Rivets(WidestWindow); i++)
        {
            pairs.Add((Placed("rivet", "ui/menu-window/rivet", 0, WindowHeight / 2 - 5), Placed("rivet", "ui/menu-window/rivet", 0, 5 - WindowHeight / 2)));
            window.With(pairs[^1].Top, pairs[^1].Bottom);
        }
        ScreenFit.On(window, rect =>
        {
            float width = WindowWidth;
            rect.SizeDelta = new(width, WindowHeight);
            int rivets = Rivets(width);
            for (int i = 0; i < pairs.Count; i++)
            {
                float x = (i - rivets / 2f) * RivetPitch;
                foreach (SceneObject rivet in (ReadOnlySpan<SceneObject>)[pairs[i].Top, pairs[i].Bottom])
                {
                    rivet.Active = i <= rivets;
                    rivet.RectTransform.AnchoredPosition = new(x, rivet.RectTransform.AnchoredPosition.Y);
                }
            }
        });
        return Whole("wall").With(Backdrop("planks", "ui/menu-wall"), window);

        static int Rivets(float width) => (int)((width - 2 * 80) / RivetPitch);

        static SceneObject Beside(string side, Vector2 corner)
        {
            Sprite run = Resources.Sprite($"ui/menu-window/{side}");
            return Ui.Picture(side, RectTransform.At(corner, 0, 0, run.Size.X, run.Size.Y, pivot: -run.Bounds.Min / run.Bounds.Size),
                $"ui/menu-window/{side}");
        }
    }

    /// <summary>What goes just behind a panel that needs to stand out from a busy screen. While it shows, it keeps touches from what it dims.</summary>
    public static SceneObject Veil(SceneObject panel, float travel) => Whole("veil").With(
        new Image { Color = Ui.Plum, Enabled = false }, new PanelVeil(panel.RectTransform, travel));

    public static SceneObject Whole(string name) => new(name, RectTransform.Stretched());

    /// <summary>The two chains behind a column of buttons.</summary>
    public static SceneObject Hanger() => Placed("hanger", "ui/menu/hanger", 0, TopRow + 80);

    /// <summary>The keys of a fall from out of sight that overshoots a little, within the given frames.</summary>
    public static (float, float)[] Drop(float firstFrame, float lastFrame, float restY = 0, float from = Hoisted) =>
        [(firstFrame, restY + from), (float.Lerp(firstFrame, lastFrame, 0.72f), restY - from / 45), (lastFrame, restY)];
}
