namespace Novaquill.Game.Daily.Ladder;

/// <summary>A small picture of a reward, with its amount.</summary>
internal sealed class DailyRewardMiniRewardView(Image rewardIcon, Label amountText) : Component
{
    public SceneObject Icon => rewardIcon.Object;

    public void SetupView(Sprite sprite, int amount, Vector2? targetSize = null)
    {
        (rewardIcon.Sprite, amountText.Text) = (sprite, $"{amount}");
        if (targetSize is { } size) Icon.Size = size;
    }
}
