/*
 * Checks what the game asks of the phone: region, size class, mail, vibration and the areas left
 * free around notches. Tests set up the phone with a profile or new insets, call the game's side,
 * and read the answer from the phone's records or from the laid-out objects. Inset changes reach
 * the layout when a frame runs. With several canvases, one resizer watches for changes on behalf
 * of the others, and that duty has to pass on when it goes.
 */
using System.Globalization;
using Novaquill.Device;
using Novaquill.Device.Profiles;
using Novaquill.Game.Core.Facade;
using Novaquill.Game.Core.Haptics;
using Novaquill.Game.Core.Notches;
using Novaquill.Game.Platform.Configuration;

namespace Novaquill.Game.Tests.Core;

public sealed class NativeTests : GameTest
{
    [Theory]
    [InlineData("de-AT", "AT")]
    [InlineData("", "")]
    public void The_country_is_the_systems_region(string culture, string country)
    {
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        OpenPhone("{}");
        var answer = Native.CountryCode;
        // Restored before the assertion, so that a failing comparison cannot leave the changed
        // culture behind.
        CultureInfo.CurrentCulture = before;

        Assert.Equal(country, answer);
    }

    /// <summary>
    /// The screen is 1080 pixels wide: 1080 / 1.8 is exactly 600 dp and still a phone, 1080 / 1.79
    /// is about 603 and a tablet.
    /// </summary>
    [Theory]
    [InlineData("1.8", false)]
    [InlineData("1.79", true)]
    public void A_tablet_is_wider_than_600_dp(string density, bool isTablet)
    {
        OpenPhone($$"""{"density":{{density}}}""");

        Assert.Equal((isTablet, !isTablet), (Native.IsTablet, Native.IsPhone));
    }

    [Fact]
    public void A_mail_link_never_has_a_bare_plus()
    {
        Assert.True(Native.OpenNativeEmailComposer("a@example.com", "1 + 1", "x&y\n"));

        // Some mail programs read a bare plus as a space, hence %2B. The ampersand is escaped too,
        // as it would otherwise begin a new field.
        Assert.Equal(["mailto:a%40example.com?subject=1%20%2B%201&body=x%26y%0A"], Opened);
    }

    [Fact]
    public void The_contact_mail_is_filled_in_and_its_failure_is_reported()
    {
        // Without the manager there is no mail to fill in. The single opened link checked below
        // shows that this call opened nothing.
        Assert.False(Native.OpenContactUs());

        Add(AppDeclinationManager.Load());
        Assert.True(Native.OpenContactUs());
        var mail = Uri.UnescapeDataString(Assert.Single(Opened));
        Assert.Matches(@"subject=Feedback Novaquill .+ Android v[\d.]+&", mail);
        Assert.Contains("Language: English\nCountry: US\n", mail);
        Assert.DoesNotContain("{", mail);

        Phone.Open(ProfilePath, opener: _ => false);
        Assert.False(Native.OpenContactUs());
    }

    /// <summary>
    /// Seconds become whole milliseconds, with halves going to the even number: 12.5 gives 12 and
    /// 13.5 gives 14. Intensity is scaled to 255 and kept within 1 to 255, so 0.5 gives 128, 2
    /// gives 255 and -1 gives 1. A length of zero never reaches the motor.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 0.5f, "200 ms at 128")]
    [InlineData(0.0125f, 2, "12 ms at 255")]
    [InlineData(0.0135f, -1, "14 ms at 1")]
    [InlineData(0, 1, null)]
    public void A_vibration_reaches_the_motor_in_its_own_units(float seconds, float intensity, string? expected)
    {
        Vibrator.Vibrate(seconds, intensity, 1);

        var felt = ReadJournal("vibrator").Select(line => $"{line["milliseconds"]} ms at {line["amplitude"]}");
        Assert.Equal(expected, felt.SingleOrDefault());
    }

    [Theory]
    [InlineData(20, 0)]
    [InlineData(96, -30)]
    public void Layout_makes_room_for_a_notch(int top, float shift)
    {
        var (safeArea, bar, band) = (new SceneObject("SafeArea").Stretched(), new NotchStretch(-30), new NotchHeight(30));
        Add(new Canvas().Holding(safeArea, bar, band.Sized(100)).With(new SafeAreaRectResizer()));

        Phone.Configure(new DeviceConfig { Insets = new Insets { Top = top } });
        RunFrames();

        Assert.Equal((top, false), (DeviceNotchUtility.TopNotchHeight, DeviceNotchUtility.HasBottomNotch));
        Assert.Equal(1920 - top, safeArea.ScreenRect.Max.Y, 0.01);
        // An inset of 20 is reported as the notch height but moves nothing. At 96 the bar goes
        // down by 30 and the band grows from 100 to 130.
        Assert.Equal((shift, 100 - shift), (bar.Object.AnchoredPosition.Y, band.Object.Size.Y));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    [InlineData(false, true)]
    public void When_the_watching_resizer_goes_or_stops_the_next_one_keeps_every_canvas_in_the_safe_area(
        bool destroyed, bool isBackBeforeAnotherHasRun = false)
    {
        var (first, second, third) = (Fitted(), Fitted(), Fitted());
        // This frame makes the first resizer the watcher before it is taken away.
        RunFrames();
        if (destroyed) first.Object.Destroy();
        else first.Object.Active = false;

        Phone.Configure(new DeviceConfig { Insets = new Insets { Bottom = 80, Left = 40 } });
        if (isBackBeforeAnotherHasRun)
        {
            // No running one has refitted it since the change, so it catches up by itself.
            first.Object.Active = true;
            // No frame has run since the resizer came back, so the refit must happen on activation
            // itself.
            Assert.Equal((40, 80, 1080, 1920), Corners(first.Object.Children[0]));
            first.Object.Active = false;
        }

        RunFrames();

        Assert.Equal((false, true, false), (first.IsWatching, second.IsWatching, third.IsWatching));
        Assert.All([second, third], resizer => Assert.Equal((40, 80, 1080, 1920), Corners(resizer.Object.Children[0])));
        if (destroyed) return;

        // The stopped one was refitted too, and shows the safe area as soon as it is back.
        first.Object.Active = true;
        Assert.Equal((40, 80, 1080, 1920), Corners(first.Object.Children[0]));

        SafeAreaRectResizer Fitted() =>
            Add(new Canvas().Holding(new SceneObject("SafeArea").Stretched())).Attach(new SafeAreaRectResizer());

        // Rounded to whole pixels, so that small scaling errors do not break the exact comparison
        // of tuples.
        static (float, float, float, float) Corners(SceneObject area)
        {
            var rect = area.ScreenRect;
            return (MathF.Round(rect.X), MathF.Round(rect.Y), MathF.Round(rect.Max.X), MathF.Round(rect.Max.Y));
        }
    }
}
