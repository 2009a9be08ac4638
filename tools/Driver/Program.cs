using System.CommandLine;
using Novaquill.Driver.Scripting;
using Novaquill.Driver.Soaking;

var root = new RootCommand("Runs Novaquill without a window, on a stepped clock.") { PlayCommand.Create(), SoakCommand.Create() };

return root.Parse(args).Invoke();
