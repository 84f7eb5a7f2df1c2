using Quillmoor.Engine;

namespace Quillmoor.Core;

/// <summary>Terms for the player state's messages.</summary>
internal static class StateTerms
{
    /// <summary>A term in the current language (a missing one is logged and shows as its key).</summary>
    public static string Term(string term) => Localisation.Get(term);
}
