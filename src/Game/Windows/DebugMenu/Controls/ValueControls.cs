using Novaquill.Game.Windows.Modals;

namespace Novaquill.Game.Windows.DebugMenu.Controls;

/// <summary>A row with a tick box. The whole row is the button that changes it.</summary>
internal sealed class ToggleControl : DebugControl
{
    public ToggleControl(string name, bool isOn, Action<bool> onChanged)
    {
        var tick = DebugLook.Plate(DebugLook.Accent).Stretched().Holding(Art.Picture(Icons.Check, 40));
        var box = DebugLook.Plate(DebugLook.Key).Sized(60).Holding(tick).With(new CanvasGroup { BlocksInput = false });
        LabelText = ShowNamed(name, box);
        Toggle = box.Attach(new Toggle(tick) { Value = isOn });
        Toggle.Changed += onChanged;
        this.With(new Button(), new SwitchToggle(Toggle));
    }

    public Toggle Toggle { get; }
    public Label LabelText { get; }
}

/// <summary>A row with a swatch that follows a colour.</summary>
internal sealed class StateControl : DebugControl
{
    private readonly Func<Color> _getValue;
    private readonly Shape _state;

    public StateControl(string name, Func<Color> getValue)
    {
        _getValue = getValue;
        _state = new Shape(getValue(), Shape.Round).Sized(60);
        ShowNamed(name, _state);
    }

    protected override void OnUpdate() => _state.Color = _getValue();
}

/// <summary>A row that chooses from a list.</summary>
internal sealed class DropdownControl : DebugControl
{
    private readonly Dropdown _dropdown;

    public DropdownControl(IEnumerable<string> options, Action<int> onValueSelected)
    {
        var caption = ShowNamed("", Art.Picture(Icons.Down, 40));
        _dropdown = Object.Attach(new Dropdown(caption) { Options = [.. options] });
        _dropdown.Changed += onValueSelected;
    }

    public void SelectOptionWithoutNotifying(int index) => _dropdown.SetSilently(index);
}
