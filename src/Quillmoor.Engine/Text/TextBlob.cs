using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quillmoor.Engine;

/// <summary>
/// Positioned glyphs built by Skia, held by their native handle alone. Skia's own wrapper object costs a
/// managed allocation for every text built; a label whose text changes every second builds one a change, so
/// the layout keeps the handle and releases it itself (<see cref="Release"/>, once).
/// </summary>
public readonly partial struct TextBlob
{
    private const string Library = "libSkiaSharp";

    private readonly IntPtr handle;

    private TextBlob(IntPtr handle) => this.handle = handle;

    public bool IsEmpty => handle == IntPtr.Zero;

    /// <summary>Where the glyphs can reach, in the layout's pixels (Skia's conservative bounds).</summary>
    public SKRect Bounds
    {
        get
        {
            if (IsEmpty) return SKRect.Empty;
            var r = SKRect.Empty;
            unsafe
            {
                GetBounds(handle, &r);
            }
            return r;
        }
    }

    /// <summary>Takes what the builder holds (and empties it); empty when it held nothing.</summary>
    internal static TextBlob Build(SKTextBlobBuilder builder) => new(Make(builder.Handle));

    public void Draw(SKCanvas canvas, SKPaint paint)
    {
        if (!IsEmpty) DrawBlob(canvas.Handle, handle, 0f, 0f, paint.Handle);
    }

    internal void Release()
    {
        if (!IsEmpty) Unref(handle);
    }

    [LibraryImport(Library, EntryPoint = "sk_textblob_builder_make")]
    private static partial IntPtr Make(IntPtr builder);

    [LibraryImport(Library, EntryPoint = "sk_textblob_unref")]
    private static partial void Unref(IntPtr blob);

    [LibraryImport(Library, EntryPoint = "sk_textblob_get_bounds")]
    private static unsafe partial void GetBounds(IntPtr blob, SKRect* bounds);

    [LibraryImport(Library, EntryPoint = "sk_canvas_draw_text_blob")]
    private static partial void DrawBlob(IntPtr canvas, IntPtr blob, float x, float y, IntPtr paint);
}
