using System.Globalization;

namespace Novaquill.Game.Reporting.Pipeline;

/// <summary>One named value of an event: a text, a 64-bit integer or a double.</summary>
internal sealed class Parameter
{
    public Parameter(string id, string? value) => (Id, Value) = (id, value);

    public Parameter(string id, long value) => (Id, Value) = (id, value);

    public Parameter(string id, double value) => (Id, Value) = (id, value);

    public string Id { get; }

    /// <summary>None for a missing text.</summary>
    public object? Value { get; }

    public string? StringValue => Value as string;

    public long? LongValue => Value as long?;

    public double? DoubleValue => Value as double?;

    /// <summary>A number that reports expect as text.</summary>
    public static Parameter Text(string id, long number) => new(id, number.ToString(CultureInfo.InvariantCulture));
}
