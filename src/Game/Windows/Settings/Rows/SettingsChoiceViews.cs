/*
 * Connects a slider, a tappable picture and a drop-down list to their entries. In each view
 * RefreshValue brings the stored value to the control, GetCurrentValue reads it back, and a change
 * by the player ends in Save.
 */
using System.Globalization;
using Novaquill.Game.Windows.Settings.Entries;

namespace Novaquill.Game.Windows.Settings.Rows;

/// <summary>A slider with one position for each step of its entry's range.</summary>
internal sealed class SettingsIntegerSliderView(Label title, Slider slider, Label valueText)
    : SettingsValueEntryView<int>(title, slider)
{
    private SettingsIntegerEntry Range => (SettingsIntegerEntry)Entry;

    /// <summary>
    /// The reverse of StepsTo: with MinValue 10 and Step 5, position 3 is the value 25.
    /// </summary>
    protected override int GetCurrentValue() => Range.MinValue + Range.Step * (int)slider.Value;

    protected override void Setup() => slider.Changed += _ =>
    {
        UpdateLabel();
        Save();
    };

    protected override void RefreshValue()
    {
        // Loaded before the slider is touched. Setup has already tied Save to Changed, so a change
        // raised by the new Max could otherwise overwrite the stored value before it is read.
        var position = StepsTo(Range.LoadValue());
        (slider.WholeNumbers, slider.Max) = (true, StepsTo(Range.MaxValue));
        slider.Value = position;
        UpdateLabel();
    }

    /// <summary>
    /// The division drops any remainder: from 0 to 10 in steps of 3 the last position is 3, the
    /// value 9. A zero Step gives a single position.
    /// </summary>
    private int StepsTo(int value) => Range.Step == 0 ? 0 : (value - Range.MinValue) / Range.Step;

    private void UpdateLabel() => valueText.Text = GetCurrentValue().ToString(CultureInfo.InvariantCulture);
}

/// <summary>A picture that each tap exchanges for the next.</summary>
internal class SettingsSpriteListEntryView(Label title, Button button, Image picture) : SettingsValueEntryView<int>(title, button)
{
    private int _spriteIndex;

    private IReadOnlyList<Sprite> Sprites => ((SettingsSpriteListEntry)Entry).Sprites;

    protected override int GetCurrentValue() => _spriteIndex;

    protected override void Setup() => button.SetListener(OnSpriteClicked);

    protected override void RefreshValue() => ShowSprite(ValueEntry.LoadValue());

    protected virtual void OnSpriteClicked()
    {
        if (Sprites.Count == 0) return;

        // Wraps around: with three pictures, index 2 is followed by 0.
        ShowSprite((_spriteIndex + 1) % Sprites.Count);
        Save();
    }

    private void ShowSprite(int index) =>
        (_spriteIndex, picture.Sprite) = (index, Sprites.ElementAtOrDefault(index) ?? picture.Sprite);
}

/// <summary>A drop-down list of texts.</summary>
internal sealed class SettingsStringListEntryView(Label title, Dropdown dropdown)
    : SettingsValueEntryView<string>(title, dropdown)
{
    protected override string GetCurrentValue() => dropdown.Options[dropdown.Value];

    protected override void Setup() => dropdown.Changed += _ => Save();

    protected override void RefreshValue()
    {
        // The options go in first, because the value is an index into them.
        dropdown.Options = ((SettingsStringListEntry)Entry).Options;
        dropdown.Value = dropdown.Options.ToList().IndexOf(ValueEntry.LoadValue());
    }
}
