using System.CommandLine;

namespace Novaquill.Content;

/// <summary>The option by which a command is told where the game's content lies.</summary>
internal static class ContentFolder
{
    public static Option<DirectoryInfo> Option() => new Option<DirectoryInfo>("--content")
    {
        Description = "The content folder.",
        DefaultValueFactory = _ => new DirectoryInfo("content"),
    }.AcceptExistingOnly();
}
