namespace Novaquill.Game.Gameplay.Wheel;

/// <summary>A letter on the wheel: ink on the disc, or white on a spot of the planet's colour once it is chosen.</summary>
internal sealed class RadialInputCharacterView(
    RadialInputCharacterModel model, Shape background, Label text, RadialInputCharacterClickableAreaHandler hitArea) : Component
{
    private Tween? _punch;

    public RadialInputCharacterModel CharacterModel => model;

    public RadialInputCharacterClickableAreaHandler HitArea => hitArea;

    /// <summary>Its centre, measured from the wheel's.</summary>
    public Vector2 Position => Object.LocalPosition;

    public bool CanBeChained => model.State == RadialInputCharacterState.ReadyToSelect;

    public bool CanBeChainedOrUnchained => CanBeChained || model.IsLastNode;

    public RadialInputCharacterView SetPrimaryColor(Color color)
    {
        background.Color = color;
        return this;
    }

    /// <summary>It lasts until the letter is next chosen or let go.</summary>
    public RadialInputCharacterView SetTextColor(Color color)
    {
        text.Color = color;
        return this;
    }

    public RadialInputCharacterView SetCharacterScale(float scale)
    {
        text.Scaled(scale);
        background.Sized(Object.Size.X * scale);
        return this;
    }

    public void MoveToNewPosition(Vector2 position, float seconds, Action onArrived)
    {
        this.KillTweens();
        this.MoveLocalTo(position, seconds, Ease.OutCubic).OnComplete(onArrived);
    }

    protected override void OnCreate()
    {
        text.Text = model.AssociatedCharacter.ToString();
        model.OnCharacterStateChangedEvent += ShowState;
        ShowState(model.State);
    }

    protected override void OnDestroy() => model.OnCharacterStateChangedEvent -= ShowState;

    private void ShowState(RadialInputCharacterState state)
    {
        var isSelected = state == RadialInputCharacterState.Selected;
        SetTextColor(isSelected ? Color.White : Palette.Ink);
        background.Enabled = isSelected;

        _punch?.Complete();
        if (isSelected) _punch = background.PunchScale(0.15f, 0.3f);
    }
}
