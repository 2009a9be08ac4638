/*
 * Builds the foot of a sky from four overlapping silhouettes, each lower on the screen than the
 * one before and painted over it. Both drawing methods trace an outline per row, lift it towards
 * the sides with Valley, and pass it to Fill with two colours. Farther rows keep more of the
 * horizon colour, which gives depth.
 */
using System.Numerics;
using SkiaSharp;
using static Novaquill.Content.Skies.Shading;

namespace Novaquill.Content.Skies;

/// <summary>Draws mountains or clouds along the foot of a sky, the farthest row first.</summary>
internal sealed class Landscape(SKCanvas canvas, Random random, Sky sky)
{
    private const int Rows = 4;
    private const float Centre = Background.Width / 2f;

    private readonly Vector3 _horizon = Rgb(sky.Horizon);
    private readonly Vector3 _middle = Rgb(sky.Middle);

    public void DrawRidges()
    {
        var noise = new Noise(random.Next());
        for (var row = 0; row < Rows; row++)
        {
            // The rows stand at 1420, 1570, 1720 and 1870.
            var foot = 1420 + 150 * row;
            using var outline = new SKPathBuilder();
            outline.MoveTo(0, Background.Height);
            for (var x = 0; x <= Background.Width; x += 6)
            {
                var along = new Vector2(x / 330f, 0.5f);
                // Noise crossing zero makes a sharp crease in its absolute value. As larger y is
                // lower, those creases become pointed summits. Adding Rows to the layer keeps the
                // fine detail apart from the big shapes.
                var peaks = 330 * Math.Abs(noise.Cloud(along, row, 1)) + 55 * noise.Cloud(along * 3, row + Rows, 3);
                outline.LineTo(x, foot - Valley(x) + peaks - 60);
            }

            outline.LineTo(Background.Width, Background.Height);
            var rock = _horizon.Mix(_middle.Mix(Night, 0.3f), 0.5f + 0.17f * row);
            Fill(outline, foot - 180, foot + 220, rock, rock.Mix(_horizon, 0.6f - 0.16f * row));
        }
    }

    public void DrawCloudbank()
    {
        for (var row = 0; row < Rows; row++)
        {
            var foot = 1530 + 135 * row;
            using var outline = new SKPathBuilder();
            for (var x = random.Between(-60, 0); x < Background.Width + 90; x += random.Between(65, 125))
            {
                var radius = random.Between(58, 100) + 7 * row;
                // At the edges Valley is 130, so the clouds there rise 182 pixels higher than in
                // the middle.
                var y = foot - 1.4f * Valley(x) + random.Between(-22, 22);
                outline.AddCircle(x, y, radius);
                // The rectangle carries each puff down to the bottom edge, so that the row reads
                // as a bank and not as loose balls.
                outline.AddRect(new SKRect(x - radius, y, x + radius, Background.Height));
            }

            var body = _horizon.Mix(_middle, 0.22f + 0.18f * row);
            Fill(outline, foot - 290, foot + 70, _horizon.Lit(_horizon.Mix(White, 0.25f) * (0.4f - 0.09f * row)), body);
        }
    }

    /// <summary>The land rises towards both edges, to cradle the wheel.</summary>
    private static float Valley(float x) => 130 * MathF.Pow((x - Centre) / Centre, 2);

    private void Fill(SKPathBuilder outline, float top, float bottom, Vector3 topColour, Vector3 bottomColour)
    {
        // Detach empties the builder, so an outline can be filled only once. Beyond top and bottom
        // the gradient holds its end colours, which covers peaks that rise above top.
        using var path = outline.Detach();
        using var shader = SKShader.CreateLinearGradient(
            new(0, top), new(0, bottom), [topColour.ToColour(), bottomColour.ToColour()], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, IsDither = true, Shader = shader };
        canvas.DrawPath(path, paint);
    }
}
