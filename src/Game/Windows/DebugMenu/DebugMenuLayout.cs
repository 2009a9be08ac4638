using Novaquill.Game.Core.Layouts;
using Novaquill.Game.Windows.DeveloperTools;

namespace Novaquill.Game.Windows.DebugMenu;

/// <summary>The debug menu's objects: a bar, the selected page, and the list of tabs that drops over it.</summary>
internal sealed class DebugMenuLayout
{
    private static readonly NarrowScreenGridLayoutAdapter.Config NormalTabs = new(new(333, 108), new(DebugLook.Gap));

    // A tall, narrow screen has height to spare: lower tabs, closer together, show more of the list at once.
    private static readonly NarrowScreenGridLayoutAdapter.Config NarrowTabs = new(new(333, DebugLook.RowHeight), new(8));

    public DebugMenuLayout(SceneObject parent)
    {
        // The column count leaves room for a gap after every cell, the last one too; that gap lies inside the right edge,
        // which keeps three columns across the screen with an edge on either side.
        var tabs = new GridLayout
        {
            Padding = new Padding(DebugLook.Edge, DebugLook.Edge, DebugLook.Edge - DebugLook.Gap, DebugLook.Edge),
            Alignment = Anchor.TopLeft,
        };
        TabsRoot = tabs.Object;
        tabs.Object.Attach(new NarrowScreenGridLayoutAdapter { Normal = NormalTabs, Narrow = NarrowTabs });
        tabs.Object.Attach(new FlexibleColumnsGridLayoutAdapter { MinColumnsCount = 1, MaxColumnsCount = 3 });
        TabsContent = new Shape(DebugLook.Background).Stretched().Holding(DebugLook.Scrolling(tabs)).Inactive().Object;

        var window = DebugLook.Window(Title, TabsButton, CloseButton, Stacks.Layer("Body", PagesRoot, TabsContent));
        Content = parent.Add(Canvases.Create(Depth.DebugMenu).Inactive().Holding(window)).Object;
        FpsDebugger = parent.Add(new FpsDebugger { Enabled = false });
    }

    public SceneObject Content { get; }
    public Label Title { get; } = Texts.Strong(size: 48);
    public Button TabsButton { get; } = DebugLook.Button("DebugTabs", "Pages");
    public Button CloseButton { get; } = DebugLook.Button("Close", "Close");
    public SceneObject PagesRoot { get; } = Stacks.Layer("Pages");
    public SceneObject TabsRoot { get; }
    public SceneObject TabsContent { get; }
    public FpsDebugger FpsDebugger { get; }
}
