using System.Runtime.InteropServices;

namespace Brelvanto.Engine;

/// <summary>A value that each particle draws afresh between two bounds.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Draw(Random random) => Min + (Max - Min) * random.NextSingle();
}

/// <summary>
/// Flat pictures thrown out in the node's x-y plane, in the node's own units. Playing, stopping and clearing also reach
/// the effects below it. On a <see cref="Engine.RectNode"/> it is drawn by its canvas, in the order of the hierarchy.
/// </summary>
public sealed class ParticleEffect : View
{
    private static readonly Material Shared = Material.Flat();
    private static readonly List<Vertex> Scratch = [];

    // Decoration has a source of its own, so that it never shifts the draws that the rules make.
    private static Random _scatter = new(1);

    private readonly List<Particle> _particles = [];
    private bool _emitting;
    private bool _played;
    private float _age;
    private float _owed;

    public Sprite? Sprite { get; set; }

    public Material Material { get; set; } = Shared;

    /// <summary>Particles thrown at once when the effect is played.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second while it emits.</summary>
    public float Rate { get; set; }

    /// <summary>How long it emits, unless it loops.</summary>
    public float Duration { get; set; }

    public bool Loop { get; set; }

    public bool PlayOnEnable { get; set; }

    /// <summary>Destroys the node once the effect and those below it have played out.</summary>
    public bool DestroyWhenDone { get; set; }

    /// <summary>Particles stay where they were thrown when the node moves on.</summary>
    public bool WorldSpace { get; set; }

    public Spread Lifetime { get; set; } = 1;

    public Spread Speed { get; set; }

    /// <summary>Degrees from the x axis.</summary>
    public Spread Direction { get; set; } = (0, 360);

    /// <summary>How far along its direction a particle starts.</summary>
    public Spread Radius { get; set; }

    /// <summary>The size of the rectangle in which particles start.</summary>
    public Vector2 Area { get; set; }

    /// <summary>The width of a particle.</summary>
    public Spread Size { get; set; } = 1;

    /// <summary>Multiplies every length of the effect.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>The share of its size that a particle has at the end of its life.</summary>
    public float EndSize { get; set; } = 1;

    /// <summary>The share of its life in which a particle grows from nothing.</summary>
    public float GrowIn { get; set; }

    /// <summary>The share of its life in which a particle fades away.</summary>
    public float FadeOut { get; set; } = 0.3f;

    public Spread Angle { get; set; }

    public Spread Spin { get; set; }

    /// <summary>Turns a second about its own width, as paper does.</summary>
    public Spread Flutter { get; set; }

    public Vector2 Gravity { get; set; }

    public float Drag { get; set; }

    /// <summary>The colour of the particles thrown from now on.</summary>
    public Color StartColor { get; set; } = Color.White;

    /// <summary>When there are any, each particle multiplies the start colour by one of these.</summary>
    public Color[] Colors { get; set; } = [];

    public int ParticleCount => _particles.Count;

    public bool IsPlaying => _emitting || _particles.Count > 0;

    public void Play() => ForFamily(static effect => effect.Begin());

    /// <summary>Ends the emission; living particles play out unless <paramref name="clear"/> is set.</summary>
    public void Stop(bool clear = false) => ForFamily(effect => effect.End(clear));

    public override bool IsSeenBy(Camera camera) => Node is not Engine.RectNode && base.IsSeenBy(camera);

    public override void Draw(DrawList list)
    {
        Scratch.Clear();
        WriteTriangles(Scratch);
        list.AddTriangles(
            CollectionsMarshal.AsSpan(Scratch), Material, Sprite?.Texture, SortingOrder, list.DepthOf(Node.Position));
    }

    /// <summary>Some things wait for their burst to end, so a run repeats only if its particles do.</summary>
    internal static void ResetScatter() => _scatter = new Random(1);

    /// <summary>Appends the living particles as world-space triangles.</summary>
    public void WriteTriangles(List<Vertex> into, float alpha = 1)
    {
        ref readonly var toWorld = ref Node.LocalToWorld;
        var shape = Sprite is null ? 1 : Sprite.Size.Y / Sprite.Size.X;
        Span<Vertex> quad = stackalloc Vertex[6];
        foreach (var particle in _particles)
        {
            var life = particle.Age / particle.Lifetime;
            var half = particle.Size * Scale / 2 * Maths.Lerp(1, EndSize, life) * (life < GrowIn ? life / GrowIn : 1);
            var right = Maths.Direction(particle.Angle + particle.Spin * particle.Age) * half;
            var up = new Vector2(-right.Y, right.X) * shape * MathF.Cos(particle.Flutter * particle.Age * MathF.Tau);
            var fade = life > 1 - FadeOut ? (1 - life) / FadeOut : 1;
            Vertex.Quad(
                quad,
                (WorldSpace ? particle.Origin : toWorld.Translation)
                    + Vector3.TransformNormal(new Vector3(particle.Position * Scale, 0), toWorld),
                Vector3.TransformNormal(new Vector3(right, 0), toWorld),
                Vector3.TransformNormal(new Vector3(up, 0), toWorld),
                particle.Color.WithAlpha(particle.Color.A * fade * alpha));
            into.AddRange(quad);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable)
            Begin();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        End(clear: true);
    }

    protected override void OnUpdate()
    {
        var step = Time.Delta;
        if (_emitting)
        {
            for (_owed += Rate * step; _owed >= 1; _owed--)
                Emit();
            _age += step;
            _emitting = Loop || _age < Duration;
        }

        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Age += step;
            particle.Velocity = (particle.Velocity + Gravity * step) / (1 + Drag * step);
            particle.Position += particle.Velocity * step;
        }

        _particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
        if (DestroyWhenDone && _played && !IsPlaying
            && !Node.GetAllInChildren<ParticleEffect>().Exists(effect => effect.IsPlaying))
            Node.Destroy();
    }

    private void ForFamily(Action<ParticleEffect> action) => Node.GetAllInChildren<ParticleEffect>().ForEach(action);

    private void Begin()
    {
        if (!Node.ActiveInHierarchy)
            return;
        (_emitting, _played, _age) = (true, true, 0);
        for (var i = 0; i < Burst; i++)
            Emit();
    }

    private void End(bool clear)
    {
        _emitting = false;
        if (clear)
            _particles.Clear();
    }

    private void Emit()
    {
        var direction = Maths.Direction(Direction.Draw(_scatter));
        _particles.Add(new Particle
        {
            Origin = Node.Position,
            Position =
                direction * Radius.Draw(_scatter)
                    + Area * new Vector2(_scatter.NextSingle() - 0.5f, _scatter.NextSingle() - 0.5f),
            Velocity = direction * Speed.Draw(_scatter),
            Lifetime = Lifetime.Draw(_scatter),
            Size = Size.Draw(_scatter),
            Angle = Angle.Draw(_scatter),
            Spin = Spin.Draw(_scatter),
            Flutter = Flutter.Draw(_scatter),
            Color = Colors.Length == 0 ? StartColor : StartColor * Colors[_scatter.Next(Colors.Length)],
        });
    }

    private struct Particle
    {
        public Vector3 Origin;
        public Vector2 Position;
        public Vector2 Velocity;
        public Color Color;
        public float Age;
        public float Lifetime;
        public float Size;
        public float Angle;
        public float Spin;
        public float Flutter;
    }
}
