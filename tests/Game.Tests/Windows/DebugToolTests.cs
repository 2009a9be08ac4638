/*
 * Covers the testers' tools: log capture, the log console, the debug menu pages, the play tester,
 * the overlay console, a trie, a picture loader, a benchmark and an object reserved for testers.
 * Most tests add the real component to the scene, drive it with clicks or frames, and look at what
 * it shows, logs or calls back. Tests that depend on who counts as a tester first describe a phone
 * with its installed apps. The private Samples and Explode at the end supply the failures that
 * some tests need.
 */
using System.Globalization;
using Novaquill.Game.Core.Logging.Capture;
using Novaquill.Game.Core.Startup;
using Novaquill.Game.Look;
using Novaquill.Game.Platform.Configuration;
using Novaquill.Game.Platform.Installation;
using Novaquill.Game.Windows.DebugMenu;
using Novaquill.Game.Windows.DebugMenu.Pages;
using Novaquill.Game.Windows.DeveloperTools;
using Novaquill.Game.Windows.LogConsole;

namespace Novaquill.Game.Tests.Windows;

public sealed class DebugToolTests : GameTest
{
    /// <summary>
    /// Both conditions must hold for the log to be kept: the tester's app is installed and the
    /// stored switch is 0. Otherwise nothing is captured.
    /// </summary>
    [Theory]
    [InlineData("[]", 0, 0)]
    [InlineData("""["com.novaquill.qa"]""", 1, 0)]
    [InlineData("""["com.novaquill.qa"]""", 0, LogCapture.Capacity)]
    public void Only_a_tester_keeps_the_log_and_no_more_than_its_cap(string apps, int debugDisabled, int kept)
    {
        OpenPhone($$"""{"installedApps":{{apps}}}""");
        StoredSettings.SetInt(DebugMenuRemoteConfig.DebugDisabledKey, debugDisabled);
        Add(AppDeclinationManager.Load());
        InstallationInfo.Initialize();
        var startedAlready = Add(new TavrixInitializer(_ => { }));
        var capture = new LogCapture();

        capture.Start(startedAlready);
        // Writes one line more than Capacity, so a full capture has to let one go.
        for (var line = 0; line <= LogCapture.Capacity; line++) Log.Info("line");

        Assert.Equal(kept, capture.NewestFirst().Length);
        capture.Stop();
    }

    [Fact]
    public void An_error_from_another_thread_reaches_the_console_only_in_the_frame_loop()
    {
        var popup = Add(new LogConsoleManagerCustom()).Popup.Object;
        Log.Warning("harmless");
        RunFrames();

        var worker = new Thread(() => Log.Error("broken"));
        worker.Start();
        // Join makes sure the error has been logged before the popup is checked. It must still be
        // closed then, as the main thread has run no frame since; the earlier warning must not
        // have opened it either.
        worker.Join();
        Assert.False(popup.Active);

        RunFrames();
        Assert.True(popup.Active);
    }

    [Fact]
    public void Grouped_buttons_pair_two_by_two_unless_another_row_comes_between()
    {
        var page = new ExternalPage();
        // Returns the object that the new button was placed in at the moment it was added.
        SceneObject? Holder() => page.AddButton("", null, shouldBeGrouped: true).Object.Parent;

        var column = Holder();
        var pair = Holder();
        Holder();
        page.AddText("between");

        // The first button goes straight into the column and the second into a row, which ends up
        // with two children although three buttons were added. After the text, the fourth goes
        // straight into the column again instead of pairing with the third.
        Assert.Equal(2, pair?.Children.Count);
        Assert.NotSame(column, pair);
        Assert.Same(column, Holder());
    }

    [Fact]
    public void A_press_is_in_the_crash_log_even_if_its_action_throws()
    {
        new ExternalPage().AddButton("Boom", Explode).Button.Click();

        Assert.Contains(ReadJournal("crash"), line => (string?)line["log"] == "ExternalPage->[Boom] caller `Explode()`");
        // Counts the expected exception while taking it out of Caught.
        Assert.Equal(1, Caught.RemoveAll(exception => exception is NotSupportedException));
    }

    [Fact]
    public void The_play_tester_judges_plain_and_stepped_tests()
    {
        var tester = Add(new PlayTester());
        Delegate[] tests = [Samples.Passes, Samples.FailsLater];
        tester.Jobs.AddRange(tests.Select(test => new PlayTester.Job(typeof(Samples), test.Method)));

        tester.RunTests();
        // FailsLater throws only when it is resumed after its yield, so its verdict needs further
        // frames.
        RunFrames(10);

        Assert.Equal([true, false], tester.Jobs.Select(job => job.Success));
    }

