using Novaquill.Game.Screens.Helpers;
using Novaquill.Game.Screens.Panels;

namespace Novaquill.Game.Screens.Praise;

/// <summary>The words of praise. Each has a drawing of its name.</summary>
internal enum FeedbackMessage { Amazing, Perfect, Legendary, Brilliant, Awesome }

/// <summary>
/// Floats a word of praise up from its place, below the board. Where the board comes down so near that the praise would
/// reach it, it floats less high, and then, if it must, is drawn smaller above its resting place's lower edge.
/// </summary>
internal sealed class FeedbackPopup(SceneObject container, IReadOnlyList<ISceneNode> messages, Func<float?> lowestTileEdge)
    : BasePanel(container)
{
    private const float Rise = 50;
    private const float Height = 182;

    // Kept free between the board's lowest tile and the praise at its highest.
    private const float Gap = 12;

    private Tween? _rise;
    private float _restingY;

    /// <summary>Builds the panel in the middle of its parent.</summary>
    /// <param name="lowestTileEdge">The screen height (y up) of the board's lowest tile, if there is a board.</param>
    public static FeedbackPopup Build(SceneObject parent, Func<float?> lowestTileEdge)
    {
        Image[] messages = [.. Enum.GetNames<FeedbackMessage>().Select(Drawing)];
        var container = new SceneObject("Messages").Holding(messages);

        // A panel switches its canvas on and off, so it must not share the puzzle's.
        var panel = new FeedbackPopup(container, messages, lowestTileEdge) { OpenAnimation = AnimationType.Fade };
        return parent.Add(panel.With(new Canvas()).Holding(container));

        static Image Drawing(string name) =>
            new Image(Art.Drawing($"praise-{name.ToLowerInvariant()}")).Sized(624, Height).Inactive();
    }

    /// <summary>A praise that is still showing gives way to the new one.</summary>
    public void ProvideFeedback(FeedbackMessage message)
    {
        StopRoutines();
        CanvasGroup.KillTweens();
        ComeToRest();
        messages[(int)message].SetActive(true);
        Run(Float(FitBelowBoard(messages[(int)message].Object)));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _restingY = Object.AnchoredPosition.Y;
    }

    /// <returns>How high it may float.</returns>
    private float FitBelowBoard(SceneObject drawing)
    {
        var rect = drawing.ScreenRect;
        if (lowestTileEdge() is not { } tiles || rect.Height <= 0) return Rise;

        // In its own units: the room from its resting place's lower edge up to the tiles.
        var room = (tiles - rect.Min.Y) * Height / rect.Height - Gap;
        if (room >= Height + Rise) return Rise;

        var rise = Math.Clamp(room - Height, 0, Rise);
        var scale = Math.Clamp((room - rise) / Height, 0, 1);
        drawing.Scale = new Vector2(scale);
        drawing.AnchoredPosition = new Vector2(0, -(1 - scale) * Height / 2);
        return rise;
    }

    private IEnumerable<Wait> Float(float rise)
    {
        ShowPanel();
        _rise = this.MoveYTo(_restingY + rise, 1.4f);
        yield return Wait.Seconds(1);
        HidePanel();
        yield return Wait.Seconds(0.4f);
        ComeToRest();
    }

    private void ComeToRest()
    {
        _rise?.Kill();
        this.SetPositionY(_restingY);
        foreach (var message in messages)
        {
            message.Inactive();
            (message.Object.Scale, message.Object.AnchoredPosition) = (Vector2.One, Vector2.Zero);
        }
    }
}
