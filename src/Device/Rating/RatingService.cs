using Novaquill.Device.Dialogs;
using Novaquill.Device.Journals;

namespace Novaquill.Device.Rating;

/// <summary>The dialog in which the player gives the game stars.</summary>
public sealed class RatingService(DialogStack dialogs, Journal journal)
{
    private Dialog? _dialog;

    /// <summary>Takes the place of one that is still unanswered.</summary>
    public void ShowRatingDialog(
        string title, string message, string positiveText, string negativeText, string neutralText, RatingDialogListener listener)
    {
        CloseRatingDialog();
        var stars = new StarChoice(count => listener.OnRatingChanged?.Invoke(count));
        DialogButton[] buttons =
            [new(positiveText, Rate), new(neutralText, listener.OnNeutralClicked), new(negativeText, listener.OnNegativeClicked)];

        // The player who dismisses it has answered none of its buttons, and the listener hears that apart.
        _dialog = new Dialog(title, message, buttons) { Stars = stars, OnCancel = () => listener.OnCancelClicked?.Invoke() };
        dialogs.Show(_dialog);

        void Rate()
        {
            journal.Write(("stars", stars.Count));
            listener.OnPositiveClicked?.Invoke(stars.Count);
        }
    }

    public void CloseRatingDialog()
    {
        if (_dialog is not null) dialogs.Close(_dialog);
    }

    /// <summary>The store's own review, which has only one way to end on a computer without a store.</summary>
    public void ShowReviewFlow(Action? onNoAppStoreInstalled)
    {
        var ok = new DialogButton("OK", onNoAppStoreInstalled);
        dialogs.Show(new Dialog("App store", "There is no app store on this computer.", ok) { Cancel = ok });
    }
}
