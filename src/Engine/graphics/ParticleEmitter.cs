/*
 * Simulates particles and adds a quad for each to the batch. Play arms the emitter; each OnAnimate
 * then ages the particles that are out and, while IsPlaying, lets Stream add new ones through
 * EmitAt. That order matters: Age rebuilds occupied from nothing and EmitAt widens it for
 * newcomers, so Cover need not walk the list. With Local set, positions are relative to the
 * entity, and Cover and Draw both add its translation.
 */
using System.Runtime.InteropServices;

namespace Marrowclatch.Engine;

/// <summary>Throws out short-lived sprites, in bursts or as a stream. Switching it off removes them.</summary>
public sealed partial class ParticleEmitter : Renderer
{
    const int MostParticles = 1000;

    /// <summary>A longer move in one frame is a jump, along which nothing is strewn.</summary>
    const float LongestMove = 4;

    readonly List<Particle> particles = [];
    Rect occupied = Nowhere;
    /// <summary>
    /// Null after Play, so the first frame strews nothing between an old place and the new one.
    /// </summary>
    Vector2? lastOrigin;
    bool burstIsDue;
    float played;
    /// <summary>
    /// The fraction of a particle carried over between frames: at a Rate of 30 and 60 frames a
    /// second, each frame adds 0.5 and one leaves every second frame.
    /// </summary>
    float owed;

    public ParticleEmitter() => Layer = DrawLayer.Effects;

    public int Count => particles.Count;

    public bool IsPlaying { get; private set; }

    /// <summary>Whether it, or an emitter below it, still has particles or is going to make some.</summary>
    public bool IsAlive => AnyAliveIn(Entity);

    Vector2 Origin => Local ? Vector2.Zero : Entity.DrawPosition;

    /// <summary>Starts anew. Nothing leaves before the frame's animation, so the caller can still place and colour it.</summary>
    public void Play() => (IsPlaying, burstIsDue, played, owed, lastOrigin) = (true, true, 0, 0, null);

    /// <summary>Makes no more particles; those that are out live on.</summary>
    public void Stop() => IsPlaying = false;

    public void Clear() => particles.Clear();

    /// <summary>Throws out some particles now, playing or not.</summary>
    public void Emit(int count)
    {
        for (var i = 0; i < count; i++) EmitAt(Origin);
    }

    protected override void OnShown()
    {
        if (PlaysWhenSwitchedOn) Play();
    }

    protected override void OnHidden()
    {
        Stop();
        Clear();
    }

    protected override void OnAnimate()
    {
        var seconds = RealTime ? Clock.RealFrameTime : Clock.FrameTime;
        Age(seconds);
        if (IsPlaying) Stream(seconds);
    }

    protected internal override Rect Cover(in Matrix3x2 placement)
    {
        // Clear leaves occupied as it was until the next Age, so emptiness is told by the count.
        if (particles.Count == 0) return Nowhere;

        var shift = Local ? placement.Translation : Vector2.Zero;
        return new Rect(occupied.Min + shift, occupied.Max + shift);
    }

