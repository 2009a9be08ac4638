namespace Novaquill.Engine.Controls;

/// <summary>What the player operates. It takes hits by its rectangle, gives a little when pressed and dims when off.</summary>
public abstract class Control : Component, IHitArea, IPressTarget
{
    private const float DimmedOpacity = 0.5f;
    private const float DeepestPress = 0.06f;

    // A wide row that shrank by the same share as a small button would lurch.
    private const float DeepestPressInPixels = 22;
    private const float PressSeconds = 0.07f;
    private const float DimSeconds = 0.2f;

    private float _press;
    private float _dim;

    /// <summary>Raised when the pointer goes down on it while it can be used.</summary>
    public event Action? Pressed;

    /// <summary>Follows every <see cref="Pressed"/>, wherever and however the press ends.</summary>
    public event Action? Released;

    public bool Interactable { get; set; } = true;

    /// <summary>Off for an invisible tap area, and for a control that shows its state in its own way.</summary>
    public bool Feedback { get; set; } = true;

    /// <summary>Off for a control whose press is shown by something else; it still dims when it cannot be used.</summary>
    public bool PressFeedback { get; set; } = true;

    public bool IsPressed { get; private set; }

    /// <summary>Running and interactable, and so is every group above it.</summary>
    public bool TakesClicks => IsRunning && Interactable && Object.IsInteractable;

    private protected virtual bool ShrinksWhenPressed => true;

    private float WantedPress => Feedback && PressFeedback && IsPressed && Interactable && ShrinksWhenPressed ? 1 : 0;

    // Groups are switched off for the length of every transition; dimming for that would make whole screens blink.
    private float WantedDim => Feedback && !Interactable ? 1 : 0;

    public bool Hits(Vector2 localPoint) => Object.Rect.Contains(localPoint);

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        if (!TakesClicks) return;

        IsPressed = true;
        Guard.RunEach(Pressed);
    }

    public virtual void OnPointerMove(PointerEvent pointer) { }

    public void OnPointerUp(PointerEvent pointer) => LetGo();

    protected override void OnEnable() => ShowFeedback(0, WantedDim);

    protected override void OnStart() => ShowFeedback(0, WantedDim);

    protected override void OnDisable()
    {
        LetGo();
        ShowFeedback(0, 0);
    }

    protected internal override void OnUpdate()
    {
        if (_press != WantedPress || _dim != WantedDim)
            ShowFeedback(Approach(_press, WantedPress, PressSeconds), Approach(_dim, WantedDim, DimSeconds));
    }

    private static float Approach(float value, float goal, float seconds)
    {
        var step = Time.RealDelta / seconds;
        return Math.Clamp(goal, value - step, value + step);
    }

    private void LetGo()
    {
        if (!IsPressed) return;

        IsPressed = false;
        Guard.RunEach(Released);
    }

    private void ShowFeedback(float press, float dim)
    {
        (_press, _dim) = (press, dim);
        var size = Object.Size * Object.ScreenScale;
        var depth = Math.Min(DeepestPress, DeepestPressInPixels / Math.Max(1, Math.Max(size.X, size.Y)));
        Object.FeedbackScale = 1 - depth * press;
        Object.FeedbackOpacity = float.Lerp(1, DimmedOpacity, dim);
    }
}
