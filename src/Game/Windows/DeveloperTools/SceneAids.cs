using Novaquill.Game.Windows.DebugMenu;

namespace Novaquill.Game.Windows.DeveloperTools;

/// <summary>Leaves its object active only where the testers' app is installed.</summary>
internal sealed class ActiveIfTestAppInstalled : Component
{
    protected override void OnStart() => Object.Active = DebugMenuRemoteConfig.IsDebugAppInstalled;
}

/// <summary>Shows a slider's value in a label.</summary>
internal sealed class DevSlider(Slider slider, Label valueText) : Component
{
    protected override void OnCreate() => slider.Changed += value => valueText.Text = $"{value:0.00}";
}

/// <summary>Each click shows the next of the content folder's 1.jpg to 6.jpg, to feel how long decoding takes.</summary>
internal sealed class JpegLoader(Button button, Image picture) : Component
{
    private const int PictureCount = 6;

    private int _lastInt = 1;

    protected override void OnStart() => button.SetListener(Load);

    private void Load()
    {
        _lastInt = _lastInt % PictureCount + 1;
        try
        {
            picture.Sprite = Sprite.Decode(ContentFolder.ReadBytes($"{_lastInt}.jpg"));
        }
        catch (ContentException missing)
        {
            // A tester who has not copied that picture in gets told so, and keeps the one shown.
            Log.Warning(missing.Message);
            return;
        }

        Log.Info("FINISHED LOADING");
    }
}

/// <summary>The space key switches between the usual speed and a tenth of it.</summary>
internal sealed class SlowMotionController : Component
{
    private const float SlowTimeScale = 0.1f;

    private float _regularTimeScale = 1;
    private bool _isSlow;

    public void ToggleTimeScale()
    {
        _isSlow = !_isSlow;
        Time.Scale = _isSlow ? SlowTimeScale : _regularTimeScale;
    }

    protected override void OnStart() => _regularTimeScale = Time.Scale;

    protected override void OnUpdate()
    {
        if (Keyboard.WasPressed(Key.Space)) ToggleTimeScale();
    }
}
