namespace Novaquill.Game.Windows.DebugMenu.Controls;

/// <summary>A row that is a button.</summary>
internal class ButtonControl : DebugControl
{
    public ButtonControl(string name, Action? action)
    {
        Button = DebugLook.Button(name, name).Stretched();
        if (action is not null) Button.Bind(action);
        this.Sized(0, DebugLook.RowHeight).Holding(Button);
    }

    public LabeledButton Button { get; }
    public Label LabelText => Button.Label;
}

/// <summary>A button that acts in every frame in which it is held.</summary>
internal sealed class RepeatButtonControl(string name, Action pressedAction) : ButtonControl(name, action: null)
{
    protected override void OnUpdate()
    {
        if (Button.IsPressed) pressedAction();
    }
}
