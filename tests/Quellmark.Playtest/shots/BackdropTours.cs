/*
 * Photographs the backdrops of levels 1 to 20 in battle. For each level Places loads a new battle
 * scene, lets it run, then moves its camera through four named views and calls take once for each.
 */
namespace Quellmark.Playtest;

static class BackdropTours
{
    /// <summary>Every level's place from both ends of the lane, from the middle and zoomed right out.</summary>
    public static void Places(HeadlessGame game, Action<string> take)
    {
        for (int level = 1; level <= 20; level++)
        {
            LevelManager.LEVEL = level;
            CampaignSettingsController.LoadCharacters(SettingsObject.GetCampaignSettings);
            SceneLoader.Load(SceneIndex.Battle);
            game.Run(6);

            Camera camera = Camera.Main!;
            const float Near = CameraControl.min_orthographic_size, Reach = CameraControl.horizontal_offset;
            // Half the view's width is size times aspect, so at this x the view's outer edge lies
            // on Reach. The far view turns that round: from x 0, a size of Reach / aspect shows
            // both ends at once.
            float end = Reach - Near * camera.Aspect;
            (string, float, float)[] views = [("home", -end, Near), ("middle", 0, Near), ("enemy", end, Near), ("far", 0, Reach / camera.Aspect)];
            foreach (var (view, x, size) in views)
            {
                camera.SceneObject.Require<CameraControl>().Move(new Vector2(x, 0), size);
                game.Run(3);
                take($"L{level:00}-{view}");
            }
        }
    }
}
