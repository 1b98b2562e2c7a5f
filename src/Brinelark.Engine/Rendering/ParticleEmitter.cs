/*
 * Keeps a list of particles, moves them once per late frame and draws each as a sprite turned to
 * the camera. Play only sets flags on this emitter and those under it; the next OnLateFrame of
 * each emits the burst, simulates and ends the emission when the duration is over. The emitter on
 * which Play was called then waits until its whole family is idle before it raises Stopped.
 * Particles live in emitter space or world space, depending on the style, and Bear, Simulate and
 * Draw must agree on which.
 */
using System.Runtime.InteropServices;

namespace Brinelark.Engine.Rendering;

/// <summary>
/// Emits sprites that face the camera. Playing and stopping reach the emitters under it too; its colour is the start
/// colour.
/// </summary>
public sealed class ParticleEmitter(ParticleStyle style) : Visual
{
    private readonly List<Particle> _particles = [];
    private readonly List<ParticleEmitter> _family = [];

    // Decoration must not use up the numbers that decide a game.
    private RandomSource? _random;
    /// <summary>
    /// _owed carries the fraction of a particle left over from one step to the next, so low rates
    /// still emit.
    /// </summary>
    private float _playedFor, _owed;
    private bool _burstOwed, _stopOwed;

    /// <summary>Raised when a play has ended and the last particle, of those under it too, is gone.</summary>
    public event Action? Stopped;

    public ParticleStyle Style { get; set; } = style;
    public bool PlaysOnEnable { get; init; } = true;

    /// <summary>Destroys the object after <see cref="Stopped"/>.</summary>
    public bool DestroysWhenStopped { get; init; }

    public bool IsEmitting { get; private set; }
    public bool IsPlaying => IsEmitting || _particles.Count > 0;
    public int ParticleCount => _particles.Count;

    private RandomSource Random => _random ??= new RandomSource(Id);

    /// <summary>Starts emitting from the next step on, so the emitter can still be placed in this frame.</summary>
    public void Play()
    {
        _family.Clear();
        // The family is fixed here: emitters added below later are not waited for before Stopped.
        _family.AddRange(Node.FindAll<ParticleEmitter>());
        foreach (var emitter in _family)
            (emitter.IsEmitting, emitter._burstOwed, emitter._playedFor) = (true, true, 0);
        _stopOwed = true;
    }

    /// <summary>Stops emitting; the particles live out their time unless they are cleared.</summary>
    public void Stop(bool clear = false)
    {
        // Leaves _stopOwed alone, so Stopped still comes from a later OnLateFrame, once the
        // remaining particles are gone.
        foreach (var emitter in Node.FindAll<ParticleEmitter>())
        {
            emitter.IsEmitting = false;
            if (clear)
                emitter._particles.Clear();
        }
    }

    /// <summary>Adds particles now, whether it plays or not.</summary>
    public void Emit(int count)
    {
        for (var i = 0; i < count; i++)
            _particles.Add(Bear());
    }

    public override void Draw(Painter painter)
    {
        var scale = MathF.Abs(Node.WorldScale.Y);
        foreach (ref readonly var p in CollectionsMarshal.AsSpan(_particles))
        {
            var life = p.Age / p.Lifetime;
            var (sin, cos) = MathF.SinCos((p.Angle + p.Spin * p.Age) * Num.Radians);
            // Turns the camera's own axes by the particle's angle, which keeps the sprite facing
            // the camera while it spins.
            var (right, up) =
                (painter.View.Right * cos + painter.View.Up * sin, painter.View.Up * cos - painter.View.Right * sin);
            // Sway only shifts the drawn place, not the stored position. The lifetime sets the
            // phase, so particles born together with different lifetimes do not weave in step.
            var place = (Style.FollowsEmitter ? Node.ToWorld(p.Position) : p.Position)
                + painter.View.Right * (Style.Sway * scale * Num.Wave(p.Age + p.Lifetime * 7, 2.3f));
            var toWorld =
                new Matrix4x4(right.X, right.Y, right.Z, 0, up.X, up.Y, up.Z, 0, 0, 0, 1, 0, place.X, place.Y, place.Z, 1);
            // Dividing by the pixel width makes Size the width: a 200 by 100 sprite of size 0.5 is
            // drawn 0.5 by 0.25.
            var size = p.Sprite.PixelSize / p.Sprite.PixelSize.X * (p.Size * scale * (Style.Growth?.At(life) ?? 1));
            painter.Sprite(p.Sprite, Rect.Around(default, size), toWorld, p.Color.WithAlpha(p.Color.A * Style.Fade.At(life)));
        }
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        _particles.Clear();
        // Dropping the owed stop means that disabling ends a play without raising Stopped.
        IsEmitting = _stopOwed = false;
    }

