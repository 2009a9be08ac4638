namespace Novaquill.Game.Reporting.Events;

/// <summary>The name under which an enumeration's member is reported, where its own name in lower case will not do.</summary>
[AttributeUsage(AttributeTargets.Field)]
internal sealed class AnalyticsNameAttribute(string tag) : Attribute
{
    public string Tag => tag;
}
