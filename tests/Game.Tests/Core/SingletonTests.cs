/*
 * Checks the two kinds of singleton. The scene kind belongs to its scene object and is not created
 * on demand; the persistent kind survives the scene and stops being handed out once the app quits.
 * The nested classes count their awakenings, which shows whether a component was really started.
 */
using Novaquill.Game.Core.Singletons;

namespace Novaquill.Game.Tests.Core;

public sealed class SingletonTests : GameTest
{
    [Fact]
    public void A_second_scene_singleton_loses_its_object_and_a_later_one_takes_over()
    {
        var first = Add(new Manager());
        var second = Add(new Manager());

        // The duplicate is turned away before its OnAwake, so its own set-up never runs.
        Assert.Equal((1, 0), (first.Awakenings, second.Awakenings));
        Assert.False(second.Object.IsAlive);
        Assert.Same(first, Manager.Instance);

        first.Object.Destroy();
        // Once the holder is destroyed, Instance is null until another Manager is added; reading
        // it makes none.
        Assert.Null(Manager.Instance);
        Assert.Same(Add(new Manager()), Manager.Instance);
    }

    [Fact]
    public void A_persistent_singleton_is_found_in_the_scene_outlives_it_and_is_not_made_again_while_quitting()
    {
        var placed = Add(new Service());
        Assert.Same(placed, Service.Instance);

        Stage.Current.Destroy();
        Assert.Same(placed, Service.Instance);
        // Still one awakening: the instance was kept, not replaced by a new one.
        Assert.Equal(1, placed.Awakenings);

        App.Quit();
        Assert.Null(Service.Instance);
    }

    private sealed class Manager : SceneSingleton<Manager>
    {
        public int Awakenings { get; private set; }

        protected override void OnAwake() => Awakenings++;
    }

    private sealed class Service : PersistentSingleton<Service>
    {
        public int Awakenings { get; private set; }

        protected override void OnAwake() => Awakenings++;
    }
}
