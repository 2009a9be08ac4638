namespace Novaquill.Game.Daily.Chest;

/// <summary>Opens and closes an empty chest from two buttons, for working on its animation. It grants nothing.</summary>
internal sealed class EndGameViewChestOpenExample(Button claimButton, Button resetButton, ChestAnimationView chest) : Component
{
    public void ResetEndScreen()
    {
        claimButton.Interactable = false;
        chest.ResetView(() => claimButton.Interactable = true);
    }

    protected override void OnCreate()
    {
        claimButton.SetListener(() => chest.DoAnimationForOpenChest(onFinishAction: null, rewardAmount: 0, growGlow: false));
        resetButton.SetListener(ResetEndScreen);
    }
}
