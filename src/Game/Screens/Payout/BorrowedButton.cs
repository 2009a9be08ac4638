namespace Novaquill.Game.Screens.Payout;

/// <summary>A control that the level's outro lifts out of its bar for the payout, and the place that it returns to.</summary>
internal sealed class BorrowedButton(SceneObject button)
{
    private const float LeaveSeconds = 0.5f;

    private readonly SceneObject _parent = button.Parent ?? throw new ArgumentException("It is in no bar.", nameof(button));
    private readonly Vector2 _place = button.AnchoredPosition;
    private readonly CanvasGroup _group = button.GetOrAttach<CanvasGroup>();

    public SceneObject Object => button;

    /// <summary>Rejoins its bar, which has left the screen meanwhile, and slides after it.</summary>
    public Tween Return()
    {
        button.SetParent(_parent);
        return Tween.Sequence()
            .Append(button.MoveTo(_place, LeaveSeconds, Ease.InOutSine))
            .Join(_group.FadeTo(0, LeaveSeconds))
            .OnComplete(() => _group.Alpha = 1);
    }
}
