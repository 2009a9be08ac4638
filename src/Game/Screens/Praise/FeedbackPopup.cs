using Novaquill.Game.Screens.Helpers;
using Novaquill.Game.Screens.Panels;

namespace Novaquill.Game.Screens.Praise;

/// <summary>The words of praise. Each has a drawing of its name.</summary>
internal enum FeedbackMessage { Amazing, Perfect, Legendary, Brilliant, Awesome }

/// <summary>Floats a word of praise up from its place.</summary>
internal sealed class FeedbackPopup(SceneObject container, IReadOnlyList<ISceneNode> messages) : BasePanel(container)
{
    private const float Rise = 50;

    private Tween? _rise;
    private float _restingY;

    /// <summary>Builds the panel in the middle of its parent.</summary>
    public static FeedbackPopup Build(SceneObject parent)
    {
        Image[] messages = [.. Enum.GetNames<FeedbackMessage>().Select(Drawing)];
        var container = new SceneObject("Messages").Holding(messages);

        // A panel switches its canvas on and off, so it must not share the puzzle's.
        var panel = new FeedbackPopup(container, messages) { OpenAnimation = AnimationType.Fade };
        return parent.Add(panel.With(new Canvas()).Holding(container));

        static Image Drawing(string name) =>
            new Image(Art.Drawing($"praise-{name.ToLowerInvariant()}")).Sized(624, 182).Inactive();
    }

    /// <summary>A praise that is still showing gives way to the new one.</summary>
    public void ProvideFeedback(FeedbackMessage message)
    {
        StopRoutines();
        CanvasGroup.KillTweens();
        ComeToRest();
        messages[(int)message].SetActive(true);
        Run(Float());
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _restingY = Object.AnchoredPosition.Y;
    }

    private IEnumerable<Wait> Float()
    {
        ShowPanel();
        _rise = this.MoveYTo(_restingY + Rise, 1.4f);
        yield return Wait.Seconds(1);
        HidePanel();
        yield return Wait.Seconds(0.4f);
        ComeToRest();
    }

    private void ComeToRest()
    {
        _rise?.Kill();
        this.SetPositionY(_restingY);
        foreach (var message in messages) message.Inactive();
    }
}
