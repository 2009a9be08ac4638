/*
 * Checks that a stretched image whose art file is missing does not keep a label out of what
 * ScreenContents reports.
 */
namespace Novaquill.Engine.Tests.Drawing;

public sealed class ScreenContentsTests : StageTest
{
    [Fact]
    public void A_picture_whose_file_is_missing_hides_none_of_the_texts_on_screen()
    {
        Root.Add(new Image(Sprite.Load("art/no-such-sky.png")) { Fit = ImageFit.Stretch }).Stretched();
        var notice = Root.Add(new Label("Something is missing"));

        Assert.Contains(notice, ScreenContents.Graphics());
    }
}
