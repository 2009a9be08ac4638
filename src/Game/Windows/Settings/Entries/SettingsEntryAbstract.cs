using Novaquill.Game.Core.Localization;

namespace Novaquill.Game.Windows.Settings.Entries;

/// <summary>Describes one row of the settings window.</summary>
internal abstract class SettingsEntryAbstract(string name)
{
    /// <summary>Part of the stored key, so it must never change.</summary>
    public string Name => name;

    public bool Visible { get; set; } = true;

    public bool Enabled { get; set; } = true;

    /// <summary>The title or, under <see cref="UseLocalization"/>, its key. Left empty, it is the name.</summary>
    public string TitleKey { get => field.Length > 0 ? field : name; init; } = "";

    public bool UseLocalization { get; init; } = true;

    /// <summary>Where the title sits in its row: one of the <see cref="Anchor"/> points.</summary>
    public Vector2 Alignment { get; init; } = Anchor.Left;

    public Color Color { get; init; } = Palette.Ink;

    public Sprite? Icon { get; init; }

    /// <summary>Builds the row in place of the window's template for this kind of entry.</summary>
    public Func<SceneObject>? CustomViewTemplate { get; init; }

    public float HeightMultiplier { get; init; } = 1;

    public virtual string Title => UseLocalization ? TitleKey.L() : TitleKey;
}

/// <summary>A row that is only a title.</summary>
internal sealed class SettingsHeaderEntry(string name) : SettingsEntryAbstract(name);
