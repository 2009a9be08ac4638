using System.CommandLine;
using Novaquill.Driver.Scripting;

var root = new RootCommand("Runs Novaquill without a window, on a stepped clock.") { PlayCommand.Create() };

return root.Parse(args).Invoke();
