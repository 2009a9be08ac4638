/*
 * Simulates and draws one emitter's particles in its object's own space, y up. Play sets how long
 * the rate goes on and sends the burst; OnLateUpdate then ages and moves the living through
 * Advance before it emits what the rate owes. The live particles stay packed at the front of one
 * array, which Draw and Reach only read, flipping y for the canvas. Emit and Advance call
 * LeaveBehind before they change anything, so that older particles are shifted before new ones
 * join them.
 */
using SkiaSharp;

namespace Novaquill.Engine.Effects;

/// <summary>Sends out particles from anywhere in its object's rectangle. Disabling it stops and clears it.</summary>
/// <param name="seed">Makes it repeat exactly; without one it follows <see cref="Chance"/>.</param>
public sealed class ParticleEmitter(ParticleEffect effect, int? seed = null) : Graphic
{
    private const float StripAspect = 0.5f;
    private const float FlipsPerSecond = 3;
    private const int LargestBakedDot = 64;

    private static readonly SKPaint Brush = new() { IsAntialias = true };
    /// <summary>
    /// White, so that the tint multiplied in by the cache comes out as the colour itself.
    /// </summary>
    private static readonly Sprite Dot =
        new BodySprite(new(new SKSize(2, 2), Radius: 1, SquareBottom: false, new Gradient(Color.White, Color.White)));

    private Random _random = SourceFor(seed);
    /// <summary>
    /// Only the first Count slots are alive; the rest are spare or hold leftovers.
    /// </summary>
    private Particle[] _particles = [];
    private Matrix3x2 _lastToScreen;
    private float _secondsLeft;
    /// <summary>
    /// The fraction of a particle that the rate has earned but not yet sent.
    /// </summary>
    private float _owed;

    public bool PlaysOnEnable { get; init; }

    public bool Unscaled { get; init; }

    public int Count { get; private set; }

    /// <summary>Still emitting, or with particles alive.</summary>
    public bool IsPlaying => Count > 0 || _secondsLeft > 0;

    internal ReadOnlySpan<Particle> Particles => _particles.AsSpan(0, Count);

    /// <summary>Starts its randomness afresh, as a new emitter with that seed would.</summary>
    public void Reseed(int? newSeed) => _random = SourceFor(newSeed);

    /// <summary>Sends out the burst and starts the rate, beside any particles still alive. Does nothing while inactive.</summary>
    public void Play()
    {
        if (!IsRunning) return;

        // Replaces the time left rather than adding to it. With no rate it is 0, so IsPlaying ends
        // with the last particle.
        _secondsLeft = effect.Rate > 0 ? effect.Duration : 0;
        Emit(effect.Burst);
    }

    /// <summary>Sends out no more; those alive live on.</summary>
    public void Stop() => _secondsLeft = _owed = 0;

    public void Clear()
    {
        if (Count > 0) Redraw();
        Count = 0;
    }

    public void Emit(int count)
    {
        if (!IsRunning || count <= 0) return;

        // Every cell of a board has emitters, and most of them never play.
        if (_particles.Length == 0) _particles = new Particle[effect.Limit];
        // Must come before the new particles are added: they are born in the emitter's present
        // space and would be shifted by its past move. With none alive it just records the matrix.
        LeaveBehind();
        // Those beyond the limit are dropped, not sent later.
        for (var i = 0; i < count && Count < _particles.Length; i++) _particles[Count++] = NewParticle();
        Redraw();
    }

    internal override SKRect Reach(in DrawContext context)
    {
        if (Count == 0) return SKRect.Empty;

        // However a particle is turned, it stays within half its diagonal.
        var aspect = effect.Sprite is { } sprite ? sprite.NativeSize.Y / sprite.NativeSize.X : 1;
        // For a particle of width 1. Dots and strips count as square: at size 10 the radius is
        // about 7.07.
        var halfDiagonal = new Vector2(new Vector2(1, aspect).Length() / 2);
        var (min, max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        foreach (ref readonly var particle in Particles)
        {
            var radius = halfDiagonal * particle.Size * effect.SizeOverLife.At(particle.Age / particle.Lifetime);
            (min, max) = (Vector2.Min(min, particle.Position - radius), Vector2.Max(max, particle.Position + radius));
        }

        // Negating y swaps top and bottom: heights from 10 to 30 become -30 to -10.
        return new SKRect(min.X, -max.Y, max.X, -min.Y);
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable) Play();
    }

    protected override void OnDisable()
    {
        Stop();
        Clear();
    }

    // Late, so that a tween has already moved the emitter.
    protected internal override void OnLateUpdate()
    {
        var seconds = Unscaled ? Time.RealDelta : Time.Delta;
        // While scaled time stands still, the particles freeze unless Unscaled is set.
        if (!IsPlaying || seconds <= 0) return;

        // Before emitting, so that new particles are first drawn at age 0, where they were born.
        if (Count > 0) Advance(seconds);
        if (_secondsLeft <= 0) return;

        // The last step counts only the time that was left. At rate 10 and 0.25 seconds, 2.5 are
        // owed: 2 go out and 0.5 is kept, so the next such step sends 3. An infinite duration
        // stays infinite when seconds are taken off.
        _owed += effect.Rate * Math.Min(seconds, _secondsLeft);
        _secondsLeft -= seconds;
        Emit((int)_owed);
        _owed %= 1;
    }

