/*
 * Shows or hides the cat counter as catsFound announces a new count, and lets
 * ChallengeCatController count it down directly as each flying head lands.
 */
using Novaquill.Game.Gameplay.Channels;
using Novaquill.Game.Screens.Flow;

namespace Novaquill.Game.Daily.Calendar.Cats;

/// <summary>The top bar's count of the cats gathered in a daily puzzle. It hides at zero.</summary>
internal sealed class CatGameplayTopHudView(
    SceneObject container, Label count, ParticleEmitter hearts, IntEventChannelSO catsFound)
    : Component
{
    public void SetCatsNumberText(int catsGathered)
    {
        SetVisibilityOfCatTopHud(catsGathered > 0);
        count.Text = $"{catsGathered}";
        // Hearts need both a positive count and the gameplay screen; elsewhere the number changes
        // without them.
        if (catsGathered > 0 && UIManager.Required.CurrentScreen == UIManager.Screens.Gameplay) hearts.Play();
    }

    public void SetVisibilityOfCatTopHud(bool isVisible) => container.Active = isVisible;

    protected override void OnCreate() => catsFound.OnEventRaised += SetCatsNumberText;

    protected override void OnDestroy() => catsFound.OnEventRaised -= SetCatsNumberText;
}
