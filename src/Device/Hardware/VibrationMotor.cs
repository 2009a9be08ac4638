using Novaquill.Device.Journals;

namespace Novaquill.Device.Hardware;

/// <summary>The phone's vibrator.</summary>
public sealed class VibrationMotor(Journal journal)
{
    public const int DefaultAmplitude = 255;

    public bool IsPresent { get; set; } = true;

    public bool HasAmplitudeControl { get; set; } = true;

    /// <param name="amplitude">From 1 to 255, or none for a plain buzz.</param>
    public void Vibrate(long milliseconds, int? amplitude = null) =>
        journal.Write(("milliseconds", milliseconds), ("amplitude", amplitude));

    public void Cancel() => journal.Write(("cancel", true));
}