    protected internal override void Draw(in DrawContext context)
    {
        foreach (ref readonly var particle in Particles)
        {
            var life = particle.Age / particle.Lifetime;
            var color = particle.Color * Color;
            var alpha = color.A * effect.AlphaOverLife.At(life);
            var size = particle.Size * effect.SizeOverLife.At(life);
            if (alpha <= 0 || size <= 0) continue;

            var isDot = effect is { Sprite: null, Shape: ParticleShape.Dot };
            // The angle is negated because the canvas has y down. A dot looks the same at any
            // angle and is left unturned, so that DrawDot can still copy a baked one.
            var place = Matrix3x2.CreateRotation(isDot ? 0 : -float.DegreesToRadians(particle.Angle));
            place.Translation = particle.Position with { Y = -particle.Position.Y };
            // The particle's own placement applies first, then the emitter's, so the helpers draw
            // around the origin.
            var own = context with { Matrix = place * context.Matrix };
            if (effect.Sprite is { } sprite) DrawSprite(own, sprite, size, color.WithAlpha(alpha));
            else if (isDot) DrawDot(own, size, color.WithAlpha(alpha));
            else DrawStrip(own, particle, size, color.WithAlpha(alpha));
        }
    }

    private static SKRect Centered(float width, float height) => new(-width / 2, -height / 2, width / 2, height / 2);

    private static void DrawDot(in DrawContext context, float size, Color color)
    {
        // Copying a baked dot is several times faster than filling a circle, but there is a picture for every size.
        var pixels = (int)MathF.Round(size * context.Matrix.M11);
        if (context.IsUpright && pixels is > 0 and <= LargestBakedDot)
        {
            // Baked at full alpha, with the alpha applied in copying; the tint is part of the
            // cache's key, so a fading dot would otherwise need a new picture at each step.
            context.DrawImage(SpriteCache.Get(Dot, pixels, pixels, color.WithAlpha(1)), Centered(size, size), color.A);
            return;
        }

        Brush.Color = color.ToSkia(context.Opacity);
        context.Begin().DrawCircle(0, 0, size / 2, Brush);
    }

    private static void DrawStrip(in DrawContext context, in Particle particle, float size, Color color)
    {
        // Goes from 1 to 0 and back each time the sum grows by 1. From phase 0 the strip is
        // edge-on at 1/6 of a second and full again at 1/3; the random phase keeps strips out of
        // step.
        var facing = Math.Abs(float.CosPi(particle.Phase + particle.Age * FlipsPerSecond));
        Brush.Color = color.ToSkia(context.Opacity);
        context.Begin().DrawRect(Centered(size, size * StripAspect * facing), Brush);
    }

    private void DrawSprite(in DrawContext context, Sprite sprite, float size, Color color)
    {
        // One picture for each colour, at the largest size, serves all the particles.
        var aspect = sprite.NativeSize.Y / sprite.NativeSize.X;
        // With a largest size of 10, a scale of 2 and an aspect of 0.5, the picture is 20 by 10
        // pixels.
        var pixels = effect.Size.Max * context.RestScale.X;
        var image = SpriteCache.Get(sprite, (int)pixels, (int)(pixels * aspect), color.WithAlpha(1));
        context.DrawImage(image, Centered(size, size * aspect), color.A);
    }

    private Particle NewParticle()
    {
        // Direction 90 with spread 60 gives headings from 60 up to 120 degrees.
        var heading = float.DegreesToRadians(effect.Direction + effect.Spread * (_random.NextSingle() - 0.5f));
        // The random draws happen in the order written, so reordering these lines changes what a
        // given seed produces. Without spin no draw is made for the angle. Colors must have at
        // least one entry.
        return new Particle
        {
            Position = Object.Rect.Min + Object.Size * new Vector2(_random.NextSingle(), _random.NextSingle()),
            Velocity = effect.Speed.Pick(_random) * new Vector2(MathF.Cos(heading), MathF.Sin(heading)),
            Lifetime = effect.Lifetime.Pick(_random),
            Size = effect.Size.Pick(_random),
            Angle = effect.Spin == default ? 0 : 360 * _random.NextSingle(),
            Spin = effect.Spin.Pick(_random),
            Phase = _random.NextSingle(),
            Color = effect.Colors[_random.Next(effect.Colors.Count)],
        };
    }

    private void Advance(float seconds)
    {
        LeaveBehind();
        // Exponential, so the loss from drag does not depend on the frame rate: at drag 1, 0.37 of
        // the speed is left after a second, however it is divided.
        var speedKept = MathF.Exp(-effect.Drag * seconds);
        var alive = 0;
        for (var i = 0; i < Count; i++)
        {
            var particle = _particles[i];
            particle.Age += seconds;
            particle.Velocity = particle.Velocity * speedKept - Vector2.UnitY * effect.Gravity * seconds;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            // Survivors close the gaps in order. The write index never passes the read index, so
            // no unread particle is overwritten.
            if (particle.Age < particle.Lifetime) _particles[alive++] = particle;
        }

        Count = alive;
        Redraw();
    }

    /// <summary>Undoes, for the particles, however the emitter has moved since the last call.</summary>
    private void LeaveBehind()
    {
        // A matrix without an inverse, as at scale 0, leaves the last one recorded, so the whole
        // move is made up for once it can be inverted.
        if (!effect.StaysBehind || !Matrix3x2.Invert(Object.LocalToScreen, out var toLocal)) return;

        // From the old local space to the screen and back into the new one: if the emitter moves
        // 10 to the right, unscaled and unturned, its particles move 10 to the left within it.
        var shift = _lastToScreen * toLocal;
        _lastToScreen = Object.LocalToScreen;
        foreach (ref var particle in _particles.AsSpan(0, Count))
        {
            particle.Position = Vector2.Transform(particle.Position, shift);
            // Velocities are turned and scaled but not displaced.
            particle.Velocity = Vector2.TransformNormal(particle.Velocity, shift);
        }
    }

    private static Random SourceFor(int? seed) => seed is { } value ? new Random(value) : Chance.NewSource();
}
