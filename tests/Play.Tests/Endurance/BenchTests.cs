using Novaquill.Play.Tests.Client;

namespace Novaquill.Play.Tests.Endurance;

public sealed class BenchTests
{
    // Times are left to the benchmark's reader: they depend on the machine, and allocations do not.
    [Fact]
    public void Every_scene_can_be_played_and_steady_frames_allocate_under_a_kilobyte()
    {
        using var driver = new DriverProcess("bench", "--json");

        var bytes = driver.Send("")["scenes"]?.ToDictionary(scene => $"{scene["name"]}", scene => (long?)scene["bytesPerFrame"]);

        Assert.Equal(0, driver.WaitForExit());
        Assert.All(["drag", "150 particles"], scene => Assert.True(bytes?[scene] < 1024, $"{scene}: {bytes?[scene]} bytes"));
    }
}
