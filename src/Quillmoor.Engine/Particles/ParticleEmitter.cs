using System.Numerics;
using SkiaSharp;

namespace Quillmoor.Engine;

/// <summary>
/// Short-lived bits for confetti, fireworks and hit sparks: a burst when it plays and/or a steady rate, each
/// particle with its own life, speed, angle, spin and size drawn from ranges, pulled by gravity and slowed
/// by drag. Size and colour change over each life. Particles live in the emitter's own units and come from a
/// fixed pool, so a running emitter allocates nothing. Seeded from the run's random numbers at each play
/// unless <see cref="Seed"/> is set, so a seed gives the same effect.
/// </summary>
public sealed class ParticleEmitter : Renderer, IHasColor
{
    private Particle[] pool = [];
    private int alive;
    private ParticleRandom random;
    private float emitClock;
    private float rateCarry;
    private bool emitting;
    private Sprite? sprite;
    private readonly SKPaint paint = new() { IsAntialias = true };

    /// <summary>Most particles alive at once; more are simply not made.</summary>
    public int MaxParticles { get; set; } = 64;

    /// <summary>Particles made at once when it plays.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second while emitting.</summary>
    public float Rate { get; set; }

    /// <summary>Seconds of emission at <see cref="Rate"/>; 0 or less emits until <see cref="Stop"/>.</summary>
    public float Duration { get; set; } = 1f;

    public FloatRange Lifetime { get; set; } = new(0.6f, 1f);
    public FloatRange Speed { get; set; } = new(1f, 2f);

    /// <summary>Direction of launch in degrees: 0 right, 90 up.</summary>
    public FloatRange Angle { get; set; } = new(0f, 360f);

    /// <summary>Particles start anywhere within this distance of the emitter.</summary>
    public float Radius { get; set; }

    public Vector2 Gravity { get; set; }

    /// <summary>Share of its speed a particle loses each second (0 none, 1 all).</summary>
    public float Drag { get; set; }

    /// <summary>Turn speed in degrees a second.</summary>
    public FloatRange Spin { get; set; } = new(0f, 0f);

    /// <summary>Size at birth, in the emitter's units.</summary>
    public FloatRange Size { get; set; } = new(0.1f, 0.1f);

    /// <summary>Size at death as a share of the size at birth.</summary>
    public float EndSize { get; set; } = 1f;

    /// <summary>Colour at birth when <see cref="Colors"/> is empty.</summary>
    public Color StartColor { get; set; } = Color.White;

    /// <summary>Each particle picks one of these at birth (confetti); empty uses <see cref="StartColor"/>.</summary>
    public Color[] Colors { get; set; } = [];

    /// <summary>Multiplies each particle's colour by the end of its life (faded out by default).</summary>
    public Color EndTint { get; set; } = Color.White.WithAlpha(0f);

    /// <summary>Tint of the whole emitter.</summary>
    public Color Color { get; set; } = Color.White;

    public ParticleShape Shape { get; set; } = ParticleShape.Circle;

    /// <summary>Path of a sprite to draw each particle with, instead of a shape.</summary>
    public string? SpritePath { get; set; }

    public bool UnscaledTime { get; set; }
    public bool PlayOnStart { get; set; } = true;

    /// <summary>Destroys the object once emission is over and the last particle is gone.</summary>
    public bool DestroyWhenDone { get; set; }

    /// <summary>Fixed seed for every play; 0 takes a new one from the run's random numbers.</summary>
    public uint Seed { get; set; }

    public bool IsEmitting => emitting;

    public int AliveCount => alive;

    /// <summary>Emitting or still showing particles.</summary>
    public bool IsAlive => emitting || alive > 0;

    /// <summary>A live particle's place, for tests and tools.</summary>
    public Vector2 ParticlePosition(int index) => pool[index].Position;

    /// <summary>Starts afresh: the burst now, then the rate for <see cref="Duration"/>.</summary>
    public void Play()
    {
        EnsurePool();
        random = new ParticleRandom(Seed != 0 ? Seed : (uint)Rng.Range(1, int.MaxValue));
        alive = 0;
        emitClock = 0f;
        rateCarry = 0f;
        emitting = Rate > 0f;
        Emit(Burst);
    }

    /// <summary>Stops emitting; the particles in the air live out their lives unless <paramref name="clear"/>.</summary>
    public void Stop(bool clear = false)
    {
        emitting = false;
        if (clear) alive = 0;
    }

    /// <summary>Makes <paramref name="count"/> particles now.</summary>
    public void Emit(int count)
    {
        EnsurePool();
        for (var i = 0; i < count && alive < pool.Length; i++)
            Spawn(ref pool[alive++]);
    }

    protected internal override void OnCreate()
    {
        if (SpritePath is not null) sprite = Assets.Sprite(SpritePath);
        // Made with the emitter, so that one set off later (a firework in its turn) allocates nothing.
        EnsurePool();
    }

    protected internal override void OnStart()
    {
        if (PlayOnStart) Play();
    }

