using Novaquill.Game.Core.Singletons;

namespace Novaquill.Game.Screens.Popups;

/// <summary>Something that is on while anyone holds it. A release without a hold leaves the count at zero.</summary>
internal abstract class CountedSwitch<T> : SceneSingleton<T> where T : CountedSwitch<T>
{
    public int ActiveCount { get; private set; }

    public void Activate() => Switch(++ActiveCount > 0);

    public void Deactivate()
    {
        ActiveCount = Math.Max(0, ActiveCount - 1);
        Switch(ActiveCount > 0);
    }

    protected override void OnAwake() => Switch(false);

    protected abstract void Switch(bool on);
}
