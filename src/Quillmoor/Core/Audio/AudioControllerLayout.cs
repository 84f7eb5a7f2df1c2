using Quillmoor.Engine;

namespace Quillmoor.Core;

/// <summary>The sound service's object: the looping menu music and the clip of every named sound.</summary>
public static class AudioControllerLayout
{
    public const string TemplatePath = "Audio/AudioController";
    public const string MenuMusic = "music/menu";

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
            var music = new AudioSource { Clip = Clip(MenuMusic), Loop = true, Volume = 0.6f };
            obj.Add(music);
            controller.BGmusic = music;
        }
        obj.Add(controller);
        return obj;
    }

    private static AudioClip? Clip(string path) => Assets.Load<AudioClip>(path);
}
