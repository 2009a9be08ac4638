namespace Novaquill.Device.Dialogs;

/// <summary>A dialog's row of stars, and how many of them the player has chosen.</summary>
public sealed class StarChoice(Action<int> onChanged)
{
    public const int Most = 5;

    public int Count { get; private set; }

    public void Choose(int count)
    {
        Count = count;
        onChanged(count);
    }
}
