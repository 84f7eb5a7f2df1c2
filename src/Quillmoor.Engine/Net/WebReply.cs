using System.Text;

namespace Quillmoor.Engine;

/// <summary>
/// How a web request ended. It succeeded only when the server answered with a success status within the time
/// and size limits; then <see cref="Body"/> holds the whole reply. A failure says why in <see cref="Error"/>.
/// </summary>
public sealed record WebReply(bool Succeeded, int Status, byte[] Body, string? Error)
{
    /// <summary>The reply as UTF-8 text.</summary>
    public string Text => Encoding.UTF8.GetString(Body);

    internal static WebReply Failure(string error, int status = 0, byte[]? body = null) => new(false, status, body ?? [], error);
}
