namespace Brackwin.Engine;

/// <summary>How an emitter's particles look and move. Lengths are in the emitter's own units; pairs are (least, most).</summary>
public sealed record ParticleStyle(Picture Picture)
{
    /// <summary>Emitted at once when it starts to play.</summary>
    public int Burst { get; init; }

    /// <summary>Emitted each second while it plays.</summary>
    public float Rate { get; init; }

    /// <summary>How long it emits at its rate.</summary>
    public float Duration { get; init; }

    public bool Loops { get; init; }

    public (float Min, float Max) Life { get; init; } = (0.4f, 0.7f);

    public (float Min, float Max) Size { get; init; } = (24, 48);

    public (float Min, float Max) Speed { get; init; } = (120, 300);

    /// <summary>Degrees; 90 is up.</summary>
    public (float Min, float Max) Direction { get; init; } = (0, 360);

    /// <summary>Degrees a second. A style that spins also starts at any angle.</summary>
    public (float Min, float Max) Spin { get; init; }

    /// <summary>The rectangle about the emitter in which particles are born.</summary>
    public Vector2 Area { get; init; }

    public float Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses each second.</summary>
    public float Drag { get; init; }

    public Color[] Colors { get; init; } = [Color.White];

    public Curve SizeOverLife { get; init; } = new((0, 0.4f), (0.2f, 1), (1, 0.3f));

    public Curve AlphaOverLife { get; init; } = new((0.6f, 1), (1, 0));
}

public sealed class Particles(ParticleStyle style) : Graphic, IUpdate
{
    // Decoration has its own dice, so that changing an effect never changes what the game deals.
    private static readonly RunLocal<Random> Dice = new(() => new Random(1));

    private readonly List<Particle> _particles = [];
    private float _emittingFor;
    private float _owed;
    private bool _emitting;
    private bool _hasPlayed;

    public ParticleStyle Style { get; set; } = style;

    public bool PlaysOnEnable { get; init; } = true;

    /// <summary>Destroys its node once the last particle has gone.</summary>
    public bool RemovesItself { get; init; }

    public bool IsPlaying => _emitting || _particles.Count > 0;

    /// <summary>From the start until the last particle has gone.</summary>
    public float Duration => Style.Duration + Style.Life.Max;

    internal override Rect Reach
    {
        get
        {
            Rect reach = default;
            foreach (Particle particle in _particles)
            {
                // Turned by 45 degrees, a square is half as wide again.
                Rect rect = Rect.Around(particle.Position, new Vector2(1.5f * particle.Size * Style.SizeOverLife.Evaluate(particle.Age / particle.Life)));
                reach = reach.IsEmpty ? rect : reach.Union(rect);
            }
            return reach;
        }
    }

    public void Play()
    {
        (_emitting, _hasPlayed, _emittingFor, _owed) = (true, true, 0, 0);
        for (int i = 0; i < Style.Burst; i++)
            Emit();
        Changed();
    }

    /// <summary>Stops emitting; the particles in the air live on unless cleared.</summary>
    public void Stop(bool clear = false)
    {
        _emitting = false;
        if (clear)
            _particles.Clear();
        Changed();
    }

    public void TurnAllTo(float degrees)
    {
        for (int i = 0; i < _particles.Count; i++)
            _particles[i] = _particles[i] with { Angle = degrees };
    }

    public void Update()
    {
        if (IsPlaying)
            Advance();
        if (RemovesItself && _hasPlayed && !IsPlaying)
            Node.Destroy();
    }

    internal override void Draw(Painter painter)
    {
        Rect full = Rect.Around(Vector2.Zero, new Vector2(Style.Size.Max));
        foreach (Particle particle in _particles)
        {
            float age = particle.Age / particle.Life;
            Matrix3x2 place = Matrix3x2.CreateScale(particle.Size / Style.Size.Max * Style.SizeOverLife.Evaluate(age))
                * Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Angle));
            place.Translation = particle.Position;
            Color tint = new(
                particle.Color.R * Color.R,
                particle.Color.G * Color.G,
                particle.Color.B * Color.B,
                particle.Color.A * Color.A * Style.AlphaOverLife.Evaluate(age));
            painter.Draw(Style.Picture, full, tint, place);
        }
    }

    protected override void OnEnabled()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisabled() => Stop(clear: true);

    private static float Roll((float Min, float Max) range) => float.Lerp(range.Min, range.Max, Dice.Value.NextSingle());

    private void Advance()
    {
        if (_emitting)
        {
            for (_owed += Style.Rate * Time.Delta; _owed >= 1; _owed--)
                Emit();
            _emittingFor += Time.Delta;
            _emitting = Style.Loops || _emittingFor < Style.Duration;
        }
        for (int i = 0; i < _particles.Count; i++)
            _particles[i] = Moved(_particles[i]);
        _particles.RemoveAll(static particle => particle.Age >= particle.Life);
        Changed();
    }

    private void Emit() => _particles.Add(new Particle(
        Position: Style.Area * new Vector2(Roll((-0.5f, 0.5f)), Roll((-0.5f, 0.5f))),
        Velocity: Maths.Direction(Roll(Style.Direction)) * Roll(Style.Speed),
        Angle: Style.Spin == default ? 0 : Roll((0, 360)),
        Spin: Roll(Style.Spin),
        Size: Roll(Style.Size),
        Life: Roll(Style.Life),
        Color: Style.Colors[Dice.Value.Next(Style.Colors.Length)]));

    private Particle Moved(Particle particle) => particle with
    {
        Position = particle.Position + particle.Velocity * Time.Delta,
        Velocity = particle.Velocity * (1 - Style.Drag * Time.Delta) - new Vector2(0, Style.Gravity * Time.Delta),
        Angle = particle.Angle + particle.Spin * Time.Delta,
        Age = particle.Age + Time.Delta,
    };

    private readonly record struct Particle(Vector2 Position, Vector2 Velocity, float Angle, float Spin, float Size, float Life, Color Color, float Age = 0);
}
