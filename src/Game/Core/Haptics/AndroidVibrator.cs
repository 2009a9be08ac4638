/*
 * Converts a duration in seconds and an intensity into a call on the phone's vibration motor; the
 * sharpness is ignored.
 */
using Novaquill.Device;
using Novaquill.Device.Hardware;

namespace Novaquill.Game.Core.Haptics;

/// <summary>Drives Android's vibrator service.</summary>
internal sealed class AndroidVibrator(int apiLevel = DeviceInfo.ApiLevel) : IVibratorProvider
{
    private const int FirstLevelWithEffects = 26;

    public bool IsSupported => Motor.IsPresent;

    private static VibrationMotor Motor => Phone.Vibrator;

    /// <summary>Maps a value from one range onto another.</summary>
    public static int Normalize(float value, float valueMin, float valueMax, float min, float max) =>
        (int)((value - valueMin) / (valueMax - valueMin) * (max - min) + min);

    public void Vibrate(float duration, float intensity, float sharpness)
    {
        var milliseconds = (long)MathF.Round(duration * 1000);
        // Maps 0 to 1 onto 1 to 255, cutting off fractions: 0.5 gives 128, and even 0 gives 1.
        var amplitude = Motor.HasAmplitudeControl ? Normalize(intensity, 0, 1, 1, 255) : VibrationMotor.DefaultAmplitude;
        // Below this API level the motor gets no amplitude, whatever was computed above.
        Motor.Vibrate(milliseconds, apiLevel < FirstLevelWithEffects ? null : amplitude);
    }

    public void Cancel()
    {
        if (IsSupported) Motor.Cancel();
    }
}
