namespace Novaquill.Game.Gameplay.Channels;

/// <summary>A value that components share. It is never stored: every run starts from the initial one.</summary>
internal abstract class Variable<T>(T initialValue)
{
    public T InitialValue { get; } = initialValue;

    public T Value { get; set; } = initialValue;
}

internal sealed class IntVariable(int initialValue = 0) : Variable<int>(initialValue);

internal sealed class BoolVariable(bool initialValue = false) : Variable<bool>(initialValue);
