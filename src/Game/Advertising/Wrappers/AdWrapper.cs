using Novaquill.Game.Core.Logging;

namespace Novaquill.Game.Advertising.Wrappers;

/// <summary>One format of ad as the game sees it. It outlasts the units to which it is bound.</summary>
internal interface IAdWrapper
{
    event Action? OnAdShown;

    event Action? OnAdHidden;

    string AdUnitId { get; }
}

/// <summary>Keeps a listener's failure from breaking an ad's flow.</summary>
/// <param name="kind">What the log calls the ad.</param>
internal abstract class AdWrapper(string kind) : IAdWrapper
{
    public event Action? OnAdShown;

    public event Action? OnAdHidden;

    public abstract string AdUnitId { get; }

    protected void RaiseShown() => Attempt(OnAdShown, nameof(OnAdShown));

    protected void RaiseHidden() => Attempt(OnAdHidden, nameof(OnAdHidden));

    protected void Attempt(Action? action, string name)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception exception)
        {
            Logger.LogError($"Error invoking `{name}` of {kind} ad: {exception}");
        }
    }
}
