/*
 * Runs the simulated phone through its device file, crash reports, journals, links and dialogs.
 * The base class opens a phone on a temporary profile before each test, and a test that needs
 * other device facts opens it again with its own JSON. Results are read back from the phone and
 * screen state, from the log entries and opened links that the base class collects, and from the
 * journal files on disk.
 */
using Novaquill.Device;
using Novaquill.Device.Dialogs;
using Novaquill.Device.Journals;
using Novaquill.Device.Profiles;

namespace Novaquill.Game.Tests.Device;

public sealed class PhoneTests : GameTest
{
    [Fact]
    public void The_device_file_describes_the_phone()
    {
        // The country is given in lower case and must come back as "DE".
        OpenPhone("""{"country":"de","network":"none","installedApps":["a.b"],"density":3,"insets":{"top":80,"bottom":40}}""");

        Assert.Equal(("DE", NetworkKind.None, 3), (Phone.Info.Country, Phone.Info.Network, Screen.Density));
        // Y counts up from the bottom edge, so the bottom inset becomes the offset, and the height
        // is 1920 - 80 - 40 = 1800.
        Assert.Equal(new Rect(0, 40, 1080, 1800), Screen.SafeArea);
        Assert.True(Phone.Apps.IsInstalled("a.b"));
    }

    /// <summary>
    /// The cases are broken JSON, a root that is no object, an unknown network name, a density of
    /// zero and an inset taller than the screen.
    /// </summary>
    [Theory]
    [InlineData("{ nonsense")]
    [InlineData("[]")]
    [InlineData("""{"network":"pigeon"}""")]
    [InlineData("""{"density":0}""")]
    [InlineData("""{"insets":{"top":5000}}""")]
    public void An_unreadable_device_file_is_named_once_and_the_defaults_hold(string json)
    {
        OpenPhone(json);

        // The base constructor subscribes to the log after its own OpenPhone, so only this
        // reopening can have added the entry.
        Assert.Contains("device.json", Assert.Single(Logged).Message);
        Assert.Contains("device.json", File.ReadAllText(Phone.Profile.PathOf("log.txt")));
        Assert.Equal((NetworkKind.Wifi, 2, Screen.Bounds), (Phone.Info.Network, Screen.Density, Screen.SafeArea));
    }

    [Fact]
    public void An_exception_that_the_frame_survives_is_reported_unless_collection_is_off()
    {
        Guard.Run(() => throw new InvalidOperationException("first"));
        Phone.Crashes.CollectionEnabled = false;
        Guard.Run(() => throw new InvalidOperationException("second"));

        // The second exception was caught as well, but with collection off it leaves no line in
        // the journal.
        Assert.Contains("InvalidOperationException: first", (string?)Assert.Single(ReadJournal("crash"))["exception"]);
        // Guard hands both exceptions to Caught, and Dispose fails any test that leaves it filled.
        Caught.Clear();
    }

    [Fact]
    public void A_journal_keeps_its_newest_lines_within_its_cap()
    {
        // Seventy lines of a little over 100,000 characters make about 7 MB.
        for (var i = 0; i < 70; i++) Phone.Journal("test").Write(("number", i), ("filler", new string('x', 100_000)));

        Assert.Equal(69, (int?)ReadJournal("test")[^1]["number"]);
        var files = new DirectoryInfo(Phone.Profile.PathOf("journal")).GetFiles();
        // The limit holds for the folder's files together, and the lower bound of 1 keeps an empty
        // folder from passing.
        Assert.InRange(files.Sum(file => file.Length), 1, 2 * CappedFile.Capacity);
    }

    [Fact]
    public void A_journal_that_cannot_be_written_says_so_once()
    {
        // A plain file takes the name of the journal folder, so no journal can be created below
        // it. This works only while nothing has been journalled in this profile.
        File.WriteAllText(Phone.Profile.PathOf("journal"), "in the way");

        Phone.Crashes.Log("one");
        Phone.Crashes.Log("two");

        Assert.Contains("crash.jsonl", Assert.Single(Logged).Message);
    }

