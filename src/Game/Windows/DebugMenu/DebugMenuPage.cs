using Novaquill.Device;
using Novaquill.Game.Windows.DebugMenu.Controls;

namespace Novaquill.Game.Windows.DebugMenu;

/// <summary>
/// A page of the debug menu: a title, and rows that it adds in its start hook. The menu finds every page by itself, so a page
/// needs a constructor without parameters. Its hooks run when its tab is first selected.
/// </summary>
internal abstract class DebugMenuPage : Component
{
    private readonly List<DebugControl> _controls = [];
    private readonly SceneObject _pageContent = DebugLook.Column().Object;
    private DebugMenuSystem? _menuSystem;
    private ButtonControl? _awaitingPartner;

    protected DebugMenuSystem MenuSystem => _menuSystem ?? throw new InvalidOperationException("The page is in no menu.");

    public abstract string GetPageTitle();

    /// <summary>Whether a player's device shows it too.</summary>
    public virtual bool IsAvailableInProduction() => false;

    /// <summary>A shipped picture for its tab, in place of the title.</summary>
    public virtual string? GetIcon() => null;

    public virtual bool ShouldCreatePage() => true;

    public void InjectDependencies(DebugMenuSystem menuSystem)
    {
        _menuSystem = menuSystem;
        this.Stretched().Holding(DebugLook.Scrolling(_pageContent));
    }

    public TextControl AddText(string name, string? value = "") => AddRow(new TextControl(name, value, isLong: false));

    /// <param name="value">Read in every frame in which the page is shown.</param>
    public TextControl AddText(string name, Func<string?> value) => AddText(name).Following(value);

    public TextControl AddLongText(string name, string? value = "") => AddRow(new TextControl(name, value, isLong: true));

    /// <inheritdoc cref="AddText(string, Func{string})"/>
    public TextControl AddLongText(string name, Func<string?> value) => AddLongText(name).Following(value);

    /// <param name="shouldBeGrouped">Grouped buttons that follow each other share a row, two by two.</param>
    public ButtonControl AddButton(string name, Action? action, bool shouldBeGrouped = false)
    {
        var partner = shouldBeGrouped ? _awaitingPartner : null;
        var button = AddRow(new ButtonControl(name, () => Press(name, action)));
        if (partner is not null) Pair(partner, button);
        else if (shouldBeGrouped) _awaitingPartner = button;
        return button;
    }

    /// <summary>A button whose action runs in every frame in which it is held.</summary>
    public RepeatButtonControl AddRepeatButton(string name, Action action) => AddRow(new RepeatButtonControl(name, action));

    public ToggleControl AddToggle(string name, bool isOn, Action<bool> onChanged) =>
        AddRow(new ToggleControl(name, isOn, onChanged));

    public StateControl AddState(string name, Color color) => AddState(name, () => color);

    public StateControl AddState(string name, Func<Color> color) => AddRow(new StateControl(name, color));

    public DropdownControl AddDropdown(IEnumerable<string> options, Action<int> onSelected) =>
        AddRow(new DropdownControl(options, onSelected));

    public void RemoveItem(DebugControl? control)
    {
        if (control is null || !_controls.Remove(control)) return;

        var holder = control.Object.Parent;
        control.Object.Destroy();
        if (holder != _pageContent && holder is { Children.Count: 0 }) holder.Destroy();
        if (control == _awaitingPartner) _awaitingPartner = null;
    }

    public void ClearPage()
    {
        _pageContent.DestroyChildren();
        _controls.Clear();
        _awaitingPartner = null;
    }

    private T AddRow<T>(T control) where T : DebugControl
    {
        // Labels repeat, so a script knows a control by its place on the page.
        control.Object.Find<Control>(includeInactive: true)?.Named($"DebugControl{_controls.Count}");
        _awaitingPartner = null;
        _controls.Add(control);
        return _pageContent.Add(control);
    }

    private void Pair(ButtonControl left, ButtonControl right)
    {
        var strip = _pageContent.Add(DebugLook.Strip()).Object;
        left.Sized(0, DebugLook.RowHeight).Object.SetParent(strip, keepPlace: false);
        right.Object.SetParent(strip, keepPlace: false);
    }

    // Written first, so that a crash report shows which button led to it.
    private void Press(string name, Action? action)
    {
        Phone.Crashes.Log($"{GetType().Name}->[{name}] caller `{action?.Method.Name}()`");
        action?.Invoke();
    }
}
