/*
 * Brings home in and out by playing a clip and showing or hiding the panel around it. ToggleMenu
 * activates the blocker and picks the coroutine; each coroutine gives it back when its part is
 * done.
 */
using Novaquill.Game.Reporting.CrashReports;
using Novaquill.Game.Screens.Panels;
using Novaquill.Game.Screens.Popups;
using Novaquill.Game.Screens.TopBar;

namespace Novaquill.Game.Screens.Home;

/// <summary>The home screen's panel. Input is blocked while it comes and goes.</summary>
internal sealed class MainMenuScreenController(SceneObject container, ClipPlayer animator) : BasePanel(container)
{
    public const string Appear = "appear";
    public const string Disappear = "disappear";
    public const float AppearSeconds = 0.5f;
    public const float DisappearSeconds = 0.6f;

    private static RaycastBlocker Blocker => RaycastBlocker.Required;

    public void ToggleMenu(bool show)
    {
        Blocker.Activate();
        Run(show ? ShowMenu() : HideMenu());
    }

    private IEnumerable<Wait> ShowMenu()
    {
        CrashReportController.Instance?.SetLastScreen("Menu");
        TopHudController.Required.SwitchState(TopHudState.Menu);
        // A second activation on top of ToggleMenu's, because two deactivations follow: one from
        // ShowPanel's callback and one after the clip's half second.
        Blocker.Activate();
        animator.Play(Appear);
        yield return Wait.Seconds(0.01f);
        ShowPanel(duration: 0, callback: Blocker.Deactivate);
        yield return Wait.Seconds(AppearSeconds);
        Blocker.Deactivate();
    }

    private IEnumerable<Wait> HideMenu()
    {
        animator.Play(Disappear);
        // The panel is hidden only after the clip's 0.6 seconds; hidden sooner, it would cut the
        // clip short.
        yield return Wait.Seconds(DisappearSeconds);
        HidePanel(Blocker.Deactivate);
    }
}
