using System.Numerics;

namespace Engine;

/// <summary>
/// One particle emitter: a rate and bursts per cycle of <see cref="Duration"/> seconds (repeated
/// when it loops), particles with a lifetime, speed, size and colour over their life, and gravity.
/// Composite effects are trees of emitters; Play, Stop, Clear and IsAlive act on the children too
/// unless told otherwise. Runs on game time unless <see cref="UseUnscaledTime"/> is set.
/// </summary>
public sealed class ParticleEffect : TintedRenderer
{
    private struct Particle
    {
        public Vector2 Position, Velocity;
        public float Age, Life, Size, Rotation, Spin;
    }

    // Made on the first particle: many effects (a timing root, a one-glow flash) emit none or few.
    private Particle[] particles = [];
    private Rng? rng;
    private int seed;
    private float time, emitDebt;
    private bool emitting;
    private readonly List<ParticleEffect> childScratch = new();

    public float Duration { get; set; } = 1f;
    public bool Loop { get; set; }
    public bool PlayOnAwake { get; set; } = true;
    public float StartDelay { get; set; }
    /// <summary>Particles per second while emitting.</summary>
    public float Rate { get; set; } = 10f;
    public List<ParticleBurst> Bursts { get; } = new();
    public FloatRange Lifetime { get; set; } = new(1f);
    public FloatRange Speed { get; set; } = new(2f);
    /// <summary>Degrees; 90 emits upwards.</summary>
    public float Direction { get; set; } = 90f;
    /// <summary>Degrees of spread around the direction; 360 emits all round.</summary>
    public float Spread { get; set; } = 30f;
    /// <summary>Particles start within this radius of the emitter.</summary>
    public float ShapeRadius { get; set; }
    public FloatRange StartSize { get; set; } = new(0.2f);
    /// <summary>Size at the end of life as a fraction of the start size.</summary>
    public float EndSize { get; set; } = 1f;
    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White.WithAlpha(0f);
    public Vector2 Gravity { get; set; }
    public FloatRange StartRotation { get; set; }
    public FloatRange Spin { get; set; }
    public int MaxParticles { get; set; } = 500;
    public ParticleShape Shape { get; set; } = ParticleShape.Circle;
    public Sprite? Sprite { get; set; }
    /// <summary>Mirrors the emission horizontally.</summary>
    public bool FlipX { get; set; }
    public bool UseUnscaledTime { get; set; }

    public int ParticleCount { get; private set; }
    public bool IsEmitting => emitting;
    /// <summary>Playing until it has stopped emitting and its last particle has died.</summary>
    public bool IsPlaying => emitting || ParticleCount > 0;
    /// <summary>Seconds since it was played.</summary>
    public float PlayTime => time;

    protected override void Awake()
    {
        // Each effect draws from its own stream, so effects never shift the battle's random draws.
        // The seed is drawn now, as the stream's place in the battle's draws; the stream is made when first used.
        seed = Host.Rng.Next();
    }

    private Rng Stream => rng ??= new Rng(seed);

    protected override void OnEnable()
    {
        if (PlayOnAwake) Play(false);
    }

    protected override void OnDisable()
    {
        emitting = false;
        ParticleCount = 0;
    }

    public void Play(bool withChildren = true)
    {
        if (!emitting)
        {
            time = 0;
            emitDebt = 0;
            emitting = true;
        }
        if (withChildren) ForChildren(static c => c.Play(false));
    }

    /// <summary>Stops emitting; particles already out live on unless cleared.</summary>
    public void Stop(bool withChildren = true, bool clear = false)
    {
        emitting = false;
        if (clear) ParticleCount = 0;
        if (withChildren) ForChildren(c => c.Stop(false, clear));
    }

    public void Clear(bool withChildren = true)
    {
        ParticleCount = 0;
        if (withChildren) ForChildren(static c => c.Clear(false));
    }

    public bool IsAlive(bool withChildren = true)
    {
        if (IsPlaying) return true;
        if (!withChildren) return false;
        foreach (var c in GetComponentsInChildren<ParticleEffect>())
            if (c != this && c.IsPlaying) return true;
        return false;
    }

    /// <summary>Emits particles at once, outside the rate and bursts.</summary>
    public void Emit(int count)
    {
        for (var i = 0; i < count; i++) Spawn();
    }

    private void ForChildren(Action<ParticleEffect> act)
    {
        childScratch.Clear();
        CollectChildren(Transform, childScratch);
        foreach (var c in childScratch) act(c);
    }

    private static void CollectChildren(Transform t, List<ParticleEffect> into)
    {
        foreach (var child in t.Children)
        {
            foreach (var comp in child.SceneObject.Components)
                if (comp is ParticleEffect p && !p.IsDestroyed) into.Add(p);
            CollectChildren(child, into);
        }
    }

