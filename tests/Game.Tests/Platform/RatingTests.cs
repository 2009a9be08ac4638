/*
 * Checks when AppRatingModule shows its dialog, given a stored record. Start saves the record
 * before it creates and initializes the module, then returns the event manager through which a
 * test announces moments when the player may be interrupted. Each such moment adds to the event
 * count until the dialog is due.
 */
using Novaquill.Device;
using Novaquill.Game.Core.Events;
using Novaquill.Game.Core.Persistence;
using Novaquill.Game.Core.Versioning;
using Novaquill.Game.Platform.Configuration;
using Novaquill.Game.Platform.Rating;

namespace Novaquill.Game.Tests.Platform;

public sealed class RatingTests : GameTest
{
    /// <summary>
    /// Ten stored events and the first moment make 11, which brings the dialog at once. A rating
    /// given for an older version starts the count again, so it takes 11 new moments. A refusal
    /// outlasts the update, and without a network nothing is shown.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, "wifi", 1)]
    [InlineData(false, false, false, "none", null)]
    [InlineData(true, false, false, "wifi", null)]
    [InlineData(true, false, true, "wifi", 11)]
    [InlineData(false, true, true, "wifi", null)]
    public void A_rating_holds_for_a_version_and_a_refusal_for_good(
        bool rated, bool refused, bool updated, string network, int? dueAt)
    {
        OpenPhone($$"""{"network":"{{network}}"}""");
        var events = Start(new AppRatingModule.StoredData
        {
            LaunchCount = 1,
            EventCount = 10,
            RateClicked = rated,
            DontShow = refused,
            DateFirstLaunched = Clock.Now.AddDays(-1).ToBinary(),
            AppVersion = updated ? "0.0.1" : AppVersion.Text,
        });

        int? shownAt = null;
        // Nineteen moments reach well past the 11th, so a null here means that the dialog stays
        // away.
        for (var moment = 1; moment < 20 && shownAt is null; moment++)
        {
            events.EmitOnCanDistractUser();
            if (Phone.Dialogs.Top is not null) shownAt = moment;
        }

        Assert.Equal(dueAt, shownAt);
    }

    // Stored garbage may hold any number, and most are no date at all.
    [Fact]
    public void A_record_whose_date_is_no_date_starts_afresh()
    {
        // DateTime.FromBinary throws on long.MaxValue. The 30 stored events go with the record, so
        // one moment gives a count of 1, and the first launch becomes today.
        var events = Start(new AppRatingModule.StoredData
        {
            LaunchCount = 1,
            EventCount = 30,
            DateFirstLaunched = long.MaxValue,
            AppVersion = AppVersion.Text,
        });

        events.EmitOnCanDistractUser();
        Assert.Equal((1, Clock.Now.Date), (AppRatingModule.Required.Data.EventCount,
            DateTime.FromBinary(AppRatingModule.Required.Data.DateFirstLaunched).Date));
    }

    private EventManager Start(AppRatingModule.StoredData stored)
    {
        DataCacheLite.SaveData(AppRatingModule.DataPrefsKey, stored);
        Add(AppDeclinationManager.Load());
        var events = new EventManager();
        AppRatingModule.CreateInstance().Initialize(events);
        return events;
    }
}
