using System.Runtime.InteropServices;

namespace Pindora.Engine;

/// <summary>Small pictures thrown out in the object's x–y plane. They pop in, slow down, fall, spin and fade.</summary>
public sealed class ParticleSystem : Renderer
{
    private const float PopShare = 0.1f;
    private const float FadeShare = 0.35f;

    private readonly List<Particle> particles = [];
    private bool isEmitting;
    private float age;
    private float owed;

    public Texture? Texture { get; set; }

    public bool PlayOnEnable { get; set; } = true;

    public bool Loops { get; set; }

    /// <summary>For how many seconds particles are emitted at <see cref="Rate"/>.</summary>
    public float Duration { get; set; } = 1;

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    /// <summary>Particles emitted at once at the start of each loop.</summary>
    public int Burst { get; set; }

    /// <summary>The size of the rectangle in which particles appear.</summary>
    public Vector2 Area { get; set; }

    /// <summary>In degrees, anticlockwise from the x axis.</summary>
    public Spread Direction { get; set; } = new(0, 360);

    public Spread Speed { get; set; } = 1;

    public Spread Lifetime { get; set; } = 1;

    public Spread Size { get; set; } = 0.2f;

    /// <summary>In degrees a second.</summary>
    public Spread Spin { get; set; }

    public Vector2 Gravity { get; set; }

    /// <summary>How quickly speed dies away, per second.</summary>
    public float Drag { get; set; }

    /// <summary>Each particle takes one of these at random.</summary>
    public Color[] StartColors { get; set; } = [Color.White];

    /// <summary>True when nothing is emitted and the last particle has gone.</summary>
    public bool IsStopped => !isEmitting && particles.Count == 0;

    /// <summary>Starts this system and those below it, unless they are emitting already.</summary>
    public void Play()
    {
        foreach (ParticleSystem system in Object.GetAllInChildren<ParticleSystem>())
            system.Begin();
    }

    /// <summary>Stops emitting, here and below; particles in flight live out their time.</summary>
    public void Stop()
    {
        foreach (ParticleSystem system in Object.GetAllInChildren<ParticleSystem>())
            system.isEmitting = false;
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Begin();
    }

    protected override void OnDisable()
    {
        isEmitting = false;
        particles.Clear();
    }

    protected override void OnFrame()
    {
        float seconds = Time.Delta;
        if (isEmitting)
            Emit(seconds);
        foreach (ref Particle particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity + (Gravity * seconds)) * MathF.Exp(-Drag * seconds);
            particle.Position += particle.Velocity * seconds;
        }
        particles.RemoveAll(particle => particle.Age >= particle.Lifetime);
    }

    protected override void OnDraw()
    {
        Vector2 shape = Texture is null ? Vector2.One : Texture.Size / Texture.Width;
        foreach (Particle particle in particles)
        {
            float share = particle.Age / particle.Lifetime;
            Vector2 size = shape * particle.Size * Ease.OutQuad.Apply(share / PopShare);
            Color color = particle.Color with { A = particle.Color.A * MathF.Min((1 - share) / FadeShare, 1) };
            Draw.Transform = Matrix4x4.CreateRotationZ(float.DegreesToRadians(particle.Spin * particle.Age))
                * Matrix4x4.CreateTranslation(new Vector3(particle.Position, 0)) * Object.LocalToWorld;
            Draw.Rectangle(new Rect(-size / 2, size), Rect.Unit, color, Texture, Material);
        }
    }

    private void Begin()
    {
        if (!isEmitting)
            (isEmitting, age, owed) = (true, 0, Burst);
    }

    private void Emit(float seconds)
    {
        for (owed += Rate * seconds; owed >= 1; owed--)
        {
            (float sin, float cos) = float.SinCosPi(Direction.Pick() / 180);
            particles.Add(new Particle(Lifetime.Pick(), Size.Pick(), Spin.Pick(), StartColors[Chance.Range(0, StartColors.Length)])
            {
                Position = Area * new Vector2(Chance.Range(-0.5f, 0.5f), Chance.Range(-0.5f, 0.5f)),
                Velocity = new Vector2(cos, sin) * Speed.Pick(),
            });
        }

        age += seconds;
        if (age >= Duration)
            (isEmitting, age, owed) = (Loops, 0, owed + Burst);
    }

    private record struct Particle(float Lifetime, float Size, float Spin, Color Color)
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public float Age;
    }
}
