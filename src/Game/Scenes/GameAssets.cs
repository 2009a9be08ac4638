using Novaquill.Game.Gameplay.Channels;

namespace Novaquill.Game.Scenes;

/// <summary>The channels, models and tuning records that the game scene's components share, each made once and passed in.</summary>
internal sealed class GameAssets
{
    public GameAssets()
    {
        Channels = new GameChannels();
    }

    public GameChannels Channels { get; }
}
