/*
 * Builds the optional loading screen and the tap blocker from templates, puts them on the
 * persistent stage, and passes show and hide requests on to them. A missing loading screen or
 * blocker turns its requests into no-ops, so callers need no null checks.
 */
using Novaquill.Game.Core.Logging;

namespace Novaquill.Game.Advertising.Overlays;

/// <summary>The two things that the ads module lays over the game. They outlive scenes.</summary>
internal sealed class AdsUi
{
    private readonly SceneObject? _loadingScreen;

    public AdsUi(Func<SceneObject>? loadingScreenTemplate, Func<SceneObject> blockerTemplate)
    {
        if (loadingScreenTemplate is not null) _loadingScreen = Stage.Persistent.Add(loadingScreenTemplate().Inactive());

        var blocker = blockerTemplate();
        Blocker = blocker.Get<BlockerActivator>();
        if (Blocker is null)
        {
            Logger.LogException(
                new InvalidOperationException("The InteractionBlocker needs to have a BlockerActivator component"));
            return;
        }

        // Hide deactivates the object, so the blocker joins the stage without covering the game.
        HideBlocker();
        Stage.Persistent.Add(blocker);
    }

    public BlockerActivator? Blocker { get; }

    public void ShowLoadingScreen() => _loadingScreen?.Active = true;

    public void HideLoadingScreen() => _loadingScreen?.Active = false;

    public void ShowBlocker(Action onTap) => Blocker?.Show(onTap);

    public void HideBlocker() => Blocker?.Hide(withCallback: false);
}
