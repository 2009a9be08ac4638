using Novaquill.Game.Windows.DeveloperTools;

namespace Novaquill.Game.Windows.DebugMenu;

/// <summary>The debug menu's objects: a bar, the selected page, and the list of tabs that drops over it.</summary>
internal sealed class DebugMenuLayout
{
    public DebugMenuLayout(SceneObject parent)
    {
        var tabs = new GridLayout
        {
            Columns = 3,
            CellSize = new Vector2(333, 108),
            Spacing = new Vector2(DebugLook.Gap),
            Padding = new Padding(DebugLook.Edge),
            Alignment = Anchor.TopLeft,
        };
        TabsRoot = tabs.Object;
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
