namespace Novaquill.Driver.Playing;

/// <summary>A control that a click at <paramref name="Point"/> would reach, and the texts on it.</summary>
internal sealed record ReachableControl(IClickTarget Target, string Name, IReadOnlyList<string> Labels, Vector2 Point)
{
    public string Text => string.Join(' ', Labels);

    /// <param name="target">A label, or <c>#Name</c> for the object's name.</param>
    public bool IsCalled(string target) => target == $"#{Name}" || target == Text || Labels.Contains(target);
}

/// <summary>What a player can read and press now. Points are the engine's, y up.</summary>
internal static class Sight
{
    private static readonly float[] Shares = [0.5f, 0.25f, 0.75f, 0.03f, 0.97f];

    public static IEnumerable<Label> Labels => ScreenContents.Graphics().OfType<Label>().Where(HasText);

    public static IEnumerable<ReachableControl> Controls => Reachable(_ => true);

    public static bool Shows(string text) => Labels.Any(label => label.PlainText.Contains(text, StringComparison.Ordinal));

    /// <inheritdoc cref="ReachableControl.IsCalled"/>
    public static ReachableControl? Find(string target) => Reachable(control => control.IsCalled(target)).FirstOrDefault();

    /// <summary>A point at which a click would reach the control: its middle, unless that is covered or off screen.</summary>
    public static Vector2? PointOn(IClickTarget target)
    {
        if (target is not Component { IsRunning: true } component || !target.TakesClicks) return null;

        var rect = component.Object.ScreenRect;
        foreach (var up in Shares)
        {
            foreach (var across in Shares)
            {
                var point = Vector2.Round(rect.Min + rect.Size * new Vector2(across, up));
                if (HitTest.TargetAt<IClickTarget>(point) == target) return point;
            }
        }

        return null;
    }

    private static IEnumerable<ReachableControl> Reachable(Func<ReachableControl, bool> isWanted)
    {
        foreach (var target in Stage.Root.FindAll<IClickTarget>())
        {
            var node = ((Component)target).Object;
            var control = new ReachableControl(target, node.Name, LabelsOn(target, node), default);
            if (isWanted(control) && PointOn(target) is { } point) yield return control with { Point = point };
        }
    }

    private static string[] LabelsOn(IClickTarget target, SceneObject node) =>
    [
        .. node.FindAll<Label>()
            .Where(label => label.IsRunning && HasText(label) && label.Object.FindAbove<IClickTarget>() == target)
            .Select(label => label.PlainText),
    ];

    private static bool HasText(Label label) => !string.IsNullOrWhiteSpace(label.PlainText);
}
