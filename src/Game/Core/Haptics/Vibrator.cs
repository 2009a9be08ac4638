namespace Novaquill.Game.Core.Haptics;

/// <summary>A platform's way to vibrate.</summary>
internal interface IVibratorProvider
{
    bool IsSupported { get; }

    void Vibrate(float duration, float intensity, float sharpness);
}

/// <summary>Short vibrations, on whatever the platform offers.</summary>
internal static class Vibrator
{
    private static readonly IVibratorProvider Provider = new AndroidVibrator();

    public static bool IsSupported => Provider.IsSupported;

    /// <param name="intensity">From 0 to 1.</param>
    /// <param name="iosSharpness">Android has no use for it.</param>
    public static void Vibrate(float durationInSeconds, float intensity, float iosSharpness)
    {
        if (durationInSeconds != 0 && IsSupported) Provider.Vibrate(durationInSeconds, Math.Clamp(intensity, 0, 1), iosSharpness);
    }
}
