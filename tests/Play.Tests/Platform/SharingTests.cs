/*
 * Cancels a share app by app until the chooser saves the picture, with the order set by the
 * country.
 */
using Novaquill.Play.Tests.Client;

namespace Novaquill.Play.Tests.Platform;

public sealed class SharingTests
{
    [Theory]
    [InlineData("US", "com.facebook.orca", "com.whatsapp")]
    [InlineData("FR", "com.whatsapp", "com.facebook.orca")]
    public void Each_cancelled_share_moves_on_to_the_next_app_and_at_last_to_the_chooser(
        string country, string first, string second)
    {
        // The apps are listed in reverse, so the expected order cannot come from this list.
        using var profile = Profile.AtLevel(2).WithDevice(new { country, installedApps = new[] { second, first } });

        using var game = profile.Launch().OpenSettings().Tap("Share");
        game.Until(first).Tap("Cancel").Until(second).Tap("Cancel").Until("Share Via").Tap("Save picture").Until("Picture saved");

        // A PNG file has these letters in its second to fourth bytes.
        Assert.Equal("PNG"u8, File.ReadAllBytes(profile.PathOf("data/Image.png")).AsSpan(1, 3));
        Assert.Single(profile.EventNames(), name => name.Contains("shar"));
    }
}
