/*
 * Reads the profile folder, the optional window size and the trace flag from the command line and
 * passes them to Launcher.Run, whose result becomes the process's exit code.
 */
using System.CommandLine;
using Novaquill.Desktop;
using Novaquill.Game.Hosting;

WindowsConsole.AttachToParent();

var profile = new Option<string>("--profile")
{
    Description = "The folder that holds the saved game.",
    HelpName = "DIR",
    DefaultValueFactory = _ => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "novaquill"),
};
profile.Validators.Add(result =>
{
    // An omitted option has no tokens and takes the default, so this catches only an empty value.
    if (result.Tokens is [{ Value: "" }]) result.AddError("--profile takes a folder.");
});

var size = new Option<WindowSize?>("--size")
{
    Description = "The window's size at the start, such as 540x960.",
    HelpName = "WIDTHxHEIGHT",
    CustomParser = result =>
    {
        var parsed = WindowSize.Parse(result.Tokens[0].Value);
        // A parse error keeps the action from running, so this null never passes for an omitted
        // size.
        if (parsed is null) result.AddError(WindowSize.Expectation);
        return parsed;
    },
};

var trace = new Option<bool>("--trace") { Description = "Prints the input that the game receives.", Hidden = true };

var root = new RootCommand("Novaquill, a word puzzle.") { profile, size, trace };
root.SetAction(given => Launcher.Run(given.GetRequiredValue(profile), given.GetValue(size), given.GetValue(trace)));

return root.Parse(args).Invoke();
