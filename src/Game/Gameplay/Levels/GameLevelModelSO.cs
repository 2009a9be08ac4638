namespace Novaquill.Game.Gameplay.Levels;

/// <summary>A stored level. Everyone who asks the database for it gets the same object.</summary>
internal sealed class GameLevelModelSO(GameLevelModel model)
{
    public GameLevelModel GameLevelModel { get; private set; } = model;

    public void Init(GameLevelModel model) => GameLevelModel = model;

    /// <inheritdoc cref="GameLevelModel.Setup"/>
    public bool Setup(LevelsSubgroupSO subgroup, int index) => GameLevelModel.Setup(subgroup, index);
}
