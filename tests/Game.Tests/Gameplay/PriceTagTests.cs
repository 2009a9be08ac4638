/*
 * Draws a price tag into a picture and measures the gap between its coin and its digits by reading
 * pixels. The test builds the tag on a button, lets the view write the price and then has the
 * helper count bare columns. Prices of two and three digits are tried, because the text's width
 * changes with them.
 */
using Novaquill.Game.Gameplay.Channels;
using Novaquill.Game.Gameplay.PowerUps.Bar;
using Novaquill.Game.Look;
using SkiaSharp;

namespace Novaquill.Game.Tests.Gameplay;

public sealed class PriceTagTests : GameTest
{
    // A pixel of the picture is a pixel of the screen.
    private static readonly Viewport Window = new(1080, 1920);

    [Theory]
    [InlineData(50)]
    [InlineData(150)]
    public void A_power_ups_price_tag_keeps_its_coin_off_the_digits(int price)
    {
        var cost = Texts.Strong();
        var button = Add(Canvases.Create(Depth.Popups)).Add(new SceneObject("Button").Sized(Sizes.RoundButton));
        button.Add(Tags.Price(cost));
        cost.Attach(new PowerupPriceTagView(new IntVariable(price), cost));
        RunFrames(2);

        Assert.Equal($"<sprite index=0>{price}", cost.Text);
        Assert.InRange(ClearColumnsAfterTheCoin(), 6, 14);
    }

    /// <summary>How many columns of bare tag, as tall as the coin, lie between it and what follows it.</summary>
    private static int ClearColumnsAfterTheCoin()
    {
        using var surface = Renderer.NewSurface(Window.WindowWidth, Window.WindowHeight);
        Renderer.Draw(surface, Window);
        using var bitmap = SKBitmap.FromImage(surface.Snapshot());
        // Pixels builds a new array at each call, so it is read once and kept.
        var (pixels, width) = (bitmap.Pixels, bitmap.Width);

        // The coin is found by colour over the whole picture. At a width of 1080, index 2165 is
        // column 5 of row 2.
        var coin = pixels.Index().Where(pixel => pixel.Item is { Red: > 180, Blue: < 110 })
            .Select(pixel => (X: pixel.Index % width, Y: pixel.Index / width)).ToList();
        var (top, bottom) = (coin.Min(pixel => pixel.Y), coin.Max(pixel => pixel.Y));
        bool IsClear(int x) =>
            Enumerable.Range(top, bottom - top + 1).All(y => pixels[y * width + x] is { Red: > 235, Green: > 235, Blue: > 235 });

        var left = coin.Min(pixel => pixel.X);
        // Starts at the coin's left edge, skips columns until one is bare over the coin's full
        // height, then counts the unbroken run.
        return Enumerable.Range(left, width - left).SkipWhile(x => !IsClear(x)).TakeWhile(IsClear).Count();
    }
}