    protected internal override void OnUpdate()
    {
        var dt = UnscaledTime ? Time.UnscaledDeltaTime : Time.DeltaTime;
        if (dt <= 0f) return;
        if (emitting)
        {
            emitClock += dt;
            rateCarry += Rate * dt;
            var n = (int)rateCarry;
            rateCarry -= n;
            Emit(n);
            if (Duration > 0f && emitClock >= Duration) emitting = false;
        }
        var keep = 1f - Math.Clamp(Drag, 0f, 1f) * dt;
        for (var i = 0; i < alive; i++)
        {
            ref var p = ref pool[i];
            p.Age += dt;
            if (p.Age >= p.Life)
            {
                // Swap the last live one in and look at this place again.
                pool[i--] = pool[--alive];
                continue;
            }
            p.Velocity = (p.Velocity + Gravity * dt) * keep;
            p.Position += p.Velocity * dt;
            p.Rotation += p.Spin * dt;
        }
        if (DestroyWhenDone && !IsAlive) SceneObject.Destroy();
    }

    protected internal override void OnDestroy() => paint.Dispose();

    public override void Draw(DrawContext context)
    {
        var canvas = context.Canvas;
        for (var i = 0; i < alive; i++)
        {
            ref readonly var p = ref pool[i];
            var t = p.Age / p.Life;
            var color = p.Color * Color.Lerp(Color.White, EndTint, t) * Color;
            var alpha = color.A * context.Alpha;
            if (alpha <= 0.004f) continue;
            var size = p.Size * (1f + (EndSize - 1f) * t);
            if (size <= 0f) continue;
            canvas.Save();
            canvas.Translate(p.Position.X, p.Position.Y);
            canvas.RotateDegrees(p.Rotation);
            if (sprite is not null) DrawSprite(context, sprite, size, alpha);
            else DrawShape(canvas, p, size, (color with { A = alpha }).ToSk());
            canvas.Restore();
        }
    }

    private void DrawShape(SKCanvas canvas, in Particle p, float size, SKColor color)
    {
        paint.Color = color;
        paint.ColorFilter = null;
        var h = size / 2f;
        switch (Shape)
        {
            case ParticleShape.Square:
                canvas.DrawRect(-h, -h, size, size, paint);
                break;
            case ParticleShape.Confetti:
                // The strip shows its edge as it tumbles.
                var flutter = MathF.Abs(MathF.Cos(p.Rotation * 0.05f + p.Phase));
                canvas.DrawRect(-h, -h * 0.5f * (0.2f + 0.8f * flutter), size, h * (0.2f + 0.8f * flutter), paint);
                break;
            case ParticleShape.Streak:
                var stretch = 1f + Math.Min(3f, p.Velocity.Length() * 0.3f);
                canvas.RotateRadians(MathF.Atan2(p.Velocity.Y, p.Velocity.X) - p.Rotation * MathF.PI / 180f);
                canvas.DrawOval(0, 0, h * stretch, h * 0.5f, paint);
                break;
            default:
                canvas.DrawCircle(0, 0, h, paint);
                break;
        }
    }

    private void DrawSprite(DrawContext context, Sprite s, float size, float alpha)
    {
        var m = context.Canvas.TotalMatrix;
        var k = size / Math.Max(s.Width, s.Height);
        var scale = MathF.Sqrt(MathF.Abs(m.ScaleX * m.ScaleY - m.SkewX * m.SkewY)) * k;
        // Drawn with mipmaps, so kept as pixels on a GPU too.
        var (image, _) = s.Rasterize(scale, pixels: true);
        paint.Color = new SKColor(255, 255, 255, (byte)Math.Clamp(MathF.Round(alpha * 255f), 0, 255));
        paint.ColorFilter = null;
        var b = s.Bounds;
        context.DrawImage(image, new SKRect(0, 0, image.Width, image.Height), b.Left * k, -b.Bottom * k, b.Width * k, b.Height * k, paint);
    }

    private void EnsurePool()
    {
        if (pool.Length != Math.Max(1, MaxParticles))
        {
            pool = new Particle[Math.Max(1, MaxParticles)];
            alive = 0;
        }
    }

    private void Spawn(ref Particle p)
    {
        var angle = random.Next(Angle) * MathF.PI / 180f;
        var dir = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        var offsetAngle = random.Next() * MathF.PI * 2f;
        var offset = Radius > 0 ? new Vector2(MathF.Cos(offsetAngle), MathF.Sin(offsetAngle)) * (Radius * MathF.Sqrt(random.Next())) : Vector2.Zero;
        p.Position = offset;
        p.Velocity = dir * random.Next(Speed);
        p.Age = 0f;
        p.Life = Math.Max(0.01f, random.Next(Lifetime));
        p.Size = random.Next(Size);
        p.Rotation = random.Next() * 360f;
        p.Spin = random.Next(Spin);
        p.Phase = random.Next() * MathF.PI;
        p.Color = Colors.Length > 0 ? Colors[Math.Min(Colors.Length - 1, (int)(random.Next() * Colors.Length))] : StartColor;
    }

    private struct Particle
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public float Age;
        public float Life;
        public float Size;
        public float Rotation;
        public float Spin;
        public float Phase;
        public Color Color;
    }
}
