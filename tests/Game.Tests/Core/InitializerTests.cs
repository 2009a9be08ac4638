/*
 * Checks how the library starts its modules from a table: what a failing module does to its
 * neighbours, and in which order modules and events come. The first test lets the library start as
 * it is added and reads the statuses and the crash journal. The second starts it by hand and
 * records the order in _steps, which module callbacks and events share.
 */
using Novaquill.Game.Core.Modules;
using Novaquill.Game.Core.Startup;
using Novaquill.Game.Platform.Configuration;
using Novaquill.Game.Platform.Installation;

namespace Novaquill.Game.Tests.Core;

public sealed class InitializerTests : GameTest
{
    private readonly List<string> _steps = [];

    public InitializerTests() => InstallationInfo.Initialize();

    [Fact]
    public void A_module_that_throws_or_declines_leaves_the_others_ready()
    {
        var library = Add(new TavrixInitializer(table =>
        {
            table.AddModule("Throws", () => throw new IOException());
            table.AddModule("Declines", () => throw new DisableModuleException());
            table.AddModule("Works", Sample.CreateInstance, () => { });
        }));

        Assert.Equal(
            [ModuleStatus.Error, ModuleStatus.Disabled, ModuleStatus.Ready],
            library.AllModules.Values.Select(module => module.GetStatus()));
        Assert.True(Sample.Required.Ready);
        // Single also shows that a module which declines leaves no crash report; only the
        // IOException does.
        var report = Assert.Single(ReadJournal("crash"), line => line["exception"] is not null);
        Assert.Contains("Throws initialization", (string?)report["exception"]);
    }

    /// <summary>
    /// The slow module's own step runs before its hold is lifted, so "Slow" is already there while
    /// the hold lasts. Without asynchronous start, "Last" and "initialized" wait behind it; with it
    /// they come first, and just "done" waits.
    /// </summary>
    [Theory]
    [InlineData(false, "", "Slow Last initialized done")]
    [InlineData(true, "Last initialized", "Last initialized Slow done")]
    public void A_slow_module_holds_the_rest_and_asking_again_starts_nothing_twice(bool asynchronous, string before, string all)
    {
        var isFetched = false;
        Add(new AppDeclinationManager { Android = new() { EnableAsynchronousInitialization = asynchronous } });
        var library = Add(new TavrixInitializer(table =>
        {
            table.AddModule("Slow", Sample.CreateInstance, () => _steps.Add("Slow"), asynchronous: true,
                holdUntil: () => isFetched);
            table.AddModule("Last", () => _steps.Add("Last"));
        })
        { InitializeOnAwake = false });
        library.OnInitialized += () => _steps.Add("initialized");
        library.OnAsyncInitialized += () => _steps.Add("done");

        library.Initialize();
        RunFrames(3);
        // Asked once during the hold and once after the end, the library must add no step; a
        // restart would show up as a repeated word.
        library.Initialize();
        Assert.Equal($"{before} Slow".Trim(), string.Join(" ", _steps));

        isFetched = true;
        RunFrames();
        library.Initialize();
        Assert.Equal(all, string.Join(" ", _steps));
    }

    private sealed class Sample : Module<Sample>;
}
