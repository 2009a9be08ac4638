using Novaquill.Game.Core.Facade;
using Novaquill.Game.Core.Singletons;

namespace Novaquill.Game.Platform.Sharing.Apps;

/// <summary>One sharer for each social app; none where the platform cannot reach that app.</summary>
internal interface INativeSharing
{
    IFacebookSharing? Facebook => null;

    IMultimediaSharing? Twitter => null;

    IWhatsAppSharing? WhatsApp => null;

    IInstagramSharing? Instagram => null;

    IMultimediaSharing? Messenger => null;
}

/// <summary>The sharers that the library's start-up has registered.</summary>
internal sealed class NativeSharing : ServiceLocator<INativeSharing>
{
    public static IFacebookSharing? Facebook => Instance?.Facebook;

    public static IMultimediaSharing? Twitter => Instance?.Twitter;

    public static IWhatsAppSharing? WhatsApp => Instance?.WhatsApp;

    public static IInstagramSharing? Instagram => Instance?.Instagram;

    public static IMultimediaSharing? Messenger => Instance?.Messenger;
}

/// <summary>Chooses the sharers of the running platform.</summary>
internal static class NativeSharingFactory
{
    public static INativeSharing CreateImplementation() =>
        Native.IsRunOnAndroid ? new NativeSharingAndroid() : new NativeSharingDummy();
}

/// <summary>For platforms without sharers in this build, iOS among them: nothing is shared, and no answer ever comes.</summary>
internal sealed class NativeSharingDummy : INativeSharing;
