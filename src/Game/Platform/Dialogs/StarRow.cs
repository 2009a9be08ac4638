/*
 * Builds a row of pressable stars whose colours are painted from the count in the choice object,
 * once on building and again after each press.
 */
using Novaquill.Device.Dialogs;

namespace Novaquill.Game.Platform.Dialogs;

/// <summary>A dialog's stars, which light up as far as the one that was pressed.</summary>
internal static class StarRow
{
    private const float StarSize = 124;
    private const float Spacing = 20;

    public static SceneObject Build(StarChoice choice)
    {
        Image[] stars = [.. Enumerable.Range(0, StarChoice.Most).Select(_ => Art.Picture(Icons.Star, StarSize))];
        Light();
        return Stacks.Row(Spacing, [.. stars.Select(Pressable)]);

        ISceneNode Pressable(Image star, int index) => new HitArea().Named($"Star{index + 1}").Sized(StarSize).Holding(star)
            .With(new Button().Bind(() =>
            {
                // Indexes start at 0 but choices at 1, so the first star chooses 1.
                choice.Choose(index + 1);
                Light();
            }));

        void Light()
        {
            // With a count of 3, the stars at indexes 0 to 2 turn gold.
            foreach (var (index, star) in stars.Index()) star.Color = index < choice.Count ? Palette.Gold : Palette.Rule;
        }
    }
}