    /// <summary>
    /// The scheme decides, in either case of letters: a web address inside another scheme's query
    /// does not help, and neither does a valid first line before a line break.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/a?b=c", true)]
    [InlineData("HTTP://example.com", true)]
    [InlineData("mailto:a%40example.com?subject=Hi", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("market://details?id=https://x", false)]
    [InlineData("/usr/bin/env", false)]
    [InlineData("--help", false)]
    [InlineData("about:config", false)]
    [InlineData("https://example.com\nfile:///etc/passwd", false)]
    [InlineData("", false)]
    public void Only_web_and_mail_links_reach_the_system(string link, bool isOpened)
    {
        Phone.Links.Open(link);

        Assert.Equal(isOpened ? [link] : [], Opened);
        // A refusal shows as a dialog, while an opened link leaves no dialog behind.
        Assert.Equal(isOpened ? null : "Cannot open the link", Phone.Dialogs.Top?.Title);
        // The link is journalled unchanged, whether it was opened or refused.
        Assert.Equal(link, (string?)Assert.Single(ReadJournal("links"))["link"]);
    }

    [Theory]
    [InlineData("about:terms", "no money")]
    [InlineData("about:privacy", "sends nothing")]
    public void The_legal_links_show_the_shipped_texts(string link, string phrase)
    {
        // The two texts are shown in a dialog, so TryOpen succeeds although the system's opener
        // gets nothing.
        Assert.True(Phone.Links.TryOpen(link));

        Assert.Contains(phrase, Phone.Dialogs.Top?.Text);
        Assert.Empty(Opened);
    }

    [Fact]
    public void Stacked_dialogs_are_answered_once_each()
    {
        List<string> answers = [];
        var (lower, upper) = (Question("lower"), Question("upper"));
        Phone.Dialogs.Show(lower);
        Phone.Dialogs.Show(upper);

        Phone.Dialogs.Press(upper, upper.Buttons[0]);
        // The upper dialog has already been answered by Yes, so this late No must neither add an
        // answer nor close the dialog below.
        Phone.Dialogs.Press(upper, upper.Buttons[1]);
        Assert.Same(lower, Phone.Dialogs.Top);
        // Cancelling presses the button named as Cancel, which gives "lower no"; the repeat on the
        // next line must add nothing.
        Phone.Dialogs.Cancel(lower);
        Phone.Dialogs.Cancel(lower);

        Assert.Equal(["upper yes", "lower no"], answers);
        Assert.Null(Phone.Dialogs.Top);

        Dialog Question(string name)
        {
            DialogButton yes = new("Yes", () => answers.Add($"{name} yes")), no = new("No", () => answers.Add($"{name} no"));
            return new Dialog(name, "", yes, no) { Cancel = no };
        }
    }

    // Whichever place its way out has, the back key presses that one; a dialog that names none is only dismissed.
    [Theory]
    [InlineData("Keep Revoke", "Keep")]
    [InlineData("Buy Cancel", "Cancel")]
    [InlineData("RATE LATER NEVER", "LATER")]
    [InlineData("Yes No", null)]
    public void The_back_key_presses_the_button_that_leaves_things_as_they_were_and_no_other(string buttons, string? cancel)
    {
        List<string> answers = [];
        DialogButton[] choices = [.. buttons.Split(' ').Select(text => new DialogButton(text, () => answers.Add(text)))];
        // With "Yes No" no text matches null, so Cancel stays null and only OnCancel can answer.
        var dialog = new Dialog("Sure?", "", choices)
        {
            Cancel = choices.FirstOrDefault(choice => choice.Text == cancel),
            OnCancel = () => answers.Add("dismissed"),
        };
        Phone.Dialogs.Show(dialog);

        Phone.Dialogs.Cancel(dialog);

        // One answer is expected in each case: when a cancel button is pressed, "dismissed" must
        // not be added too.
        Assert.Equal([cancel ?? "dismissed"], answers);
        Assert.Null(Phone.Dialogs.Top);
    }

    [Fact]
    public void A_notice_is_left_by_its_lone_ok_and_a_way_out_must_be_one_of_the_buttons()
    {
        // A dialog made without buttons supplies one of its own, and that button is also its way
        // out.
        var notice = new Dialog("Saved", "");
        Assert.Same(notice.Buttons[0], notice.Cancel);

        // The "No" button is not among the dialog's buttons, so setting it as Cancel throws at
        // once.
        Assert.Throws<ArgumentException>(() => new Dialog("Sure?", "", new DialogButton("Yes")) { Cancel = new("No") });
    }
}
