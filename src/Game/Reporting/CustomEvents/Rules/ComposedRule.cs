namespace Novaquill.Game.Reporting.CustomEvents.Rules;

/// <summary>A milestone: it is reached when its limit and any one of its conditions hold. Its name identifies it.</summary>
internal sealed record ComposedRule(string Name, List<ListOfRule> Conditions, Rule Limit)
{
    public bool Check(ICustomEventLib counters) =>
        Limit.Check(counters) && Conditions.Exists(alternative => alternative.Check(counters));

    /// <summary>Whether the JSON that it was read from left nothing out.</summary>
    public bool IsComplete() =>
        !string.IsNullOrEmpty(Name) && Limit is not null && Conditions is not null
        && Conditions.TrueForAll(alternative => alternative is not null && alternative.TrueForAll(rule => rule is not null));

    public bool Equals(ComposedRule? other) =>
        other is not null && StringComparer.InvariantCultureIgnoreCase.Equals(Name ?? "", other.Name ?? "");

    public override int GetHashCode() => StringComparer.InvariantCultureIgnoreCase.GetHashCode(Name ?? "");

    public override string ToString() => Name;
}

/// <summary>The remote record of milestones.</summary>
internal sealed class RemoteConfig
{
    public List<ComposedRule> Conditions { get; init; } = [];
}
