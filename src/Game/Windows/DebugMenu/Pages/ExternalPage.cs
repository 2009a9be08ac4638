namespace Novaquill.Game.Windows.DebugMenu.Pages;

/// <summary>An empty page for other code to fill. It exists only once it has been given a title.</summary>
internal sealed class ExternalPage : DebugMenuPage
{
    public string? PageTitle { get; set; }

    public override string GetPageTitle() => PageTitle ?? "";

    public override bool ShouldCreatePage() => PageTitle is not null;
}
