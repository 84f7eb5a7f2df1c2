/*
 * Runs the loading scene frame by frame and checks the language choice, the timing of banner and
 * menu, and the scene picked for a stage. GameBoot.Start takes a callback that prepares
 * preferences, languages or tables, which must happen before LoadNow starts the scene. Times are
 * counted in frames of a sixtieth of a second.
 */
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Tests.Core.Scenes;

public sealed class FirstSceneTests
{
    /// <summary>
    /// A stored -1 means no choice yet: "vi" gives index 1, while "fr" falls back to 0 and English.
    /// With 3 or 0 stored the index is kept and the language stays "fr", so 0 is a real choice and
    /// not a missing one.
    /// </summary>
    [Theory]
    [InlineData(-1, "vi", 1, "vi")]
    [InlineData(-1, "fr", 0, "en")]
    [InlineData(-1, "en", 0, "en")]
    [InlineData(3, "vi", 3, "fr")]
    [InlineData(0, "vi", 0, "fr")]
    public void The_first_run_picks_the_language_and_a_stored_choice_is_left_alone(int stored, string system, int expectedIndex, string expectedLanguage)
    {
        using var d = GameBoot.Start(run =>
        {
            if (stored >= 0)
            {
                Preferences.Store.SetInt("key_language", stored);
                // What the settings chose back then, kept by the localisation itself.
                Localisation.SetLanguage("fr");
            }
            Localisation.Current.SystemLanguage = Language.Find(system)!;
        });
        d.Run.Scenes.LoadNow(SceneKeys.LoadingFirst);
        Assert.Equal(expectedIndex, GameManager.Instance.key_language);
        Assert.Equal(expectedLanguage, Localisation.Language.Code);
    }

    [Fact]
    public void The_banner_comes_at_one_second_and_the_menu_at_three_point_two_whatever_the_splash_does()
    {
        var banner = new BannerRecorder();
        using var d = GameBoot.Start(banner: banner);
        d.Run.Scenes.LoadNow(SceneKeys.LoadingFirst);
        // Within a frame of 3.2 s: the step's rounding may carry a timer into the next frame.
        d.Frames(190);
        Assert.Equal(SceneKeys.LoadingFirst, d.Run.Scenes.Active.Name);
        d.Frames(4);
        Assert.Equal(SceneKeys.Menu, d.Run.Scenes.Active.Name);
        Assert.Single(banner.Requests);
        Assert.Equal(1.0, banner.Requests[0], 2);
        // The splash's spawner and sound player live on into the menu.
        Assert.NotNull(GameSpawner.Existing);
        Assert.NotNull(GameSpawner.Existing!.starCollect);
        Assert.NotNull(AudioController.Existing);
    }

    [Fact]
    public void The_splash_hands_over_to_the_real_menu_and_nothing_is_logged()
    {
        using var d = GameBoot.Start(withLaterScenes: false);
        d.Run.Scenes.LoadNow(SceneKeys.LoadingFirst);
        // Two seconds is well before the switch at 3.2, so the runners still exist. Two more bring
        // the menu.
        d.Seconds(2f);
        // The runners run on while the splash shows.
        var boss = d.Find("Canvas/Runners/Boss").GetComponent<RectTransform>()!;
        Assert.True(boss.AnchoredPosition.X > 100f, $"boss at {boss.AnchoredPosition.X}");
        d.Seconds(2f);
        Assert.Equal(SceneKeys.Menu, d.Run.Scenes.Active.Name);
    }

    [Theory]
    [InlineData(4, SceneKeys.Dungeon)]
    [InlineData(5, SceneKeys.FindTheWay)]
    [InlineData(6, null)]
    public void The_stage_request_loads_the_scene_of_the_stage_type_after_a_fifth_of_a_second(int type, string? scene)
    {
        using var d = GameBoot.Start(_ =>
        {
            var map = new DB_LevelMap();
            // Stage 0 gets another type than stage 7, so loading by the wrong stage would show up
            // as the wrong scene.
            map.decors[0] = new DB_LevelMap_Model { level = 0, type = 0 };
            map.decors[7] = new DB_LevelMap_Model { level = 7, type = type };
            Assets.Registry.Register(TableAssets.ResourcePath(nameof(DB_LevelMap)), map);
        });
        d.Run.Scenes.LoadNow(SceneKeys.LoadingFirst);
        Data.stage = 7;
        SceneObject.FindFirst<LoadingScene>()!.LoadingSceneGamePlay();
        // Eleven frames are about 0.18 s and the twelfth reaches 0.2 s, so the load must fall
        // exactly there.
        d.Frames(11);
        Assert.Equal(SceneKeys.LoadingFirst, d.Run.Scenes.Active.Name);
        d.Frames(1);
        // Type 6 has no scene, so the loading scene simply stays active.
        Assert.Equal(scene ?? SceneKeys.LoadingFirst, d.Run.Scenes.Active.Name);
    }
}
