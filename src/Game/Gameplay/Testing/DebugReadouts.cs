/*
 * Builds overlays whose labels ask a function for their text on each update. Both builders end in
 * Overlay, which returns an inactive canvas for the caller to show or hide. The functions look up
 * the game's singletons each time they run, so an overlay can be built before those exist.
 */
using Novaquill.Game.Gameplay.Controller;
using Novaquill.Game.Gameplay.Progress;
using Novaquill.Game.Windows.DebugMenu;
using Novaquill.Game.Windows.DebugText;

namespace Novaquill.Game.Gameplay.Testing;

/// <summary>The live texts that a tester can lay over the game. Each starts hidden.</summary>
internal static class DebugReadouts
{
    public static Canvas Timer()
    {
        // With no game controller the whole chain gives null, and the text ends after the colon.
        var text = Live(40, () =>
            $"Current time on puzzle: {GameController.Instance?.GetCurrentLevelData().ActiveSecondsSpentInPuzzle}");
        return Overlay(text.Tinted(DebugColor.Magenta).Across(Anchor.Top, 60, y: -Sizes.TopBar, margin: Sizes.Margin));
    }

    /// <summary>Where the player is on the path, with a field for jumping to another level.</summary>
    public static Canvas Endless()
    {
        // Six digits reach 999999 at most, which fits an int.
        var field = new TextField(DebugLook.Text(), DebugLook.Text("Level number")) { DigitsOnly = true, MaxLength = 6 };
        var jump = DebugLook.Strip().Holding(
            field.Named("LevelNumber").With(DebugLook.Plate(DebugLook.Surface)),
            DebugLook.Button("Set", "SET").Bind(() => JumpTo(field.Value)));

        var box = new Shape(Color.Black.WithAlpha(0.5f)).With(DebugLook.Column(), new FitToContent { Height = true });
        return Overlay(box.Sized(760, 0).At(Anchor.TopLeft, Sizes.Margin, -240).Holding(Live(35, EndlessText), jump));
    }

    private static Canvas Overlay(ISceneNode content) => Canvases.Create(Depth.Toast).Inactive().Holding(content);

    private static Label Live(float size, Func<string> read)
    {
        var label = DebugLook.Text();
        label.FontSize = size;
        // The label carries the component that refreshes it, so callers can place it like any
        // other label.
        return label.With(new LiveText(label, read));
    }

    private static void JumpTo(string text)
    {
        // Empty text fails to parse and 0 is refused, so the button then does nothing. Level
        // numbers typed here start at 1.
        if (int.TryParse(text, out var number) && number > 0)
            LevelsDatabaseController.Instance?.SetSubgroupsEndlessIndexesForLevel(number);
    }

    private static string EndlessText()
    {
        // Most lines below need the level database, so without it the text is empty.
        if (LevelsDatabaseController.Instance is not { } levels) return "";

        var level = GameController.Instance?.GetCurrentLevel()?.GameLevelModel;
        // Indexes count from 0 and are shown from 1, so a stored 41 reads 42. With no current
        // level, adding 1 to null is still null and the line ends blank. Waiting indexes 4 and 7
        // print as "4,7,".
        return $"""
            Max level reached: {levels.MaxLevelReachedIndex + 1}
            Current level: {level?.LevelIndex + 1}
            Current subgroup: {level?.Subgroup.SubgroupName}({level?.Subgroup.Group?.GroupName})
            Subgroup Endless Mode Index: {levels.SubgroupsEndlessIndex}
            Subgroup Index VIRTUAL: {levels.CurrentSubgroupVirtualIndex}
            Subgroup Mode Type: {levels.CurrentEndlessModeType}
            Level endless mode index: {levels.EndlessModeIndex}
            Indexes waiting: {string.Concat(levels.WaitingSubgroups.Select(index => $"{index},"))}
            Waiting for {levels.WaitingTarget}
            """;
    }

    private sealed class LiveText(Label label, Func<string> read) : Component
    {
        protected override void OnUpdate() => label.Text = read();
    }
}
