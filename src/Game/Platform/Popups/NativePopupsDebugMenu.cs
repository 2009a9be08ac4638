/*
 * Offers buttons that open a notice, a question or five notices at once, and texts that report the
 * answers. Each answer writes _response; the five-notice test also feeds a sum and a count, which
 * DescribeTest turns into progress or a verdict. StartTest sets both to 0 before the notices open,
 * since DescribeTest tells an unstarted test by the sum alone.
 */
using Novaquill.Game.Windows.DebugMenu;
using Novaquill.Game.Windows.DebugText;

namespace Novaquill.Game.Platform.Popups;

/// <summary>Opens the system's dialogs, and checks that each of several at once gets its own answer.</summary>
internal sealed class NativePopupsDebugMenu : DebugMenuPage
{
    /// <summary>
    /// Tied to EachAnsweredOnce, which has one digit per notice, and to the 5 written into the
    /// texts: change them together.
    /// </summary>
    private const int Notices = 5;
    /// <summary>
    /// Real sums start at 0, so -1 cannot be mistaken for one.
    /// </summary>
    private const int NotStarted = -1;

    // Each notice adds 1 to a digit of its own.
    private const int EachAnsweredOnce = 11111;

    private string? _response;
    private int _noticesResponseSum = NotStarted;
    private int _noticesResponseCount;

    public override string GetPageTitle() => "Native Popups";

    protected override void OnStart()
    {
        AddText("Last Response", () => _response);
        AddText("Test 5 Popups", DescribeTest);
        AddButton("Notify", () => NativePopups.Notify(
            "Notify Title", "Notify Message Notify Message Notify Message Notify Message", "OK", () => _response = "Notify OK"));
        AddButton("Question", () => NativePopups.Question(
            "Question Title", "Question Message Question Message Question Message Question Message",
            "YES", () => _response = "Question YES", "NO", () => _response = "Question NO"));
        AddButton("Test 5 Notices", StartTest);
    }

    private void StartTest()
    {
        (_noticesResponseSum, _noticesResponseCount) = (0, 0);
        foreach (var number in Enumerable.Range(1, Notices))
            NativePopups.Notify($"Notify {number} Title", $"Notify {number} Message", "OK", () => Count(number));
    }

    private void Count(int number)
    {
        _response = $"Notify {number} OK";
        // Notice 3 adds 100. If notice 1 answered twice and notice 2 not at all, the sum would be
        // 1 + 1 + 100 + 1000 + 10000 = 11102, although the count is 5.
        _noticesResponseSum += (int)Math.Pow(10, number - 1);
        _noticesResponseCount++;
    }

    private string DescribeTest()
    {
        if (_noticesResponseSum == NotStarted) return "Not Started";

        var sum = $"\nSum {$"{_noticesResponseSum}".Bold().White()}";
        if (_noticesResponseCount < Notices) return $"Responses {$"{_noticesResponseCount}".Bold().White()} / 5{sum}".Gray();
        return _noticesResponseSum == EachAnsweredOnce ? "SUCCESS".Bold().Green() : ("FAIL".Bold().Red() + sum).Gray();
    }
}
