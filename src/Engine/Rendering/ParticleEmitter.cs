/*
 * Keeps each particle only as a velocity and a birth time, and works out its place and fade from
 * its age when it is drawn. Play restarts the clock and throws the burst; after that each update
 * moves the clock, adds what the rate owes and drops the dead. The queue must stay in order of
 * birth, because expiry looks only at its head.
 */
namespace CatnapInn.Engine;

/// <summary>Throws soft dots in all directions, which fall and fade. They move with its object. Times are in seconds.</summary>
public sealed class ParticleEmitter : Renderer
{
    private const int DotPixels = 32;
    private const float SlowestShare = 0.3f;

    private static readonly Lazy<Texture> Dot = new(CreateDot);

    private readonly Queue<(Vector2 Velocity, float Birth)> _particles = [];
    private float _time;
    private int _streamed;

    /// <summary>How long it emits, unless it loops.</summary>
    public float Duration { get; set; } = 1;

    public bool Loops { get; set; }

    /// <summary>The number of particles thrown at the start.</summary>
    public int Burst { get; set; }

    /// <summary>The number of particles thrown in each second.</summary>
    public float Rate { get; set; }

    public float Lifetime { get; set; } = 1;
    public float Speed { get; set; } = 1;
    public float Gravity { get; set; }
    public float Size { get; set; } = 0.2f;
    public SKColor Color { get; set; } = SKColors.White;
    public bool IsPlaying { get; private set; }
    public int ParticleCount => _particles.Count;

    /// <summary>
    /// Allows for the fastest throw and a whole lifetime of fall, since the base class skips
    /// drawing when this is out of view. The defaults give 1 * 1 + 0 + 0.1 = 1.1 units each way.
    /// </summary>
    private protected override SKRect Box =>
        Around(Vector2.Zero, Speed * Lifetime + Math.Abs(Gravity) * Lifetime * Lifetime / 2 + Size / 2);

    /// <summary>Starts afresh, without the particles of an earlier run.</summary>
    public void Play()
    {
        _particles.Clear();
        (_time, _streamed, IsPlaying) = (0, 0, true);
        for (var i = 0; i < Burst; i++) Emit(birth: 0);
    }

    protected override void OnUpdate()
    {
        if (!IsPlaying) return;

        _time += FrameTime.Delta;
        // At a rate of 10 and a time of 0.25, two are owed, born at 0.1 and 0.2 whatever the frame
        // rate. A rate of 0 never reaches the division.
        var emittingTime = Loops ? _time : Math.Min(_time, Duration);
        while (_streamed < (int)(emittingTime * Rate)) Emit(birth: ++_streamed / Rate);
        while (_particles.TryPeek(out var oldest) && _time - oldest.Birth >= Lifetime) _particles.Dequeue();
        IsPlaying = Loops || _time < Duration || _particles.Count > 0;
    }

    private protected override void Draw(SKCanvas canvas, Shader shader, ShaderProperties properties)
    {
        // The base class refills these values before each draw, so neither dot nor tint reaches
        // the shared material.
        properties.MainTexture ??= Dot.Value;
        foreach (var (velocity, birth) in _particles)
        {
            // Rounding can put a birth just after the clock, and a negative age would push the
            // alpha past a byte.
            var age = Math.Max(0, _time - birth);
            var position = velocity * age + Vector2.UnitY * (Gravity * age * age / 2);
            properties.Set(SpriteShader.Tint, Color.WithAlpha((byte)(Color.Alpha * (1 - age / Lifetime))));
            shader.Draw(canvas, Around(position, Size / 2), properties);
        }
    }

    private static SKRect Around(Vector2 centre, float reach) =>
        new(centre.X - reach, centre.Y - reach, centre.X + reach, centre.Y + reach);

    private static Texture CreateDot()
    {
        const float Radius = DotPixels / 2f;
        var dot = new Texture(DotPixels, DotPixels);
        using var canvas = new SKCanvas(dot.Bitmap);
        using var glow = SKShader.CreateRadialGradient(
            new SKPoint(Radius, Radius), Radius, [SKColors.White, SKColors.White, SKColors.Transparent], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = glow };
        canvas.DrawPaint(paint);
        return dot;
    }

    private void Emit(float birth)
    {
        var random = App.Current.Random;
        var (sin, cos) = MathF.SinCos(random.NextSingle() * MathF.Tau);
        // Speed is fixed at the throw, whereas a change of Gravity or Color also affects particles
        // in flight.
        _particles.Enqueue((new Vector2(cos, sin) * Speed * float.Lerp(SlowestShare, 1, random.NextSingle()), birth));
    }
}
