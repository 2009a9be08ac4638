/*
 * Follows one share from the remote configuration to the dialogs on the phone. With a messenger
 * installed a direct dialog comes first, and cancelling it must open another with the same text,
 * while the callback still runs once.
 */
using Novaquill.Device;
using Novaquill.Game.Platform.Configuration;
using Novaquill.Game.Platform.Sharing;
using Novaquill.Game.Tests.Reporting;

namespace Novaquill.Game.Tests.Platform;

public sealed class SharingTests : GameTest
{
    [Theory]
    [InlineData("{}", null, null)]
    [InlineData("""{"SharingConfig":{"AppLink":"link"}}""", null, "Please check this app: \n\nlink")]
    [InlineData("""{"SharingConfig":{"SharingMessages":["Hello"]}}""", "", "Hello")]
    [InlineData("""{"SharingConfig":{"SharingMessages":["Hello"],"AppLink":"link"}}""", "A quote", "A quote\n\nlink")]
    public void The_text_survives_a_cancelled_share_and_the_caller_hears_once(string remoteJson, string? custom, string? text)
    {
        // The installed app is what brings up the direct dialog that is cancelled below.
        OpenPhone("""{"installedApps":["com.whatsapp"]}""");
        Add(AppDeclinationManager.Load());
        var (manager, remote, calls) = (new ShareManager(), new RemoteConfigSystemFake(), 0);
        manager.Initialize(remote);
        remote.Initialize(remoteJson);

        // An empty custom text gives way to the configured message. With nothing configured no
        // dialog opens, yet the caller is still called back.
        manager.Share(image: null, () => calls++, custom);
        Assert.Equal(text, Phone.Dialogs.Top?.Text);
        if (Phone.Dialogs.Top is { } direct) Phone.Dialogs.Cancel(direct);

        Assert.Equal((text, 1), (Phone.Dialogs.Top?.Text, calls));
    }
}
