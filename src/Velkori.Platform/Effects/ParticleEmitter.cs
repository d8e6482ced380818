using System.Runtime.InteropServices;

namespace Velkori.Platform;

/// <summary>
/// Throws sprites that are only for the eye. Distances are in the node's units, so a node scaled by 100 serves on a canvas.
/// Hiding the node removes its particles.
/// </summary>
public sealed class ParticleEmitter(params Sprite[] sprites) : Renderer
{
    private readonly List<Particle> particles = [];
    private Vector2 lastOrigin;
    private float owed;
    private bool burstDue;

    /// <summary>How many it throws at once, in the first frame after it is enabled.</summary>
    public int Burst { get; set; }

    /// <summary>How many it throws a second while <see cref="Emitting"/>.</summary>
    public float Rate { get; set; }

    public bool Emitting { get; set; } = true;

    /// <summary>The colour of the particles thrown from now on.</summary>
    public Color StartColor { get; set; } = Color.White;

    /// <summary>When given, each particle is also tinted with one of these.</summary>
    public Color[] Palette { get; init; } = [];

    /// <summary>The tint that a particle has reached at the end of its life.</summary>
    public Color EndTint { get; init; } = Color.White;

    /// <summary>The last share of its life, during which a particle fades out.</summary>
    public float Fade { get; init; } = 0.3f;

    public Interval Lifetime { get; init; } = 1;

    /// <summary>The size of the box around the node in which particles start.</summary>
    public Vector2 Area { get; init; }

    /// <summary>Degrees from the node's x axis.</summary>
    public Interval Direction { get; init; } = (0, 360);

    public Interval Speed { get; init; }

    public float Gravity { get; init; }

    /// <summary>How quickly a particle loses its speed, per second.</summary>
    public float Drag { get; init; }

    public Interval Size { get; init; } = 1;

    /// <summary>The factor by which a particle has grown at the end of its life.</summary>
    public float Growth { get; init; } = 1;

    public Ease GrowthEase { get; init; } = Ease.QuadOut;

    public Interval Angle { get; init; }

    /// <summary>Degrees a second.</summary>
    public Interval Spin { get; init; }

    /// <summary>Each particle points its x axis the way it flies.</summary>
    public bool FacesMotion { get; init; }

    /// <summary>The particles go along with the node instead of staying behind in the world.</summary>
    public bool FollowsNode { get; init; }

    public override Rect? Bounds => particles.Count > 0 ? null : default(Rect);

    /// <summary>Throws some now.</summary>
    public void Emit(int count)
    {
        for (int i = 0; i < count; i++)
            Throw(Node.Position);
    }

    internal override void OnAnimate()
    {
        Advance(Clock.Delta);
        var origin = Node.DrawnPosition;
        if (burstDue)
        {
            (burstDue, lastOrigin) = (false, origin);
            Emit(Burst);
        }

        // Spread along the way that the node has come, or a fast car would leave clumps.
        owed += Emitting ? Rate * Clock.Delta : 0;
        for (int count = (int)owed, i = 1; i <= count; i++, owed--)
            Throw(Vector2.Lerp(lastOrigin, origin, (float)i / count));
        lastOrigin = origin;
    }

    protected internal override void OnEnable() => burstDue = true;

    protected internal override void OnDisable() => particles.Clear();

    protected internal override void Paint(in Painter painter)
    {
        var space = FollowsNode ? painter : painter.InWorld();
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            float age = particle.Age / particle.Lifetime;
            float size = particle.Size * (1 + (Growth - 1) * GrowthEase.At(age)) * Sprite.WorldUnit;
            var axis = size * Maths.Direction(FacesMotion ? Maths.AngleOf(particle.Velocity) : particle.Angle);
            var color = particle.Color * Color.Lerp(Color.White, EndTint, age);
            color = color.WithAlpha(color.A * (Fade > 0 ? Maths.Clamp01((1 - age) / Fade) : 1));
            var transform = new Matrix3x2(axis.X, axis.Y, -axis.Y, axis.X, particle.Position.X, particle.Position.Y);
            space.Within(transform).Sprite(particle.Sprite, particle.Sprite.Bounds, color);
        }
    }

    private float Unit => FollowsNode ? 1 : MathF.Abs(Node.WorldScale.Y);

    private void Throw(Vector2 origin)
    {
        var random = Dice.Cosmetic;
        var offset = Area * new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f);
        var velocity = Maths.Direction(Direction.Draw(random)) * Speed.Draw(random);
        particles.Add(new Particle
        {
            Sprite = sprites[random.Next(sprites.Length)],
            Position = FollowsNode ? offset : origin + Node.ToWorldDirection(offset) * Unit,
            Velocity = FollowsNode ? velocity : Node.ToWorldDirection(velocity) * Unit,
            Color = Palette.Length > 0 ? StartColor * Palette[random.Next(Palette.Length)] : StartColor,
            Lifetime = Lifetime.Draw(random),
            Size = Size.Draw(random) * Unit,
            Angle = Angle.Draw(random),
            Spin = Spin.Draw(random),
        });
    }

    private void Advance(float delta)
    {
        if (particles.Count == 0)
            return;

        var fall = new Vector2(0, -Gravity * Unit * delta);
        float keptSpeed = 1 / (1 + Drag * delta);
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += delta;
            particle.Velocity = (particle.Velocity + fall) * keptSpeed;
            particle.Position += particle.Velocity * delta;
            particle.Angle += particle.Spin * delta;
        }

        particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
    }

    private struct Particle
    {
        public Sprite Sprite;
        public Vector2 Position;
        public Vector2 Velocity;
        public Color Color;
        public float Age;
        public float Lifetime;
        public float Size;
        public float Angle;
        public float Spin;
    }
}
