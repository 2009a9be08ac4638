/*
 * Checks which window hears the back key when several are registered, one of them twice and one
 * already destroyed.
 */
using Novaquill.Game.Core.BackKey;

namespace Novaquill.Game.Tests.Core;

public sealed class BackKeyTests : GameTest
{
    [Fact]
    public void Each_press_goes_to_the_topmost_window_that_is_still_there()
    {
        List<string> heard = [];
        var (lower, upper, gone) = (new Window("lower", heard), new Window("upper", heard), new Window("gone", heard));
        // Registering "upper" again lifts it above "lower" without a second entry. The third press
        // therefore finds nobody.
        foreach (var window in new[] { upper, lower, upper, gone }) BackButtonController.Required.Register(window);
        // This window goes without unregistering, and the first press has to pass over it.
        gone.Destroy();

        for (var i = 0; i < 3; i++) Keyboard.Press(Key.Escape);
        RunFrames(3);

        Assert.Equal(["upper", "lower"], heard);
    }

    private sealed class Window(string name, List<string> heard) : Component, IBackButtonListener
    {
        public void OnBackButtonPressed()
        {
            heard.Add(name);
            // Leaving the list lets the next press reach the window below.
            BackButtonController.Required.Unregister(this);
        }
    }
}
