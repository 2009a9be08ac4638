namespace Novaquill.Game.Daily.Quote;

/// <summary>A saying, and who says it.</summary>
/// <param name="Characters">The list's third column, which is never shown.</param>
internal sealed record QuoteNormal(string Quote, string Author, string Characters)
{
    public static QuoteNormal ParseRow(string row) => row.Split('\t') is [var quote, var author, var characters, ..]
        ? new QuoteNormal(quote, author, characters)
        : throw new FormatException($"A quote needs three columns: {row}");
}
