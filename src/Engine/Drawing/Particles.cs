/*
 * Simulates short-lived sprites and draws them all from one raster. Play sets how many particles
 * are owed, and OnUpdate adds to that by the rate, spawns the whole ones, moves those in the air
 * and removes the expired. Draw and AddExtents only read the list that OnUpdate leaves behind.
 * Positions are in the object's coordinates, or in world coordinates when the style stays behind,
 * and spawning and drawing must agree on which.
 */
using System.Runtime.InteropServices;

namespace Marrowleaf.Engine;

/// <summary>Sparkles, confetti and trails. Hiding the object stops the effect and clears it.</summary>
public sealed class Particles(ParticleStyle style) : Graphic
{
    private const float FadeInShare = 0.1f;
    private const float FadeOutShare = 0.4f;

    private readonly List<Particle> particles = [];
    private float playedFor;
    /// <summary>
    /// Particles due but not yet spawned; the fraction carries over to the next frame.
    /// </summary>
    private float owed;
    private int steps;
    private bool paused;

    public ParticleStyle Style => style;

    /// <summary>Plays whenever the object is shown.</summary>
    public bool PlaysWhenShown { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Starts the effect, or goes on after a pause. A stream that is already playing carries on.</summary>
    public void Play()
    {
        // A paused effect or a running stream keeps its clock and its debt. A pure burst has no
        // rate, so playing it again starts a new burst.
        var resuming = paused || (IsPlaying && style.Rate > 0);
        (IsPlaying, paused) = (true, false);
        if (!resuming)
        {
            playedFor = 0;
            owed = style.Burst;
        }
    }

    /// <summary>Gives off no more; the particles in the air live out their time.</summary>
    public void Stop() => (IsPlaying, paused) = (false, false);

    /// <summary>Freezes the particles where they are.</summary>
    public void Pause() => paused = true;

    /// <summary>Around each particle alive now; anywhere for those that stay behind in the world as the emitter moves.</summary>
    internal override bool AddExtents(in DrawState state, List<Rect> boxes)
    {
        // Turned any way and grown to its end, a particle reaches no further than its largest diagonal.
        var reach = new Vector2(2 * style.Size.Max * Math.Max(1, style.EndScale));
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            boxes.Add(Rect.Around(particle.Position, reach));
        }

        return !style.StaysBehind;
    }

    internal override void Draw(Renderer renderer, in DrawState state)
    {
        if (particles.Count == 0)
        {
            return;
        }

        // World positions already include the object's movement, so its own matrix would apply
        // that a second time.
        var toSurface = style.StaysBehind ? Stage.Current.Viewport.WorldToSurface : state.Matrix;
        // Scales the longer side to 1, so a particle's size is its longer side: a sprite of 100 by
        // 50 gives (1, 0.5).
        var proportions = style.Sprite.Size / Math.Max(style.Sprite.Size.X, style.Sprite.Size.Y);
        var largest = proportions * style.Size.Max * Math.Max(1, style.EndScale);
        var raster = renderer.Cache.Get(style.Sprite, largest, largest * renderer.PixelsPerUnit);
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            var age = particle.Age / particle.Life;
            var color = particle.Color * Color * state.Tint;
            // Opacity rises over the first tenth of a life and falls over the last four tenths:
            // half at an age of 0.05, full from 0.1 to 0.6, half again at 0.8.
            color = color.WithAlpha(color.A * Math.Min(1, Math.Min(age / FadeInShare, (1 - age) / FadeOutShare)));
            var box = Rect.Around(default, proportions * particle.Size * float.Lerp(1, style.EndScale, age));
            var place = Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Angle)) with { Translation = particle.Position };
            renderer.DrawRaster(raster, box, place * toSurface, color, state.Greyed);
        }
    }

    internal override void AddToFingerprint(ref HashCode print)
    {
        print.Add(particles.Count);
        // The step count stands for all the positions, which change only when it does. With
        // nothing in the air it is left out, so an idle effect gives the same print in every
        // frame.
        print.Add(particles.Count == 0 ? 0 : steps);
    }

    protected override void OnEnabled()
    {
        if (PlaysWhenShown)
        {
            Play();
        }
    }

    protected override void OnDisabled()
    {
        Stop();
        particles.Clear();
        // Otherwise a burst that was not yet spawned would appear when the object is shown again.
        owed = 0;
    }

    protected override void OnUpdate()
    {
        if (paused)
        {
            return;
        }

        var seconds = Time.Delta;
        if (IsPlaying)
        {
            playedFor += seconds;
            // A rate of 30 at 60 frames a second adds 0.5, which makes one particle every second
            // frame.
            owed += style.Rate * seconds;
            IsPlaying = style.Rate > 0 && playedFor < style.Duration;
        }

        // Runs even when IsPlaying has just turned false, as it does at once for an effect without
        // a rate, whose burst must still come out. Spawning comes before the span below is taken,
        // because adding to the list could move its storage.
        for (; owed >= 1; owed--)
        {
            particles.Add(Spawn());
        }

        steps++;
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += seconds;
            // The floor of 0 keeps a long frame from reversing the motion: a drag of 5 over 0.25
            // seconds would give a factor of -0.25.
            particle.Velocity = particle.Velocity * Math.Max(0, 1 - style.Drag * seconds)
                - Vector2.UnitY * style.Gravity * seconds;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
        }

        // Removing after ageing leaves Draw only ages below the full life, so its fade never turns
        // negative.
        particles.RemoveAll(static particle => particle.Age >= particle.Life);
    }

    private static float Pick((float Min, float Max) range) =>
        float.Lerp(range.Min, range.Max, Stage.Current.Random.NextSingle());

    private Particle Spawn()
    {
        var position = style.Area * new Vector2(Pick((-0.5f, 0.5f)), Pick((-0.5f, 0.5f)));
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Pick(style.Direction)));
        var velocity = new Vector2(cos, sin) * Pick(style.Speed);
        // The velocity is turned and scaled by this matrix but not shifted, as it is a direction
        // and not a place.
        var space = style.StaysBehind ? Node.LocalToWorld : Matrix3x2.Identity;
        return new Particle
        {
            Position = Vector2.Transform(position, space),
            Velocity = Vector2.TransformNormal(velocity, space),
            Life = Pick(style.Life),
            Size = Pick(style.Size),
            Angle = style.Spin == default ? 0 : Pick((0, 360)),
            Spin = Pick(style.Spin),
            Color = style.Colors[Stage.Current.Random.Next(style.Colors.Length)],
        };
    }

    /// <summary>
    /// A mutable struct, so the loops take it by reference; changes to a copy would be lost.
    /// </summary>
    private struct Particle
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public Color Color;
        public float Age;
        public float Life;
        public float Size;
        public float Angle;
        public float Spin;
    }
}
