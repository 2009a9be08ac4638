/*
 * Shows the chain as text by following RadialInputModel's selection event, with the pill sized to
 * fit. The reset after a submission is ignored, so the word stays until a found word or the end of
 * an animation clears it. A cancelled or too short word arrives as an ordinary change with empty
 * text, which hides the pill.
 */
using Novaquill.Game.Gameplay.Controller;
using Novaquill.Game.Gameplay.Levels;
using Novaquill.Game.Gameplay.Progress;
using Novaquill.Game.Gameplay.Wheel;

namespace Novaquill.Game.Gameplay.Word;

/// <summary>The pill above the wheel that shows the word being formed, and keeps a submitted one until it is judged.</summary>
internal sealed class WordConstructionView(Shape background, Label text) : Component
{
    private const float SidePadding = 44;

    private Sequence? _farewell;

    public Label Text => text;

    public void ClearTextOnView() => UpdateDisplay("");

    public void UpdateDisplay(string word)
    {
        text.Text = word;
        background.Enabled = word.Length > 0;
        // The text must be set first, because its width is measured here: 200 wide gives a pill of
        // 288.
        background.Sized(MathF.Round(text.PreferredWidth + 2 * SidePadding), background.Object.Size.Y);
    }

    public void OnWordFinalized(string word, bool clearText)
    {
        // An empty word or a false clearText leaves the display as it is.
        if (word.Length > 0 && clearText) UpdateDisplay(word);
    }

    public void ApplySubgroupTheme(SubgroupTheme theme) => background.Color = theme.PrimaryColor;

    /// <summary>
    /// Takes twice the given seconds, half of it for the pulse and half for the fade. Opacity is
    /// restored at the end, or the next word would be invisible.
    /// </summary>
    public Sequence ScaleUpAndFade(float seconds) => _farewell = Tween.Sequence()
        .Append(background.ScaleTo(1.1f, seconds / 2))
        .Append(background.ScaleTo(1, seconds / 2))
        .Append(background.FadeTo(0, seconds))
        .Join(text.FadeTo(0, seconds))
        .OnComplete(ClearTextOnView)
        .OnComplete(() => background.Alpha = text.Alpha = 1);

    public Sequence FadeIntoFullWhiteAndBack(float seconds) => _farewell = Tween.Sequence()
        .Append(background.ColorTo(Color.White, seconds))
        .Append(background.ColorTo(background.Color, seconds))
        .OnComplete(ClearTextOnView);

    protected override void OnCreate() => ClearTextOnView();

    protected override void OnStart()
    {
        RadialInputModel.OnCharacterSelectionChanged += OnSelectionChanged;
        GameController.OnNewLevelLoaded += OnNewLevelLoaded;
        GameController.OnLevelWordFound += OnLevelWordFound;
    }

    protected override void OnDestroy()
    {
        RadialInputModel.OnCharacterSelectionChanged -= OnSelectionChanged;
        GameController.OnNewLevelLoaded -= OnNewLevelLoaded;
        GameController.OnLevelWordFound -= OnLevelWordFound;
    }

    private void OnSelectionChanged(Stack<RadialInputCharacterModel> chosen, string word, bool isReset)
    {
        if (isReset) return;

        // A quick player has begun the next word while the last one still fades.
        _farewell?.Complete();
        // Has to follow the completion above, which clears the text and would wipe out the new
        // word.
        UpdateDisplay(word);
    }

    private void OnNewLevelLoaded(GameLevelModel level, LevelProgressData? progress) => ApplySubgroupTheme(level.Subgroup.Theme);

    private void OnLevelWordFound(LevelWordModel word) => ClearTextOnView();
}
