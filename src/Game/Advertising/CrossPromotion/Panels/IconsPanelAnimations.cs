/*
 * Opens and closes a panel by scaling its containers between 0 and 1, with a tween or at once.
 * Every route calls the subclass's SetOpen before it touches the containers. A node's running
 * tweens are killed before its scale is changed, so that an opening and a closing cannot pull on
 * it together.
 */
namespace Novaquill.Game.Advertising.CrossPromotion.Panels;

/// <summary>How a panel of icons grows and shrinks.</summary>
internal abstract class IconsPanelAnimations(params SceneObject[] containers)
{
    protected const float DelayOpen = 0.4f;
    protected const float DelayBetweenIcons = 0.15f;
    private const float TimeScaleOpen = 0.4f;
    private const float TimeScaleClose = 0.4f;

    public virtual void Open(bool unscaled)
    {
        SetOpen(true);
        foreach (var container in containers) Grow(container, delay: 0, unscaled);
    }

    public void Close(bool unscaled)
    {
        SetOpen(false);
        foreach (var container in containers)
        {
            container.KillTweens();
            // Starts from the scale reached so far, so a close during an opening does not jump to
            // full size first.
            container.ScaleTo(0, TimeScaleClose, Ease.InBack).Unscaled(unscaled);
        }
    }

    public void OpenImmediately() => Jump(isOpen: true);

    public void CloseImmediately() => Jump(isOpen: false);

    /// <summary>Switches whatever changes at once, without a tween.</summary>
    protected abstract void SetOpen(bool isOpen);

    protected static void GrowInTurn(IEnumerable<Component> icons, float firstDelay, bool unscaled)
    {
        // With a first delay of 0.4 the icons start at 0.4, 0.55 and 0.7 seconds; each grows for
        // 0.4, so neighbours overlap.
        foreach (var (turn, icon) in icons.Index()) Grow(icon.Object, firstDelay + turn * DelayBetweenIcons, unscaled);
    }

    protected static void SetScale(SceneObject node, float scale)
    {
        node.KillTweens();
        node.Scaled(scale);
    }

    private static void Grow(SceneObject node, float delay, bool unscaled)
    {
        // Set now and not after the delay, so an icon stays invisible until its turn.
        SetScale(node, 0);
        node.ScaleTo(1, TimeScaleOpen, Ease.OutBack).Delay(delay).Unscaled(unscaled);
    }

    private void Jump(bool isOpen)
    {
        SetOpen(isOpen);
        foreach (var container in containers) SetScale(container, isOpen ? 1 : 0);
    }
}
