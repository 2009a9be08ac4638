using System.Diagnostics.CodeAnalysis;

namespace Novaquill.Engine.Scenes;

public sealed partial class SceneObject
{
    private long _scaledInFrame = -1;
    private long _turnedInFrame = -1;
    private long _resizedInFrame = -1;
    private long _resizedAgainInFrame = -1;

    /// <summary>Active, on an enabled canvas, and not faded out by a group. It may still be covered or off screen.</summary>
    public bool IsShown => ShownOn() is not null;

    /// <summary>The product of the alphas of the groups on and above it.</summary>
    public float GroupAlpha => (Group?.Alpha ?? 1) * (Parent?.GroupAlpha ?? 1);

    /// <summary>False when a group on or above it is not interactable.</summary>
    public bool IsInteractable => Group?.Interactable != false && Parent?.IsInteractable != false;

    // The renderer asks every object for these in every frame.
    internal Canvas? Canvas { get; private set; }

    internal CanvasGroup? Group { get; private set; }

    internal Mask? Mask { get; private set; }

    /// <summary>A control's answer to the pointer. It is only drawn, so it never disturbs the game's own scaling.</summary>
    internal float FeedbackScale { get; set => Move(ref field, value); } = 1;

    /// <inheritdoc cref="FeedbackScale"/>
    internal float FeedbackOpacity { get; set => Move(ref field, value); } = 1;

    [MemberNotNullWhen(true, nameof(Canvas))]
    internal bool IsRootCanvas => Canvas is not null && Parent?.FindAbove<Canvas>() is null;

    /// <summary>It has asked for a new picture since it was last drawn.</summary>
    internal bool IsChanged { get; set; }

    internal bool IsScaling => _scaledInFrame == Time.Frame;

    internal bool IsResizing => _resizedAgainInFrame == Time.Frame;

    // Or a frame in which what turns missed its step would bake it turned, at great cost, to be drawn just once.
    internal bool IsTurning => _turnedInFrame >= Time.Frame - 1;

    /// <summary>Asks for a new picture, if this object is part of it.</summary>
    public void Redraw()
    {
        IsChanged = true;
        if (ShownOn() is { } canvas) Renderer.NoteChange(canvas);
    }

    /// <summary>The canvas by which it is sorted, or none while it is hidden.</summary>
    private Canvas? ShownOn()
    {
        if (!IsActiveInHierarchy) return null;

        Canvas? sortedBy = null;
        for (var node = this; node is not null; node = node.Parent)
        {
            if (node.Group is { Alpha: <= 0 } || node.Canvas is { IsRunning: false }) return null;
            if (node.Canvas is { IsSortedAlone: true }) sortedBy ??= node.Canvas;
        }

        return sortedBy;
    }

    private void NoteResize()
    {
        if (_resizedInFrame == Time.Frame - 1) _resizedAgainInFrame = Time.Frame;
        _resizedInFrame = Time.Frame;
    }

    private void CacheDrawingComponents()
    {
        // A group or a canvas that comes or goes can hide or show the whole branch.
        Redraw();
        Canvas = Get<Canvas>();
        Group = Get<CanvasGroup>();
        Mask = Get<Mask>();
        Redraw();
        RefreshSize();
    }
}
