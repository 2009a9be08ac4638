/*
 * Checks that panels and lent objects end up where they began. NewPanel builds a panel over a
 * scrim with a given opening animation, and the panel tests hide and show it, letting it finish or
 * catching it halfway. The other tests move objects to another parent with
 * SaveRectHierarchyPositionAndParentTo and use the saved data to bring them back, in one case
 * while a tween is running.
 */
using Novaquill.Game.Look;
using Novaquill.Game.Screens.Helpers;
using Novaquill.Game.Screens.Panels;
using static Novaquill.Game.Screens.Panels.BasePanel;

namespace Novaquill.Game.Tests.Screens;

public sealed class PanelTests : GameTest
{
    private readonly SceneObject _content = new("Content");
    private readonly Shape _background = Cards.Scrim();

    /// <summary>
    /// Listing the enum's names gives a new AnimationType its own case without a change here.
    /// </summary>
    public static TheoryData<string> Animations => [.. Enum.GetNames<AnimationType>()];

    [Theory]
    [MemberData(nameof(Animations))]
    public void A_panel_that_has_closed_opens_again_as_it_was(string animation)
    {
        var panel = NewPanel(Enum.Parse<AnimationType>(animation));
        List<string> ends = [];

        panel.HidePanel(() => ends.Add("closed"));
        RunSeconds(0.4);
        Assert.False(_content.IsShown || _background.Object.IsShown);

        panel.ShowPanel(callback: () => ends.Add($"open, usable: {_content.IsInteractable}"));
        RunSeconds(0.4);
        // The callback comes before the content takes input: it still reads False there, and the
        // next assertion finds it True.
        Assert.Equal(["closed", "open, usable: False"], ends);
        Assert.True(_content.IsShown && _content.IsInteractable);
        Assert.Equal((new Vector2(20, 30), Vector2.One), (_content.AnchoredPosition, _content.Scale));
        Assert.Equal(Palette.Scrim, _background.Color);
    }

    [Fact]
    public void Showing_a_panel_as_it_slides_out_cancels_the_close()
    {
        var panel = NewPanel(AnimationType.SlideUp);
        panel.HidePanel(() => Assert.Fail("The close went on."));
        // The slide is still under way after 0.2 seconds, so the callback has not run; ShowPanel
        // must keep it from running at all.
        RunSeconds(0.2);

        panel.ShowPanel();
        RunSeconds(1);

        Assert.Equal((true, new Vector2(20, 30)), (_content.IsShown, _content.AnchoredPosition));
    }

    [Fact]
    public void Siblings_that_were_lent_to_another_parent_come_back_in_their_order()
    {
        SceneObject[] siblings = [.. "abcd".Select(name => _content.Add(new SceneObject($"{name}")))];

        // Only a, b and c are lent, so d stays behind and the three must be put back in front of
        // it, in order.
        siblings[..3].SaveRectHierarchyPositionAndParentTo(_background.Object).ResetPositionsOfHierarchyData();

        Assert.Equal(siblings, _content.Children);
    }

    [Theory]
    [InlineData("its column")]
    [InlineData("itself")]
    public void An_object_lent_to_an_overlay_as_it_slides_in_keeps_to_its_place_in_its_parent_and_comes_back_to_it(
        string slider)
    {
        var overlay = Add(Canvases.Create(Depth.Popups)).Add(new SceneObject("Overlay").Stretched());
        var column = Add(Canvases.Create(Depth.Gameplay)).Add(new SceneObject("Column").Sized(150, 600).Pinned(Anchor.Right));
        var slot = column.Add(new SceneObject("Slot").Sized(124).Pinned(Anchor.Center, 0, 216));
        var button = slot.Add(new SceneObject("Button").Sized(124));
        var sliding = slider == "itself" ? button : column;
        sliding.AnchoredPosition = new Vector2(260, 0);
        sliding.MoveXTo(0, 0.4f);
        RunSeconds(0.1);

        var lent = button.SaveRectHierarchyPositionAndParentTo(overlay);
        for (var i = 0; i < 12; i++)
        {
            RunFrames();
            // The button's parent is the overlay now, yet its LocalPosition is read against the
            // slot, so the check holds whether the column carries the slot along or the button
            // moves by itself.
            Assert.True(IsAt(slot.ToScreen(button.LocalPosition)), $"{button.ScreenPosition} is out of its parent.");
        }

        lent.RepositionElementOnHierarchy();
        // Returning it a second time must change nothing.
        lent.RepositionElementOnHierarchy();
        RunSeconds(0.5);
        Assert.Equal((slot, Vector2.Zero), (button.Parent, button.AnchoredPosition));
        Assert.True(IsAt(slot.ToScreen(Vector2.Zero)), $"{button.ScreenPosition} is not back in its place.");
        Assert.Empty(overlay.Children);

        bool IsAt(Vector2 place) => Vector2.Distance(place, button.ScreenPosition) < 0.01f;
    }

    private PanelWithBackgroundOverlay NewPanel(AnimationType animation)
    {
        var panel = new PanelWithBackgroundOverlay(_content, _background)
        {
            OpenAnimation = animation,
            DisableParentCanvas = true,
        };
        Add(Canvases.Create(Depth.Settings).Holding(_background, _content.Pinned(Anchor.Center, 20, 30)).With(panel));
        RunFrames();
        return panel;
    }
}
