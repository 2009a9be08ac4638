using SkiaSharp;

namespace Novaquill.Engine.Text;

/// <summary>Sprites for every label: <c>&lt;sprite name=coin&gt;</c>, or <c>&lt;sprite=0&gt;</c> for the first.</summary>
public static class InlineSprites
{
    /// <summary>The edge, in ems, of the square that a sprite is fitted into.</summary>
    internal const float Edge = 1.1f;

    private static readonly OrderedDictionary<string, Sprite> Registered = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>Indices follow the order of registration; a name that is registered again keeps its index.</summary>
    public static void Register(string name, Sprite sprite) => Registered[name] = sprite;

    /// <param name="own">A label's own set, which comes first for an index.</param>
    internal static Sprite? Find(string key, IReadOnlyList<Sprite> own)
    {
        if (!int.TryParse(key, out var index) || index < 0) return Registered.GetValueOrDefault(key);

        return index < own.Count ? own[index] : index < Registered.Count ? Registered.GetAt(index).Value : null;
    }

    /// <summary>Where a sprite is drawn: level with the capitals, in its own proportions.</summary>
    internal static SKRect Area(Sprite sprite, PlacedGlyph place, float baseline)
    {
        var size = sprite.NativeSize * (Edge * place.Size / Math.Max(sprite.NativeSize.X, sprite.NativeSize.Y));
        var corner = new Vector2(place.X + place.Width / 2, baseline - Typeface.CapHeight * place.Size / 2) - size / 2;
        return SKRect.Create(corner.X, corner.Y, size.X, size.Y);
    }
}
