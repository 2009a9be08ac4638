/*
 * Keeps the wanted visibility and text colour, and pushes both to the device when either changes.
 * Callers can gather wishes in an Applier, whose Apply hands them to the shared Instance; that
 * fills in what was left out, compares with the kept state, and uses window flags below API level
 * 30 or the insets calls from 30 on. The kept state is what was last asked for here, not what the
 * device reports.
 */
using Novaquill.Device;
using Novaquill.Device.Hardware;
using Novaquill.Game.Platform.Bridges;

namespace Novaquill.Game.Platform.StatusBars;

/// <summary>Shows or hides the status bar and chooses its text colour, keeping the navigation bar hidden.</summary>
internal sealed class StatusBarAndroid(int apiLevel)
{
    private const int SystemUiFlagHideNavigation = 2;
    private const int SystemUiFlagFullscreen = 4;
    private const int SystemUiFlagImmersiveSticky = 4096;
    private const int SystemUiFlagLightStatusBar = 8192;
    private const int FlagForceNotFullscreen = 2048;
    private const int WindowFlagFullscreen = 1024;
    private const int WindowFlagLayoutInScreen = 256;
    private const int WindowFlagTranslucentStatus = 1 << 26;
    private const int InsetsControllerApiVersion = 30;

    private bool _statusBarVisible;
    private bool _statusBarTextColorBlack;

    public static StatusBarAndroid Instance { get; } = new(NativeAndroid.GetDeviceOsVersion());

    /// <summary>A wish that is left out stays as it was. Nothing is done unless something changes.</summary>
    public void Apply(bool? visible = null, bool? textColorBlack = null)
    {
        var wish = (visible ?? _statusBarVisible, textColorBlack ?? _statusBarTextColorBlack);
        // Both fields start false, so a first wish for a hidden bar with light text returns here
        // and leaves the device untouched.
        if (wish == (_statusBarVisible, _statusBarTextColorBlack)) return;

        (_statusBarVisible, _statusBarTextColorBlack) = wish;
        if (apiLevel < InsetsControllerApiVersion) ApplyByFlags(Phone.StatusBar);
        else ApplyByInsets(Phone.StatusBar);
    }

    private void ApplyByFlags(StatusBar bar)
    {
        // These three give 4102, or 12294 with black text. They stay set for a visible bar too, as
        // the window flags below make the difference between shown and hidden.
        var visibility = SystemUiFlagHideNavigation | SystemUiFlagFullscreen | SystemUiFlagImmersiveSticky;
        if (_statusBarTextColorBlack) visibility |= SystemUiFlagLightStatusBar;
        if (visibility != bar.SystemUiVisibility) bar.SystemUiVisibility = visibility;

        var flags = WindowFlagLayoutInScreen;
        // Visible gives 256 + 67108864 + 2048 = 67111168, hidden gives 256 + 1024 = 1280.
        flags |= _statusBarVisible ? WindowFlagTranslucentStatus | FlagForceNotFullscreen : WindowFlagFullscreen;
        if (flags != NativeAndroid.GetWindowFlags()) bar.WindowFlags = flags;
    }

    private void ApplyByInsets(StatusBar bar)
    {
        if (_statusBarVisible)
        {
            bar.DrawBehind();
            bar.Show(SystemBars.Status);
        }
        else
        {
            bar.Hide(SystemBars.Status);
        }

        bar.Hide(SystemBars.Navigation);
        bar.SetDarkText(_statusBarTextColorBlack);
    }

    /// <summary>Gathers wishes, to apply them in one go.</summary>
    public sealed class Applier
    {
        /// <summary>
        /// Null means no wish, which lets Apply keep the current value.
        /// </summary>
        private bool? _isStatusBarVisible;
        private bool? _isStatusBarTextColorBlack;

        public Applier SetStatusBarVisibility(bool visible)
        {
            _isStatusBarVisible = visible;
            return this;
        }

        public Applier SetStatusBarTextColorBlack(bool black)
        {
            _isStatusBarTextColorBlack = black;
            return this;
        }

        /// <summary>
        /// The wishes are not cleared, so a second call asks for the same again.
        /// </summary>
        public void Apply() => Instance.Apply(_isStatusBarVisible, _isStatusBarTextColorBlack);
    }
}
