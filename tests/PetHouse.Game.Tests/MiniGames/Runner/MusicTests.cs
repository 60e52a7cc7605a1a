/*
 * Follows the runner's music object through scene loads and checks when it and the other sounds
 * play. The object is reached through the static MiniGame5_BackgroundMusic.instance, and it
 * outlives the scene that made it. Whether it plays depends on the active scene being a play scene
 * and on the stored music switch. Sound effects obey a separate switch, tested on the puff of a
 * jump.
 */
using PetHouse.Engine.Audio;
using PetHouse.Game.Foundation;
using PetHouse.Game.MiniGames.Runner;
using PetHouse.Game.MiniGames.Runner.Builders;

namespace PetHouse.Game.Tests.MiniGames.Runner;

/// <summary>The runner's one music object: kept across loads, heard only during runs, silent when the music is switched off.</summary>
public class MusicTests
{
    private static int MusicObjects(RunnerHost game) => game.World.FindObjectsOfType<MiniGame5_BackgroundMusic>().Count;

    [Fact]
    public void One_music_object_lives_across_loads_and_plays_only_during_runs()
    {
        var game = new RunnerHost(Scenes.MINI_GAME_5);
        // Held across the loads below, so that a replacement object can be told from the first
        // one.
        var music = MiniGame5_BackgroundMusic.instance!;
        Assert.False(music.Source!.IsPlaying, "silent in the menu");

        // Passes through runs, the game over, the table and the menu twice, then leaves the
        // runner. Coming back to the menu is where a second music object could arise.
        string[] path =
        [
            MiniGame5_Scenes.MINI_GAME_5_NORMAL_SCENE, MiniGame5_Scenes.MINI_GAME_5_GAMEOVER_SCENE, Scenes.MINI_GAME_5,
            MiniGame5_Scenes.MINI_GAME_5_EXPERT_SCENE, MiniGame5_Scenes.MINI_GAME_5_LEADERBOARD_SCENE, Scenes.MINI_GAME_5, Scenes.MINI_GAMES_SCENE,
        ];
        foreach (var scene in path)
        {
            game.World.Scenes.LoadScene(scene);
            game.Frames(2);
            Assert.Equal(scene, game.Scene);
            Assert.Same(music, MiniGame5_BackgroundMusic.instance);
            // Same instance is not enough: a duplicate could sit in the world without being the
            // instance, so the objects are counted as well.
            Assert.Equal(1, MusicObjects(game));
            // Comparing the two flags checks both directions: playing in runs and silent
            // elsewhere.
            Assert.True(MiniGame5_Scenes.IsPlayScene(scene) == music.Source!.IsPlaying, $"music playing in '{scene}': {music.Source.IsPlaying}");
        }
    }

    [Fact]
    public void A_run_started_with_the_music_switched_off_is_silent()
    {
        var game = new RunnerHost(Scenes.MINI_GAME_5, s => s.SetInt("Muted_Music", 1));
        game.World.Scenes.LoadScene(MiniGame5_Scenes.MINI_GAME_5_EASY_SCENE);
        game.Frames(2);
        Assert.False(MiniGame5_BackgroundMusic.instance!.Source!.IsPlaying);
        // The start jingle has its own audio source and its own mute component, so it is checked
        // apart from the music.
        var jingle = game.Object("StartJingle");
        Assert.True(jingle.GetComponent<MuteMusic>()!.muted);
        Assert.False(jingle.GetComponent<AudioSource>()!.IsPlaying);
    }

    [Fact]
    public void A_run_opened_first_keeps_its_own_music_object_playing()
    {
        // Skips the menu, so the play scene has to supply the music object itself.
        var game = new RunnerHost(MiniGame5_Scenes.MINI_GAME_5_HARD_SCENE);
        Assert.True(MiniGame5_BackgroundMusic.instance!.Source!.IsPlaying);
        Assert.True(game.Object(RunnerSceneParts.MusicObjectName).SurvivesSceneLoads);
    }

    public static TheoryData<bool> Muted => new() { false, true };

    [Theory]
    [MemberData(nameof(Muted))]
    public void An_effect_sounds_when_it_comes_into_the_scene_unless_sound_effects_are_off(bool muted)
    {
        var game = new RunnerHost(MiniGame5_Scenes.MINI_GAME_5_EASY_SCENE, s => s.SetInt("Muted_Sound", muted ? 1 : 0));
        // The tap makes the cub jump, and the jump brings the puff into the scene.
        game.Host.Tap(new System.Numerics.Vector2(270, 400)).Frame();
        // Inactive puffs are left out, and Single insists that one jump shows exactly one.
        var puff = game.World.FindObjectsOfType<PrefabSound>().Single(p => p.GameObject.ActiveSelf && p.Name.StartsWith("Jump Puff", StringComparison.Ordinal));
        Assert.Equal(muted, puff.muted);
        Assert.Equal(!muted, puff.GetComponent<AudioSource>()!.IsPlaying);
        // Checked in the muted case too, so silence there comes from the switch and not from a
        // missing clip.
        Assert.NotNull(puff.soundClip);
    }
}
