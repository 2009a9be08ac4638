using Novaquill.Game.Core.Facade;

namespace Novaquill.Game.Windows.Settings.Library;

/// <summary>On a tablet, shrinks the two blocks of a consent screen and lifts the opt-out one.</summary>
internal sealed class ConsentScreenArranger(SceneObject optOutParent, SceneObject optInParent) : Component
{
    public int OptOutParentTabletOffset { get; init; } = 60;

    protected override void OnStart()
    {
        if (!Native.IsTablet) return;

        var offset = new Vector2(0, OptOutParentTabletOffset);
        optOutParent.Scaled(0.7f).SetOffsets(offset, offset);
        optInParent.Scaled(0.6f);
    }
}
