/*
 * Checks the window base class and what is built on it: transitions, stacking with a shared
 * blocker, single answers from a prompt, and a layout that switches itself off. NewWindow gives
 * each window a canvas of its own and returns its parts, so the tests can look at opacity and
 * position directly. Waits of half a second let transitions finish before anything is checked.
 */
using Novaquill.Game.Look;
using Novaquill.Game.Windows.Modals;
using Novaquill.Game.Windows.Prompts;

namespace Novaquill.Game.Tests.Windows;

public sealed class WindowTests : GameTest
{
    [Theory]
    [InlineData((int)TransitionAnimation.Fade, (int)TransitionAnimation.SwipeLeft)]
    [InlineData((int)TransitionAnimation.SwipeUp, (int)TransitionAnimation.Fade)]
    [InlineData((int)TransitionAnimation.None, (int)TransitionAnimation.SwipeDown)]
    public void A_window_comes_back_whole_whichever_way_it_left(int show, int hide)
    {
        var (window, parts) = NewWindow();
        (window.ShowTransitionAnimation, window.HideTransitionAnimation) = ((TransitionAnimation)show, (TransitionAnimation)hide);

        // Hiding may leave the contents faded or moved aside, and the next show may use another
        // animation, or none. Showing must therefore reset both opacity and position: after
        // SwipeDown, a show with None still has to end at zero.
        foreach (var step in (Action[])[window.Show, window.Hide, window.Show])
        {
            step();
            RunSeconds(0.5);
        }

        Assert.Equal(VisibilityState.Shown, window.VisibilityState);
        Assert.Equal((1, Vector2.Zero), (parts.ContentsParent.Alpha, parts.ContentsInnerParent.AnchoredPosition));
    }

    [Fact]
    public void Stacked_windows_dim_the_screen_once_and_the_back_key_closes_the_top_one()
    {
        var (lower, lowerParts) = NewWindow();
        var (upper, upperParts) = NewWindow();
        lower.Show();
        upper.Show();
        RunSeconds(0.5);
        // Only the top window's blocker is visible, so the dimming does not double. Once that
        // window closes, the one below takes it over.
        Assert.Equal((0, 1), (lowerParts.Blocker?.Object.GroupAlpha, upperParts.Blocker?.Object.GroupAlpha));

        Keyboard.Press(Key.Escape);
        RunSeconds(0.5);
        Assert.Equal([lower], AbstractShowable.ActiveWindows);
        Assert.Equal(1, lowerParts.Blocker?.Object.GroupAlpha);
    }

    [Theory]
    [InlineData("btn Yes", true)]
    [InlineData("btn No", false)]
    [InlineData("Blocker", false)]
    public void A_prompt_answers_once_however_often_it_is_clicked(string button, bool answer)
    {
        List<bool> answers = [];
        var prompt = Add(Canvases.Create(Depth.Settings)).Add(PromptLayout.Build());
        prompt.Question(new QuestionFields("Title", "Body", "Sure", "Never"), answers.Add);
        RunSeconds(0.5);

        prompt.Object.Find(button)?.Get<Button>()?.Click();
        // By now the first click has settled the answer, so this press must not add another. After
        // No or the blocker it would show up as a stray true.
        prompt.Object.Find("btn Yes")?.Get<Button>()?.Click();
        RunSeconds(0.5);

        Assert.Equal([answer], answers);
        Assert.False(prompt.IsAlive);
    }

    [Fact]
    public void A_lazy_layout_arranges_its_rows_then_leaves_them_be_until_it_is_enabled_again()
    {
        var (first, second) = (new SceneObject("First").Sized(100), new SceneObject("Second").Sized(100));
        var layout = new VerticalLayout { Spacing = 10 };
        var lazy = Add(layout.Holding(first, second)).Object.Attach(new LazyDisableLayoutGroup());
        RunFrames(2);
        var arranged = second.AnchoredPosition;

        // Moves the row by hand to prove that the layout is idle: if it still ran, it would put
        // the row back within the two frames.
        second.AnchoredPosition = Vector2.Zero;
        RunFrames(2);
        Assert.Equal((false, Vector2.Zero), (layout.Enabled, second.AnchoredPosition));

        // Switching the helper off and on lets the layout run once more, after which it is
        // disabled again.
        lazy.Enabled = false;
        lazy.Enabled = true;
        RunFrames(2);
        Assert.Equal((false, arranged), (layout.Enabled, second.AnchoredPosition));
        // Guards against a layout that never moved anything, since both rows would then share one
        // position.
        Assert.NotEqual(first.AnchoredPosition, arranged);
    }

    private static (BaseFullScreenModal, WindowParts) NewWindow()
    {
        var parts = new WindowParts(Cards.Plain());
        return (Add(Canvases.Create(Depth.Settings)).Add(new BaseFullScreenModal(parts) { ShareCommonBlocker = true }), parts);
    }
}
