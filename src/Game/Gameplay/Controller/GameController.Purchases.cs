/*
 * Adds the player's place to purchase events. The three store events go through ReportPurchase,
 * which has FindPurchasePlace work out group, planet and level before the event is handed to
 * Report. A power-up bought with coins carries the full level report and the daily date instead.
 */
using System.Globalization;
using Novaquill.Device;
using Novaquill.Game.Gameplay.Progress;
using Novaquill.Game.Reporting.Events;

namespace Novaquill.Game.Gameplay.Controller;

// Purchases are reported with the player's place in the game.
internal sealed partial class GameController
{
    private const string Nowhere = "none";

    public void SendIAPStart(string productId, string origin) => ReportPurchase(
        place => Analytics.SendIapStartEvent(place.Group, place.Subgroup, place.Level, origin, productId));

    public void SendIAPPurchased(string productId, string origin) => ReportPurchase(
        place => Analytics.SendIapPurchasedEvent(place.Group, place.Subgroup, place.Level, origin, productId));

    public void SendIAPFirstPurchase(string productId, int days, string origin) => ReportPurchase(
        place => Analytics.SendFirstPurchaseEvent(place.Group, place.Subgroup, place.Level, origin, productId, days));

    public void SendPowerupPurchased(string powerUp)
    {
        var (level, date) = (LevelReport, DailyDateReport);
        Report(() => Analytics.SendPowerUpPurchased(level, powerUp, date));
    }

    private void ReportPurchase(Action<PurchasePlace> send)
    {
        PurchasePlace place;
        try
        {
            // Only the lookup is guarded: if it throws, the error is recorded and the event is
            // dropped, but the caller carries on.
            place = FindPurchasePlace();
        }
        catch (Exception exception)
        {
            // The purchase itself must go on without its event.
            Phone.Crashes.Log($"Was owl level: {IsDaily}");
            Phone.Crashes.Record(exception);
            return;
        }

        Report(() => send(place));
    }

    private PurchasePlace FindPurchasePlace()
    {
        // For a daily puzzle the date takes the level's position in the event, and group and
        // planet are both "none".
        if (DailyDateReport is { } date) return new PurchasePlace(Nowhere, Nowhere, date);

        // Before any level is launched _currentLevel is null, and a played level may have no
        // group; both cases fall back to the current level of the main path.
        var level = _currentLevel?.GameLevelModel is { Subgroup.Group: not null } played
            ? played
            : LevelsDatabaseController.Required.CurrentLevel.GameLevelModel;
        var planet = level.Subgroup;
        // The fallback may lack a group too. That is recorded, yet the event is still sent, with
        // "none" as its group.
        if (planet.Group is null)
        {
            Phone.Crashes.Record(new InvalidOperationException(
                $"Was owl level: False and subgroup was null False group was null True and level was: {level.LevelIndex}"));
        }

        var number = level.LevelNumber.ToString(CultureInfo.InvariantCulture);
        return new PurchasePlace(planet.Group?.GroupName ?? Nowhere, planet.SubgroupName, number);
    }

    private readonly record struct PurchasePlace(string Group, string Subgroup, string Level);
}
