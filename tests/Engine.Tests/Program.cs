using Novaquill.Engine.Tests.Storage;
using Xunit.Runner.InProc.SystemConsole;

// The kill test starts this assembly again, as its victim.
if (args is [KillTests.VictimCommand, var profile])
{
    KillTests.SaveUntilKilled(profile);
}

return await ConsoleRunner.Run(args);
