using Novaquill.Play.Tests.Client;

namespace Novaquill.Play.Tests;

public sealed class SoakTests
{
    [Fact]
    public void A_new_player_gets_through_thirty_levels_by_pointer()
    {
        using var soak = new DriverProcess("soak", "--levels", "30");

        Assert.True(soak.WaitForExit() == 0, soak.Complaints);
    }
}
