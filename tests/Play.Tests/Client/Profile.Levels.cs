namespace Novaquill.Play.Tests.Client;

internal sealed partial class Profile
{
    // Whoever is past this level has been shown the calendar button.
    private const int CalendarLevel = 32;

    // Whoever has reached this level has had the welcome gift.
    private const int WelcomeGiftLevel = 13;

    /// <summary>
    /// A player who last played earlier on the day of <see cref="DefaultNow"/>, and whose next level is that one.
    /// </summary>
    public static Profile AtLevel(int number) => new Profile()
        .With("Last_Level", number - 1)
        .With("Max_Level", number - 1)
        .With("ShowCalendarButtonFirstTime", number > CalendarLevel ? 1 : 0)
        .With("WelcomeGift", number >= WelcomeGiftLevel ? """{"HasAppeared":true}""" : "")
        .With("APP_TIME_SAVE_KEY", """{"Year":2024,"Month":3,"Day":15}""");
}
