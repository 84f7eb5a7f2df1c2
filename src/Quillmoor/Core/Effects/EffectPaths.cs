namespace Quillmoor.Core;

/// <summary>The resource paths of the shared effect templates.</summary>
public static class EffectPaths
{
    public const string StartItem = "Effects/EffStartItem";
    public const string HeroIsComing = "Effects/HeroIsComing";
    public const string Bomb = "Effects/EffBomb";
    public const string Trap = "Effects/EffTrap";
    public const string Item = "Effects/EffItem";
    public const string Boom_1 = "Effects/EffBoom_1";
    public const string Boom_2 = "Effects/EffBoom_2";
    public const string Boom_3 = "Effects/EffBoom_3";
    public const string Boom_4 = "Effects/EffBoom_4";
    public const string Boom_5 = "Effects/EffBoom_5";
    public const string HitJoinHero = "Effects/HitJoinHero";
    public const string HPFly = "Effects/HPFly";
    public const string StarCollect = "Effects/StarCollect";

    /// <summary>The flying currency icons, filled with the currency's member name ("Coin").</summary>
    public const string CurrencyFly = "Effects/Fly{0}";
}
