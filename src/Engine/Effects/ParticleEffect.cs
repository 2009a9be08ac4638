namespace Novaquill.Engine.Effects;

public enum ParticleShape { Dot, Strip }

/// <summary>The bounds of a value that differs from particle to particle. Write it as one number or as a pair.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) bounds) => new(bounds.Min, bounds.Max);

    internal float Pick(Random random) => float.Lerp(Min, Max, random.NextSingle());
}

/// <summary>What an emitter sends out, in its own units, seconds and degrees. The curves' times run from 0 to 1.</summary>
public sealed record ParticleEffect
{
    private static readonly Curve Steady = new((0, 1));
    private static readonly Curve FadeLate = new((0.6f, 1), (1, 0));

    /// <summary>How many are sent out at once by each play.</summary>
    public int Burst { get; init; }

    /// <summary>How many follow each second.</summary>
    public float Rate { get; init; }

    /// <summary>How long the rate goes on; by default, until the emitter is stopped.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>How many can be alive at once.</summary>
    public int Limit { get; init; } = 150;

    public Between Lifetime { get; init; } = 1;

    public Between Speed { get; init; }

    /// <summary>Counter-clockwise from the right: 90 is up.</summary>
    public float Direction { get; init; } = 90;

    /// <summary>The whole angle of the fan about the direction.</summary>
    public float Spread { get; init; } = 360;

    /// <summary>Downwards; a negative value lifts.</summary>
    public float Gravity { get; init; }

    /// <summary>How fast speed is lost: at 1, about two thirds of it in a second.</summary>
    public float Drag { get; init; }

    /// <summary>The width.</summary>
    public Between Size { get; init; } = 10;

    public Curve SizeOverLife { get; init; } = Steady;

    public Curve AlphaOverLife { get; init; } = FadeLate;

    /// <summary>Particles that spin also start at any angle.</summary>
    public Between Spin { get; init; }

    /// <summary>Each particle takes one, multiplied by the emitter's colour.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    public Sprite? Sprite { get; init; }

    /// <summary>What is drawn when there is no sprite. Strips flutter like confetti.</summary>
    public ParticleShape Shape { get; init; }

    /// <summary>Particles stay behind on the screen when the emitter moves, as smoke does.</summary>
    public bool StaysBehind { get; init; }
}
