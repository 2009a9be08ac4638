namespace Novaquill.Game.Daily.Quote;

/// <summary>The quotes in their fixed order. A quote's position is its id in reports, so new ones go at the end.</summary>
internal sealed class AllQuotes(List<QuoteNormal> quotes)
{
    private static readonly DateTime FirstDay = new(2022, 9, 21);

    private int _counter;

    public List<QuoteNormal> ListOfQuotesNormal => quotes;

    public static AllQuotes PullQuotes() =>
        ContentFolder.Read("text/quotes.tsv", path => ProcessCsv(path) is [_, _, ..] rows ? new AllQuotes(rows[1..]) : null);

    /// <summary>The same for every player on the same local date.</summary>
    public QuoteNormal GetTodaysQuote() => quotes[Math.Max((Clock.Now - FirstDay).Days % quotes.Count, 0)];

    public QuoteNormal GetNextQuote() => Browse(1);

    public QuoteNormal GetPreviousQuote() => Browse(-1);

    private static List<QuoteNormal> ProcessCsv(string path) =>
        [.. File.ReadLines(path).Where(line => line.Length > 0).Select(QuoteNormal.ParseRow)];

    private QuoteNormal Browse(int step) => quotes[_counter = (_counter + step + quotes.Count) % quotes.Count];
}
