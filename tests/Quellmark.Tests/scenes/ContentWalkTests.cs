using System.Collections;
using System.Reflection;
using System.Text.RegularExpressions;

namespace Quellmark.Tests;

/// <summary>
/// Walks every scene and template. A missing picture, sequence or sound throws while its object is built, and a missing
/// child when it is created; what would fail quietly is looked for here.
/// </summary>
public partial class ContentWalkTests
{
    public static TheoryData<int> Levels => [.. Enumerable.Range(1, 20)];

    [Theory]
    [MemberData(nameof(Levels))]
    public void EverySceneOfALevelIsWhole(int level)
    {
        using var game = TestGame.Boot(new() { Language = level % 2 == 0 ? SystemLanguage.Chinese : SystemLanguage.English });
        LevelManager.LEVEL = level;
        foreach (int scene in (int[])[SceneIndex.Boot, SceneIndex.Menu, SceneIndex.Briefing, SceneIndex.Battle])
        {
            SceneLoader.Load(scene);
            game.Step(2);
            Assert.Equal(scene, SceneLoader.ActiveIndex);
            Assert.DoesNotContain(GameLoop.Roots.SelectMany(root => root.GetComponentsInChildren<Text>()), text => TextKey().IsMatch(text.Value));
        }
        Assert.NotEqual($"briefing_l{level}", UiLanguage.getText($"briefing_l{level}"));
        Assert.NotNull(SettingsObject.GetSplashSprite(LevelManager.COMPANY, level));
        CheckPreloaded(game, GameLoop.Roots);
    }

    [Theory]
    [InlineData(10)]
    [InlineData(20)]
    public void EveryUnitAndItemOfACampaignIsWhole(int level)
    {
        using var battle = TestBattle.Start(level);
        CampaignSettings campaign = LevelManager.Campaign;
        Assert.Equal(campaign.KODRIKS.Length + campaign.MORRAKS.Length, UnitClasses.Of(LevelManager.COMPANY).Length);
        Assert.Equal(
            campaign.KODRIKS.Concat(campaign.MORRAKS).Where(settings => settings.movement_speed > 0).Select(settings => settings.name).Order(),
            battle.Level.prefabs_dict_char.Keys.Order());

        foreach (string name in battle.Level.prefabs_dict_char.Keys)
        {
            var unit = battle.Spawn<CharacterController>(name, 0);
            Assert.Equal(name, unit.Settings.name);
            foreach (AnimationCue cue in (unit as LaneUnit)?.Cues ?? [])
            {
                float length = unit.GetSpriteSequence(cue.Sequence)?.Length * cue.FrameTime + cue.Hold ?? 0;
                Assert.True(length >= cue.Time - 1e-4f, $"{name}: sequence {cue.Sequence} lasts {length}, and its cue comes at {cue.Time}.");
            }
        }

        // Whatever a unit, a base or an item can make, and whatever that can make in turn.
        var made = new Dictionary<Template, SceneObject>();
        var waiting = new Queue<Template>([.. battle.Level.prefabs_dict_item.Values, .. GameLoop.Roots.SelectMany(Parts<Template>)]);
        while (waiting.TryDequeue(out Template? template))
        {
            if (made.ContainsKey(template))
                continue;
            SceneObject instance = made[template] = template.Instantiate();
            if (instance.GetComponent<Item>() is { } item)
                Assert.Contains(item.name, battle.Level.prefabs_dict_item.Keys);
            foreach (Template next in Parts<Template>(instance))
                waiting.Enqueue(next);
        }
        CheckPreloaded(battle, GameLoop.Roots);
    }

    /// <summary>What a scene forgets to load is decoded in the middle of the fight.</summary>
    static void CheckPreloaded(HeadlessGame game, IEnumerable<SceneObject> objects)
    {
        // The interface holds the looks and the music of both campaigns, and uses one.
        int other = 3 - LevelManager.COMPANY;
        Assert.Empty(objects.SelectMany(Parts<Sprite>).Select(sprite => (sprite.Name, Asset: (Asset)sprite.Texture))
            .Concat(objects.SelectMany(Parts<AudioClip>).Select(clip => (clip.Name, Asset: (Asset)clip)))
            .Where(used => !game.Host.LoadedAssets.Contains(used.Asset))
            .Select(used => used.Name)
            .Where(name => !name.StartsWith($"ui/battle/C{other}/") && !name.StartsWith($"music/c{other}/"))
            .Distinct());
    }

    /// <summary>The things of a kind that the components on and below an object hold, in their fields or in lists there.</summary>
    static IEnumerable<T> Parts<T>(SceneObject root) =>
        root.GetComponentsInChildren<Component>().SelectMany(component => Fields(component).SelectMany(Unpacked)).OfType<T>();

    static IEnumerable<object?> Fields(object holder)
    {
        for (Type? type = holder.GetType(); type is not null; type = type.BaseType)
        {
            const BindingFlags Own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
            foreach (FieldInfo field in type.GetFields(Own))
                yield return field.GetValue(holder);
        }
    }

    static IEnumerable<object?> Unpacked(object? value) => value switch
    {
        Array { Length: > 0 } array when !array.GetType().GetElementType()!.IsPrimitive => ((IEnumerable)array).Cast<object?>().SelectMany(Unpacked),
        CharAssetManager.SpriteSequence sequence => sequence.sprites,
        ParticleStyle style => style.Sprites,
        _ => [value],
    };

    /// <summary>A text that was not found shows its key, and keys are all in lower case.</summary>
    [GeneratedRegex("^[a-z][a-z0-9_ ]{2,}$")]
    private static partial Regex TextKey();
}
