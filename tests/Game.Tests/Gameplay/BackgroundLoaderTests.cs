/*
 * Asks the background loader for a missing file and for a JSON file; each must give null and a log
 * entry naming the path, without throwing.
 */
using Novaquill.Game.Gameplay.Levels;

namespace Novaquill.Game.Tests.Gameplay;

public sealed class BackgroundLoaderTests : GameTest
{
    [Theory]
    [InlineData("subgroups/no-such-sky.jpg")]
    [InlineData("levels/worlds.json")]
    public void A_sky_that_is_missing_or_no_picture_is_logged_and_play_goes_on(string path)
    {
        Assert.Null(DataFolderBackgroundLoader.GetTextureFromPath(path));
        Assert.Contains(Logged, entry => entry.Message == $"Could not load image from path {path}");
    }
}
