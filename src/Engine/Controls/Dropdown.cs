namespace Novaquill.Engine.Controls;

/// <summary>Chooses one of several texts from a list that a click opens. Its value is the chosen one's index.</summary>
/// <param name="caption">Shows the chosen text, and gives the list its size of type.</param>
public sealed class Dropdown(Label caption) : ValueControl<int>(0), IClickTarget
{
    private DropdownList? _list;

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = [.. value];
            Close();
            SetSilently(Value);
            Show();
        }
    } = [];

    public bool IsOpen => !_list.IsAbsent();

    internal Label Caption => caption;

    public void AddOptions(IEnumerable<string> options) => Options = [.. Options, .. options];

    public void Close() => _list?.Object.Destroy();

    void IClickTarget.OnClick(PointerEvent pointer)
    {
        if (!IsOpen && Options.Count > 0) _list = Stage.Persistent.Add(new DropdownList(this));
    }

    protected internal override void OnAttached()
    {
        if (caption.Object.Parent is null) Object.Add(caption).Stretched(caption.FontSize / 2, 0, caption.FontSize / 2, 0);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Close();
    }

    private protected override int Constrain(int value) => Math.Max(0, Math.Min(value, Options.Count - 1));

    private protected override void Show() => caption.Text = Options.Count > 0 ? Options[Value] : "";
}
