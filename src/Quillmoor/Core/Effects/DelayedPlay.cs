using Quillmoor.Engine;

namespace Quillmoor.Core;

/// <summary>Starts an emitter a moment after the effect appears, so that a burst lands with its flash.</summary>
public sealed class DelayedPlay : Component
{
    public float delay;
    public ParticleEmitter? emitter;

    protected override void OnStart() => Invoke(Play, delay);

    public void Play() => emitter?.Play();
}