    protected override void OnLateFrame()
    {
        if (_burstOwed && IsEmitting)
        {
            Emit(Style.Burst);
            // Runs the simulation ahead in steps of 0.1 seconds for the longest lifetime, about
            // ten steps for 1 second. This time does not count towards the duration.
            for (var warmed = 0f; Style.Prewarmed && warmed < Style.Lifetime.Max; warmed += 0.1f)
                Simulate(0.1f);
        }

        _burstOwed = false;
        Simulate(Clock.Delta);
        _playedFor += Clock.Delta;
        // With no duration the comparison is false, so emission goes on. With a duration of 0 it
        // ends in this very step, after the burst.
        IsEmitting &= !(_playedFor >= Style.Duration);
        if (!_stopOwed || _family.Exists(static emitter => emitter.IsPlaying))
            return;

        // Cleared before the event, so a handler that calls Play again is owed a new stop.
        _stopOwed = false;
        Stopped?.Invoke();
        if (DestroysWhenStopped)
            Node.Destroy();
    }

    private void Simulate(float seconds)
    {
        // Particles that follow the emitter get its scale when drawn; those in the world need it
        // applied to gravity here.
        var pull = Style.Gravity * (seconds * (Style.FollowsEmitter ? 1 : MathF.Abs(Node.WorldScale.Y)));
        foreach (ref var p in CollectionsMarshal.AsSpan(_particles))
        {
            p.Age += seconds;
            // The floor of 0 keeps strong drag from reversing the flight: a drag of 4 over 0.5
            // seconds would give a factor of -1.
            p.Velocity = (p.Velocity + pull) * MathF.Max(0, 1 - Style.Drag * seconds);
            p.Position += p.Velocity * seconds;
        }

        _particles.RemoveAll(static p => p.Age >= p.Lifetime);
        // A rate of 25 over 0.1 seconds owes 2.5, so two are born and 0.5 is carried over. Births
        // come after the loop above because adding to the list may move its storage away from the
        // span.
        for (_owed += IsEmitting ? Style.Rate * seconds : 0; _owed >= 1; _owed--)
            Emit(1);
    }

    private Particle Bear()
    {
        // Subtracting a half centres the box on the emitter.
        var position = Style.Area * (new Vector3(Random.Value(), Random.Value(), Random.Value()) - new Vector3(0.5f));
        var velocity = new Vector3(Vectors.FromHeading(Style.Heading.Draw(Random)) * Style.Speed.Draw(Random), 0);
        if (Style.Cone > 0)
        {
            // Drawing the cosine evenly, not the angle, spreads directions evenly over the cap of
            // the sphere instead of crowding them round the heading.
            var stray = MathF.Acos(Random.Float(MathF.Cos(Style.Cone * Num.Radians), 1)) * Num.Degrees;
            // The stray is built round the Z axis, with the speed as its length, and then turned
            // so that Z points along the heading.
            velocity = Rotations.Facing(velocity).Apply(
                Rotations.Around(Vectors.FromHeading(Random.Float(0, 360)).WithZ(0), stray)
                    .Apply(Vector3.UnitZ * velocity.Length()));
        }

        // Unless the style follows the emitter, position and velocity are turned into world space
        // once, at birth, so moving the emitter later leaves these particles where they are.
        return new Particle
        {
            Position = Style.FollowsEmitter ? position : Node.ToWorld(position),
            Velocity = Style.FollowsEmitter ? velocity : Vector3.TransformNormal(velocity, Node.WorldMatrix),
            Sprite = Random.Pick(Style.Sprites),
            Color = Random.Pick(Style.Colors) * Color,
            Lifetime = Style.Lifetime.Draw(Random),
            Size = Style.Size.Draw(Random),
            Angle = Style.Angle.Draw(Random),
            Spin = Style.Spin.Draw(Random),
        };
    }

    private struct Particle
    {
        public Vector3 Position, Velocity;
        public Sprite Sprite;
        public Color Color;
        public float Age, Lifetime, Size, Angle, Spin;
    }
}
