/*
 * Gathers the subcommands under one root command, lets the parsed arguments choose which of them
 * runs, and returns its result as the exit code of the process.
 */
using System.CommandLine;
using Novaquill.Content.ContactSheet;
using Novaquill.Content.Dictionary;
using Novaquill.Content.Drawings;
using Novaquill.Content.Levels;
using Novaquill.Content.Skies;
using Novaquill.Content.Sounds;
using Novaquill.Content.Words;

var root = new RootCommand("Builds Novaquill's levels, dictionary, pictures and sounds.")
{
    LevelsCommand.Create(),
    WordsCommand.Create(),
    DictionaryCommand.Create(),
    SkiesCommand.Create(),
    SoundsCommand.Create(),
    ExportCommand.Create(),
    ContactSheetCommand.Create(),
};

return root.Parse(args).Invoke();
