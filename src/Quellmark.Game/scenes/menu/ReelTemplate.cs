/*
 * Builds the film that is played for a reward and hands it out as an IRewardedVideo. Build makes
 * the canvas with its stage, curtains and buttons, while Story and GoldRain supply the tracks of
 * the one clip that moves the stage. The tracks find their objects by path from the screen object,
 * which holds the player, so names in Build and paths in the tracks must agree. Sounds and tracks
 * take their times from the same constants.
 */
using static Quellmark.Game.Scenes.MenuUi;

namespace Quellmark.Game.Scenes;

/// <summary>The rewarded reel: a boxer meets a Morrak with a stolen purse, and it rains gold. Its keys are in seconds.</summary>
static class ReelTemplate
{
    const int OverTheMenu = 80;
    /// <summary>
    /// The moments must keep their order with room between them: the boxer's lunge starts 0.15
    /// before Punch, at 3.35 and so after Meeting, and the thief's flight has a key at Punch + 0.8,
    /// which is 4.3 and before Twinkle.
    /// </summary>
    const float Ground = -250, Meeting = 2.6f, Punch = 3.5f, Twinkle = 4.7f, Title = 5.4f, End = 8;
    /// <summary>
    /// Build makes the coins and GoldRain moves them, both counting to this number, so that every
    /// coin track has its object.
    /// </summary>
    const int Coins = 26;

    static readonly Template Reel = new("RewardedReel", Build);

    public static IRewardedVideo Instantiate()
    {
        // The object outlives a change of scene, so it does not go away with the menu that asked
        // for it.
        SceneObject reel = Reel.Instantiate();
        reel.Name = Reel.Name;
        reel.SurvivesSceneLoads = true;
        return reel.Require<RewardedReel>();
    }

    static SceneObject Build()
    {
        SceneObject stage = Backdrop("stage", "ui/menu-c1/sky").With(
            Placed("land", "ui/menu-c1/land"),
            Actor("thief", "sneak", "gloat", "fly"),
            Actor("boxer", "march", "glare", "punch", "cheer"),
            Placed("bang", "ui/menu-reel/bang", 110, Ground + 120),
            Placed("twinkle", "ui/menu-reel/twinkle", 400, 190),
            Ui.Picture("title", RectTransform.Centered(640, 216), "ui/menu/title"));
        // Stepping by 331 and wrapping at 900 scatters the coins without chance: the first four
        // fall at -450, -119, 212 and -357. The two numbers share no factor, so no two of these
        // coins get the same place.
        for (int coin = 0; coin < Coins; coin++)
            stage.With(Ui.Picture($"coin_{coin}", RectTransform.Centered(48, 48, coin * 331 % 900 - 450), "ui/common/coin"));

        var reel = new RewardedReel
        {
            Cues = [(Punch, Resources.Sound("sound/c1/KC1_Box/punch")), (Twinkle, Resources.Sound("sound/ui/coins")),
                (Title, Resources.Sound("sound/ui/machine"))],
        };
        // Only the screen starts inactive; the root with the sound source and the reel stays
        // active. At a frame rate of 1, a key's frame number is its second.
        return Ui.Canvas("RewardedReel", OverTheMenu).With(new AudioSource(), reel, Whole("screen").With(
            new ClipPlayer(new AnimationClip("film", [.. Story(), .. GoldRain()]) { FrameRate = 1 }),
            stage,
            Curtain("curtain_left", Anchor.Left),
            Curtain("curtain_right", Anchor.Right),
            Ui.Picture("frame", RectTransform.Stretched(), "ui/menu/frame"),
            Ui.Label("rule", RectTransform.At(Anchor.Top, 0, -20, 600, 36), MenuWords.ReelRule, 24),
            Ui.Picture("progress", RectTransform.At(Anchor.Bottom, 0, 20, 332, 34), "ui/menu/gauge/tube").With(
                new SceneObject("fill", RectTransform.Stretched(9, 8, 9, 8)).With(
                    new Image { Sprite = Resources.Sprite("ui/menu/gauge/liquid"), Fill = ImageFill.FromLeft })),
            Ui.Panel("site", RectTransform.At(Anchor.BottomRight, -60, 30, 61, 80), "ui/menu/rosette").With(new Button()),
            Ui.Button("close", RectTransform.At(Anchor.TopRight, -46, -46, 76, 76), "ui/common/no")).Inactive());
    }