    protected internal override void Draw(QuadBatch batch, in Matrix3x2 placement)
    {
        var shift = Local ? placement.Translation : Vector2.Zero;
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            // Stays below 1, since Age drops a particle once its age reaches its life; EmitAt
            // keeps Life above 0 for this division.
            var share = particle.Age / particle.Life;
            var frame = Math.Min((int)((PicksOneFrame ? particle.Pick : share) * Frames.Length), Frames.Length - 1);
            var along = Maths.Direction(particle.Angle) * (particle.Size * Maths.Lerp(1, Growth, share));
            var at = shift + PixelGrid.Snap(particle.Position);
            var matrix = new Matrix3x2(along.X, along.Y, -along.Y, along.X, at.X, at.Y);
            batch.Add(Frames[frame], matrix, Color * particle.Color * TintAt(share), Ink);
        }
    }

    static bool AnyAliveIn(Entity entity)
    {
        for (var i = 0; i < entity.Components.Count; i++)
        {
            if (entity.Components[i] is ParticleEmitter { IsPlaying: true } or ParticleEmitter { Count: > 0 }) return true;
        }
        for (var i = 0; i < entity.Children.Count; i++)
        {
            if (AnyAliveIn(entity.Children[i])) return true;
        }
        return false;
    }

    Color TintAt(float share)
    {
        // With 3 colours and a share of 0.75, place is 1.5, half way from the second colour to the
        // third. A single colour gives place 0.
        var place = share * (ColorOverLife.Length - 1);
        var before = (int)place;
        return Color.Lerp(ColorOverLife[before], ColorOverLife[Math.Min(before + 1, ColorOverLife.Length - 1)], place - before);
    }

    void Stream(float seconds)
    {
        var to = Origin;
        // After a jump the distance below is 0, so RatePerUnit adds nothing, while Rate still pays
        // out at the new place.
        var from = lastOrigin is { } last && last.DistanceTo(to) <= LongestMove ? last : to;
        lastOrigin = to;
        if (burstIsDue) Emit(Burst);
        burstIsDue = false;

        // The clamp counts just the part of the frame within Duration: with 0.01 seconds left of a
        // 0.016 second frame, Rate is paid for 0.01.
        owed += MathF.Max(0, Rate) * Math.Clamp(Duration - played, 0, seconds) + RatePerUnit * from.DistanceTo(to);
        var count = (int)owed;
        owed -= count;
        for (var i = 1; i <= count; i++) EmitAt(Maths.Lerp(from, to, (float)i / count));

        played += seconds;

        // A stream whose rate is 0 for now goes on, as the game may raise it.
        var isOnlyBurst = Burst > 0 && Rate <= 0 && RatePerUnit <= 0;
        if (played >= Duration || isOnlyBurst) Stop();
    }

    void EmitAt(Vector2 origin)
    {
        // Stream has already taken these off owed, so particles over the limit are dropped, not
        // delayed.
        if (particles.Count >= MostParticles) return;

        var particle = new Particle
        {
            Position = origin + Dice.Effects.InDisc() * Radius,
            Velocity = Maths.Direction(Entity.Rotation + Direction.Roll()) * Speed.Roll(),
            Life = MathF.Max(Life.Roll(), float.Epsilon),
            Size = MathF.Max(Size.Roll(), 0),
            Spin = Spin.Roll(),
            Angle = Spin == default ? 0 : Dice.Effects.Real(0, 360),
            Pick = Dice.Effects.Real(),
            Color = StartColor.WithAlpha(Maths.Clamp01(StartColor.A)),
        };
        particles.Add(particle);
        Occupy(particle);
    }

    void Age(float seconds)
    {
        occupied = Nowhere;
        var all = CollectionsMarshal.AsSpan(particles);
        // Between 0 and 1 for a positive drag, so even a long frame cannot reverse a particle: a
        // drag of 2 over 0.5 seconds halves its speed.
        var slowing = 1 / (1 + Drag * seconds);
        var kept = 0;
        foreach (ref var particle in all)
        {
            particle.Age += seconds;
            if (particle.Age >= particle.Life) continue;

            particle.Velocity = (particle.Velocity - new Vector2(0, Gravity * seconds)) * slowing;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            Occupy(particle);
            // Survivors close up over the dead and keep their order. As kept never passes the
            // particle being read, nothing unread is overwritten, and SetCount then cuts off the
            // tail.
            all[kept++] = particle;
        }
        CollectionsMarshal.SetCount(particles, kept);
    }

    void Occupy(in Particle particle)
    {
        // Takes the first frame's full size to either side, at the larger of the starting and
        // final scale, so growth is allowed for from the start.
        var reach = Frames[0].Bounds.Size * (particle.Size * MathF.Max(1, Growth));
        occupied = Including(Including(occupied, particle.Position - reach), particle.Position + reach);
    }

    struct Particle
    {
        public Vector2 Position, Velocity;
        public float Age, Life, Size, Angle, Spin, Pick;
        public Color Color;
    }
}
