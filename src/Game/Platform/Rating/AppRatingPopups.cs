using Novaquill.Game.Core.Facade;

namespace Novaquill.Game.Platform.Rating;

/// <summary>A platform's way to ask for a rating.</summary>
internal interface IAppRatingPopup
{
    void ShowRatingPopup();
}

/// <summary>A popup that tells what the player answered.</summary>
internal interface IAppRatingCustomPopup
{
    event Action? OnRated;

    event Action? OnNeverRemind;

    event Action? OnRemindMeLater;
}

/// <summary>Chooses the popup of the running platform.</summary>
internal static class AppRatingPopupFactory
{
    public static IAppRatingPopup CreateImplementation() => Native.IsRunOnAndroid ? new AppRatingPopupAndroid()
        : Native.IsRunOnIos ? new AppRatingPopupIos()
        : new AppRatingPopupDummy();
}

/// <summary>iOS never tells the answer, so every request counts as "later".</summary>
internal sealed class AppRatingPopupIos : IAppRatingPopup, IAppRatingCustomPopup
{
    public event Action? OnRated { add { } remove { } }

    public event Action? OnNeverRemind { add { } remove { } }

    public event Action? OnRemindMeLater;

    public void ShowRatingPopup() => OnRemindMeLater?.Invoke();
}

/// <summary>For platforms that cannot ask.</summary>
internal sealed class AppRatingPopupDummy : IAppRatingPopup
{
    public void ShowRatingPopup() { }
}
