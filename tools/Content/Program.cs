using System.CommandLine;

var root = new RootCommand("Builds Novaquill's levels, dictionary, pictures and sounds.");

return root.Parse(args).Invoke();