    protected override void Update() => Simulate(UseUnscaledTime ? Time.UnscaledDeltaTime : Time.DeltaTime);

    /// <summary>Advances the effect by seconds.</summary>
    public void Simulate(float dt)
    {
        if (dt <= 0) return;
        Age(dt);
        if (!emitting) return;
        var before = time - StartDelay;
        time += dt;
        var now = time - StartDelay;
        if (now < 0) return;
        var d = Duration > 0 ? Duration : 1e-3f;
        if (!Loop && now >= d)
        {
            EmitBetween(before, d, d);
            emitting = false;
            return;
        }
        EmitBetween(before, now, d);
    }

    private void EmitBetween(float from, float to, float cycle)
    {
        if (to <= 0) return;
        var span = to - MathF.Max(from, 0f);
        emitDebt += Rate * span;
        var n = (int)emitDebt;
        emitDebt -= n;
        for (var i = 0; i < n; i++) Spawn();
        if (Bursts.Count == 0) return;
        var k0 = (int)MathF.Floor(MathF.Max(from, 0f) / cycle);
        var k1 = Loop ? (int)MathF.Floor(to / cycle) : 0;
        for (var k = k0; k <= k1; k++)
        {
            foreach (var b in Bursts)
            {
                var at = k * cycle + b.Time;
                // A burst at 0 belongs to the first moment of its cycle.
                if ((at > from || (at == 0 && from <= 0)) && at <= to) Emit(b.Count);
            }
        }
    }

    private void Spawn()
    {
        if (ParticleCount >= MaxParticles) return;
        if (ParticleCount == particles.Length) Array.Resize(ref particles, Math.Min(Math.Max(particles.Length * 2, 8), Math.Max(MaxParticles, 1)));
        var angle = (Direction + Stream.Range(-Spread * 0.5f, Spread * 0.5f)) * Mathf.Deg2Rad;
        var dir = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        if (FlipX) dir.X = -dir.X;
        var origin = new Vector2(Transform.Position.X, Transform.Position.Y);
        if (ShapeRadius > 0)
        {
            var a = Stream.Range(0f, MathF.Tau);
            var r = ShapeRadius * MathF.Sqrt(Stream.Value);
            origin += new Vector2(MathF.Cos(a), MathF.Sin(a)) * r;
        }
        particles[ParticleCount++] = new Particle
        {
            Position = origin,
            Velocity = dir * Speed.Draw(Stream),
            Life = MathF.Max(Lifetime.Draw(Stream), 1e-3f),
            Size = StartSize.Draw(Stream),
            Rotation = StartRotation.Draw(Stream),
            Spin = Spin.Draw(Stream),
        };
    }

    private void Age(float dt)
    {
        for (var i = 0; i < ParticleCount;)
        {
            ref var p = ref particles[i];
            p.Age += dt;
            if (p.Age >= p.Life)
            {
                particles[i] = particles[--ParticleCount];
                continue;
            }
            p.Velocity += Gravity * dt;
            p.Position += p.Velocity * dt;
            p.Rotation += p.Spin * dt;
            i++;
        }
    }

    public override void Draw(DrawList list, Camera2D camera)
    {
        var tint = Tint;
        for (var i = 0; i < ParticleCount; i++)
        {
            ref var p = ref particles[i];
            var t = p.Age / p.Life;
            var color = Color.Lerp(StartColor, EndColor, t) * tint;
            if (color.A <= 0) continue;
            var size = p.Size * Mathf.LerpUnclamped(1f, EndSize, t);
            var c = camera.WorldToScreen(new Vector3(p.Position, 0));
            var half = size * 0.5f * camera.PixelsPerUnit;
            if (half < 0.25f) continue;
            if (Shape == ParticleShape.Circle)
            {
                list.Circle(c, half, color, half > 12 ? 20 : 10);
                continue;
            }
            var rot = p.Rotation * Mathf.Deg2Rad;
            var ax = new Vector2(MathF.Cos(rot), MathF.Sin(rot)) * half;
            var ay = new Vector2(-ax.Y, ax.X);
            var texture = Shape == ParticleShape.Sprite && Sprite != null ? Sprite.Texture : Texture.White;
            var (uv0, uv1) = Shape == ParticleShape.Sprite && Sprite != null ? SpriteRegion.Uvs(Sprite) : (Vector2.Zero, Vector2.One);
            list.Quad(texture, c - ax - ay, c + ax - ay, c + ax + ay, c - ax + ay, uv0, uv1, color);
        }
    }
}
