using System.CommandLine;

var root = new RootCommand("Runs Novaquill without a window, from a script.");

return root.Parse(args).Invoke();
