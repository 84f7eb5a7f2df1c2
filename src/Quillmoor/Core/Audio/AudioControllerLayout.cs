using Quillmoor.Engine;

namespace Quillmoor.Core;

/// <summary>The sound service's object: the looping menu music and the clip of every named sound.</summary>
public static class AudioControllerLayout
{
    public const string TemplatePath = "Audio/AudioController";
    public const string MenuMusic = "music/menu";

    /// <summary>Every clip the service holds, the music last: what the start makes ahead on worker threads.</summary>
    public static readonly string[] ClipPaths =
    [
        "btnAll", "win", "lose", "merge", "gunHe", "justWon", "mage", "heroAtk", "bomb", "cool", "nice", "amazing",
        "bravo", "heroAtkXich", "bossMace", "enemySword", "bossStart", "bossEnd", "bossSmile", "youWon", "bomb_1",
        "bomb_2", "bomb_3", MenuMusic,
    ];

    public static SceneObject Build() => Build(withMusic: true);

    public static SceneObject Build(bool withMusic)
    {
        var obj = new SceneObject("AudioController");
        var controller = new AudioController
        {
            btnAll = Clip("btnAll"),
            win = Clip("win"),
            lose = Clip("lose"),
            merge = Clip("merge"),
            gunHe = Clip("gunHe"),
            justWon = Clip("justWon"),
            mage = Clip("mage"),
            heroAtk = Clip("heroAtk"),
            bomb = Clip("bomb"),
            cool = Clip("cool"),
            nice = Clip("nice"),
            amazing = Clip("amazing"),
            bravo = Clip("bravo"),
            heroAtkXich = Clip("heroAtkXich"),
            bossMace = Clip("bossMace"),
            enemySword = Clip("enemySword"),
            bossStart = Clip("bossStart"),
            bossEnd = Clip("bossEnd"),
            bossSmile = Clip("bossSmile"),
            youWon = Clip("youWon"),
            bomb_1 = Clip("bomb_1"),
            bomb_2 = Clip("bomb_2"),
            bomb_3 = Clip("bomb_3"),
        };
        if (withMusic)
        {
            // The music is the longest clip to make: while it is still being made ahead, the controller starts it
            // once it is ready rather than hold up the first frame.
            var music = new AudioSource { Clip = Assets.Registry.IsReady<AudioClip>(MenuMusic) ? Clip(MenuMusic) : null, Loop = true, Volume = 0.6f };
            obj.Add(music);
            controller.BGmusic = music;
            if (music.Clip is null) controller.pendingMusic = MenuMusic;
        }
        obj.Add(controller);
        return obj;
    }

    private static AudioClip? Clip(string path) => Assets.Load<AudioClip>(path);
}
