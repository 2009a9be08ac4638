/*
 * Checks small helpers for text, colours, lists, pictures and reflection. The cases are
 * independent of one another and mostly pin down edge behaviour: unreadable digits, a null value,
 * rounding, the border of an enlarged picture and a member that does not exist.
 */
using Novaquill.Game.Core.Helpers;
using SkiaSharp;

namespace Novaquill.Game.Tests.Core;

public sealed class HelperTests : GameTest
{
    [Theory]
    [InlineData("{NAME} and {name}", "Ann", "Ann and {name}")]
    [InlineData("{name}", null, "{name}")]
    [InlineData("nobody", "Ann", "nobody")]
    public void A_placeholder_is_replaced_once_whatever_its_case(string text, string? value, string expected) =>
        Assert.Equal(expected, text.ReplaceIgnoreCase("{name}", value));

    [Fact]
    public void Colours_go_to_text_and_back()
    {
        Assert.Equal("FF800040", ColorHelper.Encode32(ColorHelper.ParseColor32("#ff800040", 1)));
        // An unreadable digit counts as F, so "zz" becomes FF and "?0" becomes F0.
        Assert.Equal("FF00F0", ColorHelper.Encode(ColorHelper.ParseColor24("zz00?0", 0)));
        // Alpha takes the highest byte, and 0.5 * 255 = 127.5 is cut to 127 (7F), not rounded up
        // to 80.
        Assert.Equal(0x7FFF0000u, new Color(1, 0, 0, 0.5f).ToUint());
    }

    [Fact]
    public void Permutations_come_in_list_order() =>
        Assert.Equal(["12", "13", "21", "23", "31", "32"], "123".GetPermutations(2).Select(order => string.Concat(order)));

    [Fact]
    public void A_shuffle_can_give_every_order()
    {
        // The list is built anew for each seed, so different orders can come from the seed alone.
        // Three items have 3! = 6 orders, and a hundred seeds must reach them all.
        var orders = Enumerable.Range(0, 100).Select(seed =>
        {
            List<int> list = [1, 2, 3];
            list.Shuffle(seed);
            return string.Concat(list);
        });

        Assert.Equal(6, orders.Distinct().Count());
    }

    [Theory]
    [InlineData("Nearest", 0)]
    [InlineData("Bilinear", 50)]
    [InlineData("Average", 0)]
    public void An_enlarged_picture_keeps_its_edge_colour(string filter, byte second)
    {
        using var source = new SKBitmap(2, 1) { Pixels = [SKColors.Black, new SKColor(200, 0, 0)] };

        using var enlarged = source.ResizeTexture(Enum.Parse<ImageFilterMode>(filter), 4);

        // Pixel 1 of the enlarged row maps to 1 / 4 = 0.25 in the source, so Bilinear gives a
        // quarter of 200, which is 50. Pixel 7 maps to 1.75, past the last source pixel, and must
        // keep that pixel's colour without fading.
        Assert.Equal(second, enlarged.GetPixel(1, 0).Red);
        Assert.Equal(new SKColor(200, 0, 0), enlarged.GetPixel(7, 3));
    }

    [Fact]
    public void A_missing_member_is_logged_and_reads_as_the_default()
    {
        Assert.Equal(7, new Secretive().CallViaReflection<int>("Add", 3, 4));
        Assert.Equal(0, new Secretive().GetReflectedField<int>("_absent"));
        Assert.Equal("Field _absent on object of type Secretive not found", Assert.Single(Logged).Exception?.Message);
    }

    private sealed class Secretive
    {
        /// <summary>
        /// Looked up by the string "Add", so renaming it breaks the test without a compile error.
        /// </summary>
        internal int Add(int a, int b) => a + b;
    }
}
