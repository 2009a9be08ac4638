/*
 * Checks the confirmation prompts opened through ModalsController: their texts, their canvas, the
 * answer given and how several of them stack. The constructor builds the modals layout on the
 * current stage before each test, and Request then calls the static handler with _answers.Add as
 * the callback. Tests press a button, the blocker or the back key and read the outcome from
 * _answers.
 */
using Novaquill.Game.Look;
using Novaquill.Game.Platform.Configuration;
using Novaquill.Game.Windows.DebugMenu;
using Novaquill.Game.Windows.Prompts;

namespace Novaquill.Game.Tests.Windows;

public sealed class ModalsControllerTests : GameTest
{
    private readonly List<ConfirmationOption> _answers = [];

    public ModalsControllerTests() => ModalsLayout.Build(Stage.Current);

    [Theory]
    [InlineData("btn Yes", "Yes")]
    [InlineData("btn No", "No")]
    [InlineData("Blocker", "Cancel")]
    [InlineData("escape", "Cancel")]
    public void A_requested_prompt_opens_over_the_game_and_answers_once_with_the_choice(string press, string answer)
    {
        var prompt = Request([ConfirmationOption.No, ConfirmationOption.Yes]);
        Assert.Equal(Depth.Prompts, (Depth?)prompt.Object.Parent?.Get<Canvas>()?.Order);
        var shown = Stage.Root.FindAll<Label>().Select(label => label.Text).ToArray();
        Assert.All(["Leave?", "Your words stay.", "No", "Yes"], text => Assert.Contains(text, shown));

        if (press == "escape") Keyboard.Press(Key.Escape);
        else prompt.Object.Find(press)?.Get<Button>()?.Click();
        RunFrames();
        // Presses Yes again after the choice was made; a prompt that still listened would add a
        // second answer.
        prompt.Object.Find("btn Yes")?.Get<Button>()?.Click();
        RunSeconds(0.5);

        Assert.Equal([Enum.Parse<ConfirmationOption>(answer)], _answers);
        Assert.False(prompt.IsAlive);
    }

    [Fact]
    public void Each_request_opens_a_prompt_of_its_own_and_the_back_key_leaves_only_the_newest()
    {
        var (first, second) = (Request([ConfirmationOption.OK]), Request([ConfirmationOption.Accept, ConfirmationOption.Decline]));
        // Buttons follow the order of the requested options.
        Assert.Equal(["btn Accept", "btn Decline"], second.Object.FindAll<ConfirmationButton>().Select(button => button.Object.Name));

        Keyboard.Press(Key.Escape);
        RunSeconds(0.5);

        Assert.Equal([ConfirmationOption.Cancel], _answers);
        // Closing the newer prompt gives Cancel for that request alone, and the older one stays
        // open unanswered.
        Assert.Equal((true, false), (first.IsAlive, second.IsAlive));
    }

    [Fact]
    public void A_prompt_asked_for_while_the_testers_menu_is_open_lies_above_it_and_takes_the_click()
    {
        Add(AppDeclinationManager.Load());
        var menu = Add(new DebugMenuSystem());
        menu.OpenMenu();
        RunFrames();

        var prompt = Request([ConfirmationOption.No, ConfirmationOption.Yes]);
        // Clicks a point on the screen instead of calling the button directly, so the menu would
        // take the click if it lay on top.
        Click(prompt.Object.Find("btn Yes")?.ScreenRect.Center ?? default);

        Assert.Equal([ConfirmationOption.Yes], _answers);
        Assert.True(menu.IsOpened);
    }

    private ZephConfirmationPrompt Request(ConfirmationOption[] options)
    {
        ModalsController.RequestConfirmationPromptHandler("Leave?", "Your words stay.", null, options, _answers.Add);
        RunSeconds(0.5);
        // Takes the last prompt found, which is the newest when several are open.
        return Stage.Root.FindAll<ZephConfirmationPrompt>()[^1];
    }
}
