/*
 * Puts a question to the player and reports one answer. Prompt stores the callback, arranges the
 * buttons, fills in the texts and picture, and shows the card; Question and Alert are narrower
 * forms of it. A button and OnCloseClicked both end in ConfirmationResultLocal, which hides the
 * card and passes the answer on.
 */
using Novaquill.Game.Windows.Modals;

namespace Novaquill.Game.Windows.Prompts;

/// <summary>Asks the player in a card of the game's own. Closing it in any other way than by a button answers Cancel.</summary>
internal sealed class ZephConfirmationPrompt(
    WindowParts parts, Label body, Func<ConfirmationOption, ConfirmationButton> buttonTemplate)
    : ZephModalWindowPopup(parts), IQuestionProvider, IAlertProvider
{
    private readonly List<ConfirmationButton> _confButtons = [];
    private Action<ConfirmationOption>? _responseCallback;

    /// <param name="labels">Texts for the buttons, in the options' order; those beyond it keep their own.</param>
    public void Prompt(
        string title, string text, Sprite? picture, ConfirmationOption[] options, Action<ConfirmationOption>? responseCallback,
        string[]? labels = null)
    {
        _responseCallback = responseCallback;
        CreateButtons(options, labels);
        SetTitle(title);
        SetBody(text);
        SetImage(picture);
        Show();
    }

    /// <summary>
    /// The labels must stand in the order of the options, negative first. Cancel is not Yes, so
    /// closing the card also answers false.
    /// </summary>
    public void Question(QuestionFields fields, Action<bool>? onUserChoiceMade) => Prompt(
        fields.Title, fields.Body, picture: null, [ConfirmationOption.No, ConfirmationOption.Yes],
        answer => onUserChoiceMade?.Invoke(answer == ConfirmationOption.Yes), [fields.ButtonNegative, fields.ButtonPositive]);

    /// <summary>
    /// The answer is ignored, so OK and Cancel both count as closed.
    /// </summary>
    public void Alert(AlertFields fields, Action? onUserClosed) => Prompt(
        fields.Title, fields.Body, picture: null, [ConfirmationOption.OK], _ => onUserClosed?.Invoke(), [fields.ButtonText]);

    public void SetBody(string text) => body.Text = text;

    protected override void OnCloseClicked() => ConfirmationResultLocal(ConfirmationOption.Cancel);

    private void CreateButtons(ConfirmationOption[] options, string[]? labels)
    {
        OfferedButtons.Clear();
        // Buttons of earlier questions are hidden and kept, for GetButton to find again.
        _confButtons.ForEach(button => button.SetActive(false));
        foreach (var (index, option) in options.Index())
        {
            var button = GetButton(option).SetActive(true);
            // A reused button still has its old place among its siblings. Moving each to the front
            // in turn makes their order that of the options.
            button.Object.BringToFront();
            button.UpdateText(labels?.ElementAtOrDefault(index));
            OfferedButtons.Add(button.ReferenceComponent);
        }
    }

    private ConfirmationButton GetButton(ConfirmationOption option)
    {
        if (_confButtons.Find(button => button.Id == option.ToString()) is { } existing) return existing;

        var created = ButtonsParent.Add(buttonTemplate(option));
        created.Init(option, ConfirmationResultLocal);
        _confButtons.Add(created);
        return created;
    }

    private void SetImage(Sprite? sprite)
    {
        if (Picture is null) return;

        // A null sprite leaves the present one in place; the picture is hidden only when there is
        // none at all.
        Picture.Sprite = sprite ?? Picture.Sprite;
        Picture.SetActive(Picture.Sprite is not null);
    }

    private void ConfirmationResultLocal(ConfirmationOption option)
    {
        // The buttons can still be clicked while the prompt slides away.
        if (!IsOpen) return;

        // Copied before Hide, so nothing that Hide sets off can change who is answered, and
        // invoked after it, so the callback runs with the closing already begun.
        var respond = _responseCallback;
        Hide();
        respond?.Invoke(option);
    }
}
