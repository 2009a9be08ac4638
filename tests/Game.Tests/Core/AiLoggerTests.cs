/*
 * Checks that the log of computer players' decisions is gathered by trick and round, and how the
 * finished round is laid out.
 */
using Novaquill.Game.Core.Logging.Decisions;
using Novaquill.Game.Core.Modules;

namespace Novaquill.Game.Tests.Core;

public sealed class AiLoggerTests : GameTest
{
    [Fact]
    public void Lines_keep_the_last_seat_and_a_round_lists_its_newest_trick_first()
    {
        var journal = AiLogger.CreateInstance();
        // Lines logged before the module is ready are dropped, so this one is missing from the
        // result.
        AiLogger.Log("too early");
        journal.SetStatusFromOutside(ModuleStatus.Ready);

        AiLogger.Log("A", AiLogType.PlayCalculation, playerId: 2, context: "lead");
        journal.TrickHasFinished();
        // No seat is given, so the line goes to the seat of the line before, and both appear under
        // "Top".
        AiLogger.Log("B", AiLogType.PlayCalculation);
        journal.TrickHasFinished();
        journal.RoundHasStarted();

        Assert.Equal(
            "<b>Top</b> | <color=#FFFFFFFF>B</color>\n\n \n<b>Top</b> | <color=#FFFFFFFF>[lead] A</color>\n\n \n",
            journal.LastRoundLogs);
    }
}
