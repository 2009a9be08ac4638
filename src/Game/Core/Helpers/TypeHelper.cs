namespace Novaquill.Game.Core.Helpers;

/// <summary>Draws from the values of an enumeration.</summary>
internal static class TypeHelper
{
    public static T GetRandomEnumValue<T>() where T : struct, Enum
    {
        var values = Enum.GetValues<T>();
        return values[Chance.Range(0, values.Length)];
    }
}
