/*
 * Draws a text overlay at the top of the screen and rewrites it at every update from the current
 * mediation's units. Create builds the label, its background and the canvas, and hands the label
 * to the component that fills it. Banners get their load times, state and timers, and full-screen
 * units only their retry timer. Units are looked up afresh each time, so recreated ones appear
 * without any subscription.
 */
using System.Text;
using Novaquill.Game.Advertising.Units;
using Novaquill.Game.Windows.DebugMenu;
using Novaquill.Game.Windows.DebugText;

namespace Novaquill.Game.Advertising.DebugPages;

/// <summary>Lists the units' loading states and timers over the game, for testers.</summary>
internal sealed class TimerDebugger(Label label) : Component
{
    private const string Heading = "<b>Ad Timers</b>\n";

    /// <summary>
    /// One builder, emptied at each update, instead of a new one every time.
    /// </summary>
    private readonly StringBuilder _lines = new();

    /// <summary>Creates the overlay, which outlives every scene.</summary>
    public static SceneObject Create()
    {
        var label = DebugLook.Text();
        var background = new Shape(Color.Black.WithAlpha(0.35f)).Named("TextBackground").Across(Anchor.Top, 0, -40)
            .With(DebugLook.Column(), new FitToContent { Height = true }).Holding(label);
        var canvas = Canvases.Create(Depth.DebugOverlay, nameof(TimerDebugger)).With(new TimerDebugger(label));
        return Stage.Persistent.Add(canvas.Holding(background)).Object;
    }

    protected override void OnUpdate()
    {
        var mediation = Ads.UnsafeInstance?.Mediation;
        _lines.Clear();
        AppendBanner(mediation?.FooterBanner);
        AppendBanner(mediation?.MediumRect);
        AppendFullScreen(mediation?.RewardedVideo);
        AppendFullScreen(mediation?.Interstitial);
        // The fallback sentence also appears when there is no ads module or no unit has been made
        // yet, since nothing is appended then either.
        label.Text = Heading + (_lines.Length > 0 ? _lines : "TimerDebugger doesn't support the currently loaded classes.");
    }

    private void AppendBanner(IBannerUnit? unit)
    {
        if (unit is not AAdmobBanner banner) return;

        _lines.AppendJoin('\n',
            banner.GetType().Name.Bold(),
            $"Last Load request: {SecondsSince(LoadingState.Requested):0}s",
            $"Last Loaded: {SecondsSince(LoadingState.Loaded):0}s",
            $"Last Failed: {SecondsSince(LoadingState.Failed):0}s",
            $"Loading State: {banner.LoadingState}",
            banner.RefreshTimer,
            banner.TryAgainTimer).Append("\n\n");

        // A local function, so it reads the banner that the pattern above has matched.
        double SecondsSince(LoadingState state) => (Clock.Now - banner.LastTimeOf(state)).TotalSeconds;
    }

    private void AppendFullScreen(IAdMediationUnit? unit)
    {
        // A unit that is not a FullScreenUnit still gets its name, with an empty line where the
        // timer would be.
        if (unit is not null)
            _lines.AppendJoin('\n', unit.GetType().Name.Bold(), (unit as FullScreenUnit)?.TryAgainTimer).Append("\n\n");
    }
}
