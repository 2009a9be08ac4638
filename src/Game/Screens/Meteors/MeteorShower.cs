/*
 * Plays the meteor shower as a set of routines that run side by side. DropMeteors starts one Drop
 * for each cell, blocks input for a time that grows with the number of cells, and starts the shake
 * and the flash. Each Drop borrows a meteor from the pool, reveals its cell at impact and parks
 * the meteor afterwards. Nothing joins the routines, so they stay in step only through their
 * delays.
 */
using Novaquill.Game.Core.Singletons;
using Novaquill.Game.Gameplay.Board;
using Novaquill.Game.Gameplay.Pooling;
using Novaquill.Game.Gameplay.Sound;
using Novaquill.Game.Screens.Popups;

namespace Novaquill.Game.Screens.Meteors;

/// <summary>The meteor shower's show: a meteor through each cell, a white flash, and a shake of the screen.</summary>
internal sealed class MeteorShower(Pool<Meteor> meteors, Graphic whiteForeground, SceneObject[] elementsToShake)
    : SceneSingleton<MeteorShower>
{
    private const float FallSeconds = 0.35f;
    private const float SecondsToImpact = 0.15f;
    private const float BlockedSecondsPerCell = 0.25f;
    private const float FlareAlpha = 0.4f;

    /// <summary>From a cell to where its meteor sets out, in world units. It flies on as far beyond the cell.</summary>
    private static readonly Vector2 Approach = new(15, 15);

    public void DropMeteors(IReadOnlyCollection<BoardCellView> cells)
    {
        AudioManager.Required.PlayMeteorShower();
        foreach (var cell in cells) Run(Drop(cell, Chance.Range(0.1f, 0.5f)));

        RaycastBlocker.Required.Activate();
        // Four cells block input for 4 * 0.25 = 1 second.
        RunAfter(Wait.Seconds(cells.Count * BlockedSecondsPerCell), RaycastBlocker.Required.Deactivate);
        Shake();
        Run(WhiteFlare(0.15f));
    }

    public void Shake()
    {
        foreach (var element in elementsToShake) Run(IEShake(element, duration: 0.35f, amount: 40));
    }

    private static IEnumerable<Wait> IEShake(SceneObject element, float duration, float amount)
    {
        // Impacts come between 0.25 and 0.65 seconds after the drop (a delay of 0.1 to 0.5, then
        // 0.15), and the shake runs from about 0.35 to 0.7.
        yield return Wait.Seconds(FallSeconds);

        var rest = element.AnchoredPosition;
        for (; duration > 0; duration -= Time.Delta, amount -= 2 * Time.Delta)
        {
            var (sin, cos) = MathF.SinCos(Chance.Range(0, MathF.Tau));
            // The square root spreads the targets evenly over the disc; without it they would
            // crowd around the centre.
            var target = rest + new Vector2(cos, sin) * MathF.Sqrt(Chance.Value) * amount;
            element.AnchoredPosition = Vector2.Lerp(element.AnchoredPosition, target, Math.Min(1, 3 * Time.Delta));
            yield return Wait.NextFrame;
        }

        element.AnchoredPosition = rest;
    }

    private IEnumerable<Wait> WhiteFlare(float time)
    {
        yield return Wait.Seconds(Chance.Range(0.15f, 0.25f));

        foreach (var goal in new[] { FlareAlpha, 0 })
        {
            for (var elapsed = 0f; elapsed < time; elapsed += Time.Delta)
            {
                whiteForeground.Alpha = float.Lerp(whiteForeground.Alpha, goal, elapsed / time);
                yield return Wait.NextFrame;
            }
        }

        // The loop ends before its factor reaches 1, so a trace of white could be left without
        // this.
        whiteForeground.Alpha = 0;
    }

    private IEnumerable<Wait> Drop(BoardCellView cell, float delay)
    {
        yield return Wait.Seconds(delay);

        var meteor = meteors.UnPark().Scaled(Chance.Range(0.5f, 1.5f));
        var impact = cell.Object.WorldPosition;
        meteor.Object.WorldPosition = impact + Approach;
        meteor.MoveWorldTo(impact - Approach, FallSeconds);
        yield return Wait.Seconds(SecondsToImpact);

        cell.MeteorReveal();
        // The flight has 0.2 seconds left after impact, so the meteor has arrived well before it
        // is parked.
        yield return Wait.Seconds(1);

        meteors.Park(meteor);
    }
}
