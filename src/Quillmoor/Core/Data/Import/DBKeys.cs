using Quillmoor.Engine;

namespace Quillmoor.Core;

/// <summary>The import's setting: the key of the document that holds one worksheet a table.</summary>
public static class DBKeys
{
    private static readonly RunStatic<string> documentKey = new(() => "sheets");

    /// <summary>The document key; with the folder service, the sheets folder under the content root.</summary>
    public static string GOOGLE_SHEET_ID
    {
        get => documentKey.Value;
        set => documentKey.Value = value;
    }
}
