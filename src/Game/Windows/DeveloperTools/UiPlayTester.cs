/*
 * Shows the state of PlayTester's jobs as a single text, on a canvas of its own that starts
 * inactive. OnCreate builds the window, Open and the close button switch the canvas, and OnEnable
 * starts the routine that is given UpdateInfo. The tester pushes nothing here: the text is read
 * from TypedJobs and CurrentJob, so it can lag behind the run.
 */
using Novaquill.Game.Windows.DebugMenu;
using Novaquill.Game.Windows.DebugText;

namespace Novaquill.Game.Windows.DeveloperTools;

/// <summary>A window that lists the play tester's jobs and their results.</summary>
internal sealed class UiPlayTester : Component
{
    private const float UpdateInterval = 1;

    private readonly Label _info = DebugLook.Text();
    private readonly Canvas _content = Canvases.Create(Depth.DebugMenu).Inactive();

    public void Open() => _content.SetActive(true);

    public void OpenAndRunAll()
    {
        DebugConsole.Instance?.Close();
        Open();
        PlayTester.Instance?.RunTests();
    }

    protected override void OnCreate()
    {
        var actions = DebugLook.Strip().Holding(
            DebugLook.Button("RunAll", "Run All").Bind(() => PlayTester.Instance?.RunTests()),
            DebugLook.Button("OpenConsole", "Console").Bind(() => DebugConsole.Instance?.Open()));
        var page = DebugLook.Scrolling(DebugLook.Column().Holding(actions, _info));
        Object.Add(_content.Holding(DebugLook.Window("Tests", () => _content.SetActive(false), page)));
    }

    protected override void OnEnable() => Run(DebugLook.WhileShown(_content, UpdateInterval, UpdateInfo));

    /// <summary>
    /// A job without a result is marked as current or as waiting. The comparison is by reference
    /// because records with equal values are equal, so a second job for the same method would
    /// otherwise be marked too.
    /// </summary>
    private static string Line(PlayTester.Job job) => job.Success switch
    {
        true => " OK ".ColoredText(LogColors.Success),
        false => " FAIL ".ColoredText(LogColors.Error),
        null => ReferenceEquals(job, PlayTester.Instance?.CurrentJob) ? " > " : " - ",
    } + job.Method.Name;

    private void UpdateInfo() => _info.Text = string.Join("\n\n", (PlayTester.Instance?.TypedJobs ?? []).Select(jobs =>
        string.Join('\n', [jobs.Key.FullName.ColoredText(LogColors.Warning), .. jobs.Select(Line)])));
}
