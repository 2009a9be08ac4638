namespace Novaquill.Game.Advertising.HouseAds;

/// <summary>What an ad shows: one of the game's own tips.</summary>
/// <param name="Picture">The name of a drawing.</param>
/// <param name="Line">The whole tip in a few words, for the footer.</param>
internal sealed record Tip(string Picture, string Title, string Line, string Text);
