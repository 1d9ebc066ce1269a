/*
 * Simulates short-lived particles and draws them around the centre of the node's rectangle. Play
 * throws the burst and opens the emitting period; after that the attached Driver calls Advance on
 * each update to emit, move and expire particles. Draw only reads the shared list. Positions are
 * in units from the centre with y upwards, and are flipped to the canvas's downward y when drawn.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quipstrip.Engine;

/// <summary>Throws sprites or confetti from anywhere in its rectangle.</summary>
public sealed class ParticleSystem : Graphic
{
    /// <summary>
    /// The last share of a life spent fading: at 0.9 of its life a particle has opacity 0.1 / 0.25
    /// = 0.4.
    /// </summary>
    const float FadingShare = 0.25f;

    readonly List<Particle> _particles = [];
    readonly ParticleSettings _settings;
    float _emittingFor;
    /// <summary>
    /// Fractions of a particle carried between updates: a rate of 30 adds 0.5 in 1/60 s, so one is
    /// emitted every second update.
    /// </summary>
    float _owed;

    public ParticleSystem(ParticleSettings settings, Sprite? sprite = null)
    {
        _settings = settings;
        Sprite = sprite;
        Attach(new Driver(this));
    }

    public Sprite? Sprite { get; set; }
    public int Count => _particles.Count;

    /// <summary>
    /// Particles fly far from the rectangle, and DisplayList would drop the node once its reach
    /// left the visible area.
    /// </summary>
    protected internal override float Overhang => _particles.Count > 0 ? 10_000 : 0;

    /// <summary>
    /// Differs in each frame while particles live, so a BlurredCopy over them sees a change.
    /// </summary>
    protected internal override int Look => _particles.Count > 0 ? (int)Time.FrameCount : 0;

    public void Play()
    {
        _emittingFor = _settings.Duration;
        for (var i = 0; i < _settings.Burst; i++)
            Emit();
    }

    /// <summary>Makes no more particles; those in the air live on.</summary>
    public void Stop() => _emittingFor = 0;

    protected override void Draw(DrawContext context)
    {
        var canvas = context.Canvas;
        var origin = canvas.TotalMatrix;
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(_particles))
        {
            var life = particle.Age / particle.Lifetime;
            var scale = _settings.Twinkles ? MathF.Sin(MathF.PI * life) : 1;
            var alpha = _settings.Twinkles ? 1 : Math.Min(1, (1 - life) / FadingShare);
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(particle.Angle));
            // Starts again from the node's matrix, or each particle's transform would pile onto
            // the one before.
            canvas.SetMatrix(origin);
            canvas.Concat(new SKMatrix(
                cos * scale, -sin * scale, context.Bounds.MidX + particle.Position.X,
                sin * scale, cos * scale, context.Bounds.MidY - particle.Position.Y,
                0, 0, 1));
            DrawParticle(context, particle, alpha);
        }
    }

    void DrawParticle(DrawContext context, in Particle particle, float alpha)
    {
        var half = particle.Size / 2;
        if (Sprite is not null)
        {
            var bounds = new SKRect(-half, -half, half, half).AspectFit(Sprite.Size);
            Sprite.Draw(context, bounds, context.Fill(Color.White.Fade(alpha)));
            return;
        }

        // A strip of paper that tumbles shows more or less of its face.
        var face = half * 0.6f * Math.Abs(MathF.Cos(particle.Age * 7 + particle.Size));
        context.Canvas.DrawRect(new SKRect(-half, -face, half, face), context.Fill(particle.Color.Fade(alpha)));
    }

    /// <summary>
    /// Colors needs at least one entry even when a sprite is shown, since it is indexed either way.
    /// </summary>
    void Emit()
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(_settings.Direction.Pick()));
        var anywhere = new Between(-0.5f, 0.5f);
        _particles.Add(new Particle
        {
            Position = Size * new Vector2(anywhere.Pick(), anywhere.Pick()),
            Velocity = new Vector2(cos, sin) * _settings.Speed.Pick(),
            Spin = _settings.Spin.Pick(),
            Angle = Sprite is null ? 360 * anywhere.Pick() : 0,
            Size = _settings.Size.Pick(),
            Lifetime = _settings.Lifetime.Pick(),
            Color = _settings.Colors[Random.Shared.Next(_settings.Colors.Count)],
        });
    }

    void Advance(float delta)
    {
        if (_emittingFor > 0)
        {
            _emittingFor -= delta;
            for (_owed += _settings.Rate * delta; _owed >= 1; _owed--)
                Emit();
        }

        // Exponential decay makes drag independent of frame rate: two half steps multiply to the
        // same factor as one whole step.
        var slowing = MathF.Exp(-_settings.Drag * delta);
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Velocity = (particle.Velocity - new Vector2(0, _settings.Gravity * delta)) * slowing;
            particle.Position += particle.Velocity * delta;
            particle.Angle += particle.Spin * delta;
            particle.Age += delta;
        }

        // Waits until the loop is done, as the list must not change while its span is in use.
        _particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
    }

    struct Particle
    {
        public Vector2 Position, Velocity;
        public float Angle, Spin, Size, Age, Lifetime;
        public Color Color;
    }

    sealed class Driver(ParticleSystem system) : Component
    {
        protected override void OnEnable()
        {
            if (system._settings.PlaysWhenShown)
                system.Play();
        }

        protected internal override void OnUpdate() => system.Advance(Time.Delta);

        /// <summary>
        /// Hiding the node drops particles in the air, so showing it again starts empty.
        /// </summary>
        protected override void OnDisable()
        {
            system.Stop();
            system._particles.Clear();
        }
    }
}
