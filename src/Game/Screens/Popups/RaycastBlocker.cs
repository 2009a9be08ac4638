/*
 * Lays a layer with a hit area on a canvas at the input blocker's depth, active only while the
 * counted switch is on.
 */
namespace Novaquill.Game.Screens.Popups;

/// <summary>Stops all input while something moves.</summary>
internal sealed class RaycastBlocker(SceneObject blocker) : CountedSwitch<RaycastBlocker>
{
    public static RaycastBlocker Create()
    {
        var blocker = Stacks.Layer("Blocker").With(new HitArea());
        return Canvases.Create(Depth.InputBlocker).Holding(blocker).Attach(new RaycastBlocker(blocker));
    }

    protected override void Switch(bool on) => blocker.Active = on;
}
