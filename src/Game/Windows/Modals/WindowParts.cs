namespace Novaquill.Game.Windows.Modals;

/// <summary>The objects that every window is made of.</summary>
internal sealed class WindowParts
{
    /// <param name="dimmed">Whether a blocker darkens the screen behind the content.</param>
    public WindowParts(ISceneNode content, bool dimmed = true)
    {
        if (dimmed) Blocker = ContentsParent.Add(new Button { Feedback = false }).Named("Blocker").Stretched()
            .With(new CanvasGroup()).Holding(Cards.Scrim());
        ContentsInnerParent = ContentsParent.Add(Stacks.Layer("Moving", content));
    }

    /// <summary>Everything that is seen. This is what fades, and it is inactive while the window is hidden.</summary>
    public CanvasGroup ContentsParent { get; } = new CanvasGroup().Named("Contents").Stretched();

    /// <summary>What slides.</summary>
    public SceneObject ContentsInnerParent { get; }

    public Button? Blocker { get; }
    public Label? Title { get; init; }
    public Button? CloseButton { get; init; }
}
