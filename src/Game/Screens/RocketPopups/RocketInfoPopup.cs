/*
 * Starts at the first page whenever it is initialized and keeps the buttons in step with the page
 * shown. The middle button turns the page on the first one and closes the popup on the other, and
 * the skip button shows only on the first.
 */
using Novaquill.Game.Screens.Popups;

namespace Novaquill.Game.Screens.RocketPopups;

/// <summary>Explains the rocket on two pages.</summary>
internal sealed class RocketInfoPopup(PopupFrame frame, PageSnapper pages, LabeledButton middle, Button close, Button skip)
    : Popup(frame)
{
    public override void InitializePopup()
    {
        pages.JumpTo(0);
        // Called directly, so the buttons are right whether or not the jump raises PageChanged.
        SetupUiBasedOnPageNumber(0);
    }

    public override void SetPopupInteractivity(bool state) => middle.Interactable = close.Interactable = pages.Enabled = state;

    protected override void OnCreate()
    {
        base.OnCreate();
        pages.PageChanged += SetupUiBasedOnPageNumber;
        close.SetListener(HideThisPopup);
        skip.SetListener(HideThisPopup);
    }

    private void SetupUiBasedOnPageNumber(int page)
    {
        var isFirst = page == 0;
        skip.SetActive(isFirst);
        middle.Label.Text = isFirst ? "Next" : "Close";
        // Label and action change together, so the button does what it says after a swipe as well
        // as after a tap.
        middle.SetListener(isFirst ? MoveToNext : HideThisPopup);
    }

    private void MoveToNext() => pages.GoTo(pages.Page + 1);
}
