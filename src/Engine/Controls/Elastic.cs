namespace Novaquill.Engine.Controls;

/// <summary>The feel that dragged content shares: it resists being pulled past its end, and it eases into place.</summary>
internal static class Elastic
{
    // The most that it gives, as a share of the view's length, and how much of a slight pull it follows.
    private const float Reach = 0.4f;
    private const float Yield = 0.5f;
    private const float CloseEnough = 0.25f;

    /// <summary>How far past its end the content goes for a pull of that length.</summary>
    public static float Give(float pull, float viewLength) =>
        pull == 0 ? 0 : pull * Yield / (1 + Math.Abs(pull) * Yield / (viewLength * Reach));

    /// <summary>The pull that <see cref="Give"/> answers with that distance.</summary>
    public static float Pull(float give, float viewLength) =>
        give == 0 ? 0 : give / Yield / Math.Max(0.01f, 1 - Math.Abs(give) / (viewLength * Reach));

    /// <summary>One frame's step towards a goal. It does arrive, so that the screen can come to rest.</summary>
    public static float Settle(float value, float goal, float rate)
    {
        var next = float.Lerp(goal, value, MathF.Exp(-rate * Time.RealDelta));
        return Math.Abs(next - goal) < CloseEnough ? goal : next;
    }
}