    [Fact]
    public void A_command_clicked_in_the_overlay_console_list_runs_once_and_the_list_closes()
    {
        List<string> ran = [];
        var console = Add(new DebugConsole());
        console.RegisterCommand("Wipe", () => ran.Add("Wipe"));
        console.RegisterCommand("Reload", () => ran.Add("Reload"));
        console.Open();
        console.ShowCommands();
        RunFrames();

        var list = console.Object.FindAll<Label>().Single(label => label.PlainText.Contains("Reload"));
        // Aims at the first letter of "Reload" inside the label's text, because the place of the
        // click decides which command runs.
        var reload = list.Object.ToScreen(list.CharacterRect(list.PlainText.IndexOf("Reload")).Center);
        Click(reload);

        Assert.Equal(["Reload"], ran);
        Assert.False(list.Object.IsActiveInHierarchy);
    }

    [Theory]
    [InlineData("CAT", true, true)]
    [InlineData("CA", false, true)]
    [InlineData("", false, true)]
    [InlineData("COT", false, false)]
    public void A_trie_tells_words_from_prefixes(string text, bool isWord, bool isPrefix)
    {
        // The longer word goes in first, so adding CAT must mark an end on a path that already
        // exists. The empty text is a prefix but not a word.
        var trie = new Trie();
        trie.Add("CATS");
        trie.Add("CAT");

        Assert.Equal((isWord, isPrefix), (trie.FindWord(text), trie.FindPrefix(text)));
    }

    [Fact]
    public void The_picture_loader_starts_at_the_second_picture_and_names_the_ones_not_copied_in()
    {
        var shipped = ContentFolder.Root;
        ContentFolder.Root = Directory.CreateDirectory(Path.Combine(ProfilePath, "pictures")).FullName;
        try
        {
            // Just the first two of six pictures exist. Six clicks ask for 2, 3, 4, 5, 6 and then
            // 1, giving four warnings, two finished loads, and a last sprite that differs from the
            // first one loaded.
            File.Copy(Path.Combine(shipped, "subgroups", "home.jpg"), ContentFolder.PathOf("1.jpg"));
            File.Copy(Path.Combine(shipped, "subgroups", "topaz.jpg"), ContentFolder.PathOf("2.jpg"));
            var (button, picture) = (new Button(), new Image());
            Add(new SceneObject("Loader")).Holding(button).Attach(new JpegLoader(button, picture));
            RunFrames();

            button.Click();
            var second = picture.Sprite;
            for (var click = 2; click <= 6; click++) button.Click();

            Assert.NotNull(second);
            Assert.NotSame(second, picture.Sprite);
            Assert.Equal(["3.jpg", "4.jpg", "5.jpg", "6.jpg"], Logged.Where(entry => entry.Level == LogLevel.Warning)
                .Select(entry => entry.Message.Split('/')[^1].Split(' ')[0]));
            Assert.Equal(2, Logged.Count(entry => entry.Message == "FINISHED LOADING"));
        }
        finally
        {
            // The root is static, so it must be put back even if an assertion fails, or later
            // tests would look in the wrong folder.
            ContentFolder.Root = shipped;
        }
    }

    [Fact]
    public void The_benchmark_button_reports_a_running_total_for_each_of_its_five_words()
    {
        var results = new Label("earlier");
        Add(new SceneObject("Bench")).Attach(new RunTestButton(results)).RunTest();

        var lines = results.Text.Split('\n');
        var totals = lines[1..^3].Select(line => double.Parse(line.Split(" : ")[1], CultureInfo.InvariantCulture)).ToArray();
        Assert.Equal(("======= SEARCHING TEST STARTED ======", "======= SEARCHING TEST ENDED ======"), (lines[0], lines[^2]));
        Assert.Equal(5, totals.Length);
        // A running total cannot fall, so sorting must leave the order as it was.
        Assert.Equal(totals.Order(), totals);
    }

    [Fact]
    public void A_click_on_a_toggle_row_changes_it_once_wherever_it_lands()
    {
        List<bool> changes = [];
        var row = new ExternalPage().AddToggle("Profiler", false, changes.Add);
        Add(Canvases.Create(Depth.DebugMenu)).Holding(row.Sized(1000, DebugLook.RowHeight));
        RunFrames();

        Click(row.LabelText.Object.ToScreen(row.LabelText.Object.Rect.Center));
        Click(row.Toggle.Object.ToScreen(row.Toggle.Object.Rect.Center));

        // One click lands on the label and one on the switch itself. If row and switch both
        // reacted to the same click, there would be more than two entries.
        Assert.Equal([true, false], changes);
    }

    [Theory]
    [InlineData("""["com.novaquill.qa"]""", true)]
    [InlineData("""["com.example.dice"]""", false)]
    public void A_tester_only_object_stays_only_where_the_testers_app_is_installed(string apps, bool stays)
    {
        OpenPhone($$"""{"installedApps":{{apps}}}""");
        Add(AppDeclinationManager.Load());
        var tool = Add(new SceneObject("Tool")).With(new ActiveIfTestAppInstalled());
        RunFrames();

        Assert.Equal(stays, tool.Active);
    }

    /// <summary>
    /// The name matters: the expected crash log line quotes it as the caller.
    /// </summary>
    private static void Explode() => throw new NotSupportedException();

    private sealed class Samples
    {
        public static void Passes() { }

        public static System.Collections.IEnumerator FailsLater()
        {
            yield return null;
            Explode();
        }
    }
}
