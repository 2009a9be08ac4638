/*
 * Runs the settings window from its first set-up to its closing. Setup makes the rows once; each
 * opening then prepares them again, bans the banners and pauses the clock, and OnHidden takes the
 * bans and the pause back. Rows reach the window through their RowOwner, to ask the player a
 * question or to report a saved value, which goes out as OnSettingInvoked.
 */
using Novaquill.Game.Advertising.Bans;
using Novaquill.Game.Gameplay.Timekeeping;
using Novaquill.Game.Reporting.Events;
using Novaquill.Game.Windows.Modals;
using Novaquill.Game.Windows.Prompts;
using Novaquill.Game.Windows.Settings.Entries;
using Novaquill.Game.Windows.Settings.Rows;

namespace Novaquill.Game.Windows.Settings;

/// <summary>The settings window. While it is open, banners are banned and the level's clock stands.</summary>
internal sealed partial class SettingsModal(WindowParts parts, IReadOnlyList<SettingsEntryAbstract> entries)
    : AbstractShowable(parts), IQuestionProvider
{
    private static readonly ZephAdType[] BannedAds = [ZephAdType.Banner, ZephAdType.MediumRect];

    private readonly OrderedDictionary<SettingsEntryAbstract, SettingsEntryView> _fullEntries = [];
    /// <summary>
    /// The same object is used to add and to remove the bans, so that the window lifts its own.
    /// </summary>
    private readonly AdVisibilityBan _visibilityBan = new("Setting");
    private IQuestionProvider? _questionProvider;
    private bool _holdsPause;

    /// <summary>Raised after a row has saved its value.</summary>
    public static event Action<SettingsEntryAbstract>? OnSettingInvoked;

    public required ScrollView EntriesList { get; init; }

    /// <summary>Without one, questions are asked through the platform's dialogs.</summary>
    public Func<ZephConfirmationPrompt>? ConfirmationPromptTemplate { get; init; }

    /// <summary>
    /// The provider is made at the first question and kept for the later ones.
    /// </summary>
    public void Question(QuestionFields fields, Action<bool>? onUserChoiceMade) =>
        (_questionProvider ??= CreateQuestionProvider()).Question(fields, onUserChoiceMade);

    protected override void Setup()
    {
        TakeControlOfTopBar();
        // Guarded one by one, so that each entry is tried separately.
        foreach (var entry in entries) Guard.Run(AddRow, entry);
    }

    protected override void OnBeforeShow()
    {
        Analytics.ShowScreen(AppScreen.Settings);
        foreach (var row in _fullEntries.Values) row.OnBeforeShow();
        foreach (var adType in BannedAds) AdVisibilityBanManager.AddBan(adType, _visibilityBan);
        EntriesList.Offset = 0;

        // Shown again while it was still hiding, the window holds its pause already.
        if (!_holdsPause) TimeController.Instance?.Pause();
        _holdsPause = true;
    }

    protected override void OnHidden()
    {
        foreach (var adType in BannedAds) Guard.Run(() => AdVisibilityBanManager.RemoveBan(adType, _visibilityBan));
        // Closes the pages as well, so that the next opening starts at the rows with the window in
        // control of the top bar.
        HideAllSubPanels();
        TimeController.Instance?.Unpause();
        _holdsPause = false;
    }

    /// <summary>
    /// Without a back action the back button is hidden; the secondary button closes the window.
    /// </summary>
    private void TakeControlOfTopBar() => SettingsTopBar.TakeControl("Settings", OnCloseClicked, "Close", backAction: null);

    private void AddRow(SettingsEntryAbstract entry)
    {
        if (_fullEntries.ContainsKey(entry)) throw new ArgumentException($"The setting {entry.Name} is listed twice.");
        // An entry for which no row is built is left out, and is not recorded in _fullEntries
        // either.
        if (SettingsRowLayouts.Build(entry) is not { } row) return;

        // The event is read when a value is saved, not now, so handlers that subscribe after the
        // row was made are called too.
        row.Initialize(entry, new RowOwner(this, this, saved => Guard.RunEach(OnSettingInvoked, saved)));
        _fullEntries.Add(entry, EntriesList.Content.Add(row));
    }

    private IQuestionProvider CreateQuestionProvider()
    {
        if (ConfirmationPromptTemplate?.Invoke() is not { } prompt) return new NativeModalsWrapper();

        // The prompt is held in _questionProvider and used again, so it must outlive its closing.
        prompt.DestroyOnClose = false;
        prompt.ShowTransitionAnimation = TransitionAnimation.SwipeUp;
        prompt.HideTransitionAnimation = TransitionAnimation.SwipeDown;
        return Object.Add(prompt);
    }
}
