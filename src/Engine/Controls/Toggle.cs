namespace Novaquill.Engine.Controls;

/// <summary>A switch that a click turns on or off.</summary>
public sealed class Toggle : ValueControl<bool>, IClickTarget
{
    /// <param name="checkmark">Shown only while it is on. A richer picture follows the value through ShowWith.</param>
    public Toggle(ISceneNode? checkmark = null) : base(false)
    {
        if (checkmark is not null) ShowWith(isOn => checkmark.SetActive(isOn));
    }

    void IClickTarget.OnClick(PointerEvent pointer) => Value = !Value;
}
