/*
 * Hands the arguments to the subcommand they name; what that subcommand's action returns becomes
 * the process's exit code.
 */
using System.CommandLine;
using Novaquill.Driver.Benchmarking;
using Novaquill.Driver.Scripting;
using Novaquill.Driver.Soaking;

var root = new RootCommand("Runs Novaquill without a window, on a stepped clock.")
{
    PlayCommand.Create(),
    BenchCommand.Create(),
    SoakCommands.Soak(),
    SoakCommands.DailySoak(),
    SoakCommands.Monkey(),
};

return root.Parse(args).Invoke();
