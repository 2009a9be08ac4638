namespace Novaquill.Engine.Tweens;

/// <summary>How a motion spends its time. After the first they come in threes, which <see cref="Easing"/> relies on.</summary>
public enum Ease
{
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InQuint, OutQuint, InOutQuint,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    InBack, OutBack, InOutBack,
    InElastic, OutElastic, InOutElastic,
    InBounce, OutBounce, InOutBounce,
}

/// <summary>The eases' formulas. Each "out" and "in-out" is its "in", mirrored.</summary>
public static class Easing
{
    // Overshoots by a tenth.
    private const float BackPull = 1.70158f;

    /// <summary>The share of the way covered after a share of the time: exactly 0 at the start and 1 at the end.</summary>
    public static float At(this Ease ease, float time)
    {
        if (time <= 0 || time >= 1 || ease == Ease.Linear) return Math.Clamp(time, 0, 1);

        var form = (ease - Ease.InSine) % 3;
        var family = ease - form;
        return form switch
        {
            0 => In(family, time),
            1 => 1 - In(family, 1 - time),
            _ => time < 0.5f ? In(family, 2 * time) / 2 : 1 - In(family, 2 - 2 * time) / 2,
        };
    }

    private static float In(Ease family, float t) => family switch
    {
        Ease.InSine => 1 - float.CosPi(t / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => MathF.Pow(t, 4),
        Ease.InQuint => MathF.Pow(t, 5),
        Ease.InExpo => float.Exp2(10 * (t - 1)),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InBack => t * t * ((BackPull + 1) * t - BackPull),
        Ease.InElastic => float.Exp2(10 * (t - 1)) * float.CosPi((t - 1) / 0.15f),
        _ => 1 - Drop(1 - t),
    };

    /// <summary>A fall and three bounces, each half as long as the last and a quarter as high.</summary>
    private static float Drop(float t)
    {
        var x = 2.75f * t;
        var (middle, reach) = x switch { < 1 => (0f, 1f), < 2 => (1.5f, 0.5f), < 2.5f => (2.25f, 0.25f), _ => (2.625f, 0.125f) };
        return 1 + (x - middle) * (x - middle) - reach * reach;
    }
}
