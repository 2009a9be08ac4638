using System.CommandLine;

var root = new RootCommand("Novaquill, a word puzzle.");

return root.Parse(args).Invoke();
