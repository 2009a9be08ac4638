using System.CommandLine;
using Novaquill.Content.Dictionary;
using Novaquill.Content.Levels;
using Novaquill.Content.Words;

var root = new RootCommand("Builds Novaquill's levels, dictionary, pictures and sounds.")
{
    LevelsCommand.Create(),
    WordsCommand.Create(),
    DictionaryCommand.Create(),
};

return root.Parse(args).Invoke();
