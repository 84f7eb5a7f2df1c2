namespace Quillmoor.Puzzles;

/// <summary>The terms the chain mode's scene shows.</summary>
public static class JoinHeroTerms
{
    public const string Hint = "JoinHero/Hint";
    public const string Boss = "JoinHero/Boss";
    public const string Hero = "JoinHero/Hero";
}
