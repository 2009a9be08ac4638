/*
 * Keeps a copy of the vibration setting and lets a vibration through only while that copy is true.
 * The copy is read once on waking and then follows the setting's event until destruction.
 */
using Novaquill.Game.Core.Haptics;
using Novaquill.Game.Core.Singletons;
using Novaquill.Game.Windows.Settings.Entries;

namespace Novaquill.Game.Gameplay.Sound;

/// <summary>Passes vibrations on while the vibration setting is on.</summary>
internal sealed class HapticsMediator(SettingsBooleanEntry vibration) : SceneSingleton<HapticsMediator>
{
    /// <summary>
    /// Vibrate tests this copy and does not read the setting, so a change must arrive through
    /// SetVibration.
    /// </summary>
    private bool _vibrationEnabled;

    public void Vibrate(float durationInSeconds, float intensity, float iosSharpness)
    {
        Log.Error($"Vibration enabled: {_vibrationEnabled}");
        if (_vibrationEnabled) Vibrator.Vibrate(durationInSeconds, intensity, iosSharpness);
    }

    public void SetVibration(bool enabled) => _vibrationEnabled = enabled;

    protected override void OnAwake()
    {
        SetVibration(vibration.LoadValue());
        vibration.OnSettingInvoked += SetVibration;
    }

    protected override void OnDestruction() => vibration.OnSettingInvoked -= SetVibration;
}
