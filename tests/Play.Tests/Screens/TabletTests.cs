using Novaquill.Play.Tests.Client;

namespace Novaquill.Play.Tests.Screens;

/// <summary>At a density of 1.5 the phone's 1080 pixels are 720 dp across, more than 600: a tablet.</summary>
public sealed class TabletTests
{
    private const double Phone = 2;
    private const double Tablet = 1.5;
    private const double CentreX = 540;
    private const double CentreY = 960;

    [Fact]
    public void A_tablet_shows_the_terms_smaller_and_higher()
    {
        var (phone, tablet) = (TermsButton(Phone), TermsButton(Tablet));

        Assert.Equal(CentreY + 0.7 * (phone.Y - CentreY) - 60, tablet.Y, 1.0);
        Assert.Equal(phone.X, tablet.X, 1.0);
    }

    [Fact]
    public void A_tablet_draws_the_wheel_a_popup_and_level_complete_smaller()
    {
        var ((phone, phoneColumns), (tablet, tabletColumns)) = (PlacesInALevel(Phone), PlacesInALevel(Tablet));

        // The buttons beside the wheel move in by what its radius of 305 loses.
        Assert.Equal(phoneColumns.Left + 45.75, tabletColumns.Left, 1.0);
        Assert.Equal(phoneColumns.Right - 45.75, tabletColumns.Right, 1.0);
        Assert.Equal(phone.Keys, tablet.Keys);
        foreach (var (place, (x, y, centreX, centreY)) in phone)
        {
            Assert.True(Math.Abs(x - centreX) + Math.Abs(y - centreY) > 100, $"{place} is too near the centre to tell.");
            var (expectedX, expectedY) = (centreX + 0.85 * (x - centreX), centreY + 0.85 * (y - centreY));
            Assert.True(Math.Abs(tablet[place].X - expectedX) < 1.5 && Math.Abs(tablet[place].Y - expectedY) < 1.5,
                $"{place}: ({tablet[place].X}, {tablet[place].Y}) on a tablet, ({expectedX}, {expectedY}) expected.");
        }
    }

    private static ShownButton TermsButton(double density)
    {
        using var profile = new Profile(hasAcceptedTerms: false).WithDevice(new { density });
        using var game = profile.Launch().Until("Play").Wait(1);
        return game.Buttons.Single(button => button.Name == "Continue");
    }

    /// <summary>
    /// Where the wheel's letters are, and the dictionary's close button and level complete's buttons, each with the point
    /// about which a tablet shrinks it: the wheel's centre, or the screen's. Also where the columns beside the wheel are.
    /// </summary>
    private static (Dictionary<string, (double X, double Y, double CentreX, double CentreY)> Places, (double Left, double Right)
        Columns) PlacesInALevel(double density)
    {
        using var profile = Profile.AtLevel(1).WithDevice(new { density });
        using var game = profile.Launch().StartLevel();
        var wheel = game.Buttons.Single(button => button.Name == "Wheel");
        var places = game.Level.Wheel.ToDictionary(
            letter => $"Letter {letter.Text}", letter => (letter.X, letter.Y, wheel.X, wheel.Y));

        var buttons = game.Swipe("TAR").Wait(1).Buttons;
        var columns = (buttons.Single(shown => shown.Name == "Shuffle").X, buttons.Single(shown => shown.Name == "Hint").X);

        game.Tap("#Dictionary").Until("1/1").Wait(1);
        Add(places, game, "Close");
        game.Back().Wait(1).Solve().Reach("#Continue").Wait(2);
        Add(places, game, "Continue");
        Add(places, game, "Dictionary");
        return (places, columns);
    }

    private static void Add(
        Dictionary<string, (double X, double Y, double CentreX, double CentreY)> places, RunningGame game, string name)
    {
        var button = game.Buttons.Single(shown => shown.Name == name);
        places.Add(name, (button.X, button.Y, CentreX, CentreY));
    }
}
