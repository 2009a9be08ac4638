/*
 * Builds the popup for an open Dropdown on a canvas of its own and places it by the dropdown's
 * rectangle on screen. OnCreate lays a full-size closing button first, then the panel with its
 * scrolling rows, and scrolls to the chosen one. Each way out goes through the dropdown's Close,
 * which destroys this object.
 */
namespace Novaquill.Engine.Controls;

/// <summary>A dropdown's open list, on a canvas above everything. A click beside it, or the back key, closes it.</summary>
internal sealed class DropdownList(Dropdown dropdown) : Component, IKeyTarget
{
    private const float Gap = 10;
    /// <summary>
    /// Rows sit Gap further in and use Radius - Gap, 14, so their corners run parallel to the
    /// panel's.
    /// </summary>
    private const float Radius = 24;
    private const float RowHeightInEms = 2.2f;

    // The half row shows that there is more to scroll to.
    private const float MostRows = 7.5f;

    private static readonly Color Paper = Color.Rgb(0xFBFAFF);
    private static readonly Color Ink = Color.Rgb(0x1F2150);

    /// <summary>
    /// Converts the caption's size to screen pixels, as the list does not share the dropdown's
    /// scale: 40 at scale 0.5 gives 20.
    /// </summary>
    private readonly float _fontSize = dropdown.Caption.FontSize * dropdown.Object.ScreenScale.Y;

    private float RowHeight => _fontSize * RowHeightInEms;

    void IKeyTarget.OnKey(Key key)
    {
        if (key == Key.Escape) dropdown.Close();
    }

    protected override void OnCreate()
    {
        Object.Attach(new Canvas { Space = CanvasSpace.Overlay, Layer = SortingLayer.Tutorial, Order = int.MaxValue });
        Object.Add(new Button { Feedback = false }.Bind(dropdown.Close).Named("Close")).Stretched();

        ISceneNode[] rows = [.. dropdown.Options.Select(Row)];
        var list = new ScrollView(new VerticalLayout().Holding(rows)) { ScrollbarColor = Ink.WithAlpha(0.4f) }.Stretched(Gap);
        // Takes hits so that a click between rows does not reach the closing button beneath.
        var panel = new Shape(Paper, Radius) { TakesHits = true, Shadow = new Shadow(Color.Black.WithAlpha(0.4f), 24, 6) };
        var area = FindRoom();
        Object.Add(panel.Holding(list)).At(Anchor.BottomLeft, area.X, area.Y).Sized(area.Width, area.Height);
        // Comes last because centring needs the rows inside the scroll view and the view's final
        // length.
        list.CenterOn(rows[dropdown.Value]);
    }

    protected override void OnEnable() => Keyboard.Capture(this);

    protected override void OnDisable() => Keyboard.Release(this);

    protected internal override void OnUpdate()
    {
        // Being on another canvas, the list would otherwise outlast a dropdown that is hidden or
        // switched off.
        if (!dropdown.TakesClicks || !dropdown.Object.IsShown) dropdown.Close();
    }

    /// <summary>Below the dropdown if it fits there, and above it otherwise.</summary>
    private Rect FindRoom()
    {
        // Y grows upwards. Three rows of 44 need 152 with both gaps: a dropdown at Y 200 leaves 38
        // below, which fits; at 150 it leaves -12, so the list goes above.
        var owner = dropdown.Object.ScreenRect;
        var size = new Vector2(owner.Width, Math.Min(dropdown.Options.Count, MostRows) * RowHeight + 2 * Gap);
        var below = owner.Y - Gap - size.Y;
        var corner = new Vector2(owner.X, below >= Gap ? below : owner.Max.Y + Gap);
        return new Rect(Vector2.Clamp(corner, Vector2.Zero, Screen.Size - size), size);
    }

    private Button Row(string text, int index)
    {
        var isChosen = index == dropdown.Value;
        var label = new Label(text)
        {
            Color = Ink,
            FontSize = _fontSize,
            Weight = isChosen ? FontWeight.Black : FontWeight.SemiBold,
            Alignment = Anchor.Left,
            Ellipsis = true,
        };

        // Bound actions run in order, so the list is closed before the new value reaches its
        // listeners.
        return new Button()
            .Bind(dropdown.Close)
            .Bind(() => dropdown.Value = index)
            .With(new Shape(Ink.WithAlpha(isChosen ? 0.12f : 0), Radius - Gap))
            .Holding(label.Stretched(_fontSize / 2, 0, _fontSize / 2, 0))
            .Sized(0, RowHeight);
    }
}
