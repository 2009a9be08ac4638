using Novaquill.Device;
using Novaquill.Game.Core.Versioning;
using Novaquill.Game.Windows.DebugMenu;

namespace Novaquill.Game.Reporting.CrashReports;

/// <summary>Feeds crash reporting with log lines and exceptions. The last two buttons really throw.</summary>
internal sealed class CrashReportDebugMenu : DebugMenuPage
{
    private int _logNumber;

    public override string GetPageTitle() => "CrashReport";

    protected override void OnStart()
    {
        AddText("Add Logs");
        AddButton("Log TX Version", () => Phone.Crashes.Log($"Test Log {_logNumber++}{AppVersion.Text}"));
        AddText("Handled Internally");
        AddButton("Divide by Zero Error", action: null);
        AddText("Throw Exceptions");
        AddButton("Custom Exception", () => Phone.Crashes.Record(new TestException()));
        AddButton("Array Out Of Bounds", () => _ = Array.Empty<int>()[_logNumber]);
        AddButton("Throw New Exception", () => throw new InvalidOperationException("Test Crash"));
    }

    private sealed class TestException() : Exception($"Test Custom Exception: {AppVersion.Text}");
}
