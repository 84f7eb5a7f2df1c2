namespace Quillmoor.Engine;

/// <summary>
/// A sound device that pulls mixed sound from the run's <see cref="AudioMixer"/> on a thread of its own. A run
/// without one is silent and otherwise the same: the mixer then moves the playing sounds along by itself.
/// </summary>
public interface IAudioOutput : IDisposable
{
    /// <summary>Opens the device and starts pulling; false when there is no device to open.</summary>
    bool Start(AudioMixer mixer);
}
