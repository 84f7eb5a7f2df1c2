using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Quillmoor.Engine;
using SDL;
using static SDL.SDL3;

namespace Quillmoor.Desktop;

/// <summary>
/// The default playback device, fed by the run's mixer. SDL asks for more sound from its own thread whenever the
/// device runs low, and the mixer fills that request in one go; no work is done for sound on the main thread.
/// When no device can be opened the game runs silent and says so once in the log.
/// </summary>
public sealed unsafe class SdlAudioOutput : IAudioOutput
{
    // 1024 stereo frames: about 23 ms of sound a fill at 44100 Hz.
    private readonly float[] buffer = new float[2048];
    private SDL_AudioStream* stream;
    private GCHandle self;
    private bool subsystem;
    private AudioMixer? mixer;

    /// <summary>Why the device could not be opened, if it could not.</summary>
    public string? Problem { get; private set; }

    public bool Start(AudioMixer source)
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            Problem = SDL_GetError();
            return false;
        }
        subsystem = true;
        mixer = source;
        self = GCHandle.Alloc(this);
        var wanted = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = AudioClip.SampleRate };
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &wanted, &Pull, GCHandle.ToIntPtr(self));
        if (stream is null)
        {
            Problem = SDL_GetError();
            return false;
        }
        SDL_ResumeAudioStreamDevice(stream);
        return true;
    }

    public void Dispose()
    {
        // Destroying the stream waits for a fill in progress, so the mixer is never used after this.
        if (stream is not null) SDL_DestroyAudioStream(stream);
        stream = null;
        if (self.IsAllocated) self.Free();
        if (subsystem) SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        subsystem = false;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Pull(IntPtr userdata, SDL_AudioStream* target, int additional, int total)
    {
        // An exception must not cross into SDL's thread: it would take the process down.
        try
        {
            if (GCHandle.FromIntPtr(userdata).Target is SdlAudioOutput output) output.Fill(target, additional);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
        }
    }

    private void Fill(SDL_AudioStream* target, int bytes)
    {
        const int frameBytes = 2 * sizeof(float);
        var frames = (bytes + frameBytes - 1) / frameBytes;
        while (frames > 0)
        {
            var count = Math.Min(frames, buffer.Length / 2);
            var span = buffer.AsSpan(0, count * 2);
            mixer!.Mix(span);
            fixed (float* p = buffer)
                SDL_PutAudioStreamData(target, (IntPtr)p, count * frameBytes);
            frames -= count;
        }
    }
}
