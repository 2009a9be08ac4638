using Novaquill.Game.Gameplay.Pooling;

namespace Novaquill.Game.Screens.LevelList;

/// <summary>Keeps the level buttons, which go to whichever planet is unfolded. None is made before the first is wanted.</summary>
internal sealed class MainMenuLevelsPoolController(Func<LevelView> levelViewTemplate) : Component
{
    private const int MadeInAdvance = 32;

    private Pool<LevelView> Pool => field ??= new Pool<LevelView>(levelViewTemplate, MadeInAdvance, Object);

    public LevelView GetLevelViewFromPool() => Pool.UnPark();

    public void ParkLevelView(LevelView view)
    {
        Pool.Park(view);
        Object.Add(view);
    }
}
