/*
 * Starts the driver in a process of its own for each line of arguments and waits for it to end.
 */
using Novaquill.Play.Tests.Client;

namespace Novaquill.Play.Tests.Endurance;

/// <summary>Short slices of the long runs that docs/testing.md describes.</summary>
public sealed class SoakTests
{
    [Theory]
    [InlineData("soak --levels 30")]
    [InlineData("soak --levels 4 --from 4079")]
    [InlineData("soak --levels 6 --from 100 --draw 540x960")]
    [InlineData("soak-daily --days 8")]
    [InlineData("monkey --actions 600 --seed 1")]
    [InlineData("monkey --actions 600 --seed 2 --from 60")]
    public void The_game_never_throws_and_always_leaves_a_way_on(string run)
    {
        // Split cuts at each single space, so no argument may hold a space itself.
        using var driver = new DriverProcess(run.Split(' '));

        // Only exit code 0 passes, and the driver's complaints become the failure message.
        Assert.True(driver.WaitForExit() == 0, driver.Complaints);
    }
}