    /// <summary>
    /// The acts all lie on the same spot, and Story shows them one at a time by letting each span
    /// end where the next begins.
    /// </summary>
    static SceneObject Actor(string name, params string[] acts) => new SceneObject(name, RectTransform.Centered(0, 0, 0, Ground)).With(
        Array.ConvertAll(acts, act => Flipbook(act, $"ui/menu-reel/{act}", 0.09f)));

    /// <summary>
    /// Both curtains turn on their left edge. The right one has that edge on the screen's right
    /// side, and its mirroring throws it inwards instead of off the screen.
    /// </summary>
    static SceneObject Curtain(string name, Vector2 side)
    {
        RectTransform rect = RectTransform.At(side, 0, 0, 200, Canvas.Height, pivot: Anchor.Left);
        rect.LocalScale = new(side == Anchor.Left ? 1 : -1, 1);
        return Ui.Picture(name, rect, "ui/menu-reel/curtain");
    }

    /// <summary>
    /// Two keys at one time make a jump, as when the punch lifts the thief from -250 to -140. He
    /// shrinks to nothing at 400, 190, which is where Build places the twinkle, so the two must
    /// move together.
    /// </summary>
    static ClipTrack[] Story() =>
    [
        new("stage/boxer", ClipProperty.X, (0, -620), (Meeting, -110), (Punch - 0.15f, -110), (Punch, -60), (End, -60)) { Eased = false },
        Shown("stage/boxer/march", 0, Meeting),
        Shown("stage/boxer/glare", Meeting, Punch - 0.15f),
        Shown("stage/boxer/punch", Punch - 0.15f, Punch + 0.6f),
        Shown("stage/boxer/cheer", Punch + 0.6f, End + 1),
        new("stage/thief", ClipProperty.X, (0, 620), (Meeting, 110), (Punch, 110), (Twinkle, 400)) { Eased = false },
        new("stage/thief", ClipProperty.Y, (Punch, Ground), (Punch, Ground + 110), (Punch + 0.4f, 60), (Punch + 0.8f, 160),
            (Twinkle, 190)) { Eased = false },
        new("stage/thief", ClipProperty.Angle, (Punch, 0), (Twinkle, -900)) { Eased = false },
        new("stage/thief", ClipProperty.ScaleX, (Punch, 1), (Twinkle, 0)),
        new("stage/thief", ClipProperty.ScaleY, (Punch, 1), (Twinkle, 0)),
        Shown("stage/thief/sneak", 0, Meeting),
        Shown("stage/thief/gloat", Meeting, Punch),
        Shown("stage/thief/fly", Punch, Twinkle),
        Shown("stage/bang", Punch, Punch + 0.25f),
        Shown("stage/twinkle", Twinkle, Twinkle + 0.5f),
        new("stage/twinkle", ClipProperty.Angle, (Twinkle, 0), (Twinkle + 0.5f, 180)),
        new("stage/title", ClipProperty.Y, Drop(Title, Title + 0.7f, restY: 150, from: 420)),
    ];

    static IEnumerable<ClipTrack> GoldRain()
    {
        for (int coin = 0; coin < Coins; coin++)
        {
            // The last coin, number 25, starts at 6.575 and rests at 7.575, before the film ends
            // at 8. The floors differ by up to 39 units, so the coins do not settle in one line.
            float start = Twinkle + coin * 0.075f, floor = Ground - coin * 7 % 40;
            yield return new($"stage/coin_{coin}", ClipProperty.Y,
                (start, 420), (start + 0.35f, 200), (start + 0.7f, floor), (start + 0.85f, floor + 36), (start + 1, floor))
            {
                Eased = false,
            };
            yield return new($"stage/coin_{coin}", ClipProperty.Angle, (start, 0), (start + 1, 320 + coin * 9 % 80));
        }
    }

    /// <summary>Switches an object on for a span of the film.</summary>
    static ClipTrack Shown(string path, float from, float until)
    {
        // A span that reaches beyond the end is cut there and stays on: the cheer, asked for until
        // 9, gets its last key at 8 with the value 1. Any other span closes with 0.
        float end = Math.Min(until, End);
        return new(path, ClipProperty.Active, (from, 0), (from, 1), (end, 1), (end, until > End ? 1 : 0));
    }
}
