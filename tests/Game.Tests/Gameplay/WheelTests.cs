/*
 * Drives the letter wheel with a simulated pointer and compares the chained letters and submitted
 * words with what the strokes should give. Register shows a model and waits for its letters to
 * settle. Press, Move and Release then work in the wheel's own coordinates, whose origin is its
 * centre, and Spelled reads the letters from their current slots. Submitted words arrive through a
 * static event, which Dispose has to leave.
 */
using Novaquill.Game.Gameplay.Channels;
using Novaquill.Game.Gameplay.Levels;
using Novaquill.Game.Gameplay.Wheel;
using Novaquill.Game.Look;

namespace Novaquill.Game.Tests.Gameplay;

public sealed class WheelTests : GameTest
{
    private const float Rim = WheelLayout.Diameter / 2;

    private readonly List<string> _submitted = [];
    private readonly RadialInputView _wheel;
    private RadialInputModel _model = new("");

    public WheelTests()
    {
        var shuffle = Buttons.Round("Shuffle", Icons.Shuffle).At(Anchor.BottomLeft);
        _wheel = WheelLayout.Build(shuffle, new GameChannels());
        Add(Canvases.Create(Depth.Gameplay).Holding(_wheel, shuffle));
        RadialInputModel.OnWordFinalized += _submitted.Add;
        Register("PLANET");
    }

    public static TheoryData<string> Wheels => ["ART", "LEEK", "STONE", "PLANET", "COUNTRY"];

    public override void Dispose()
    {
        // Removes the handler although this is a new delegate, because delegates with the same
        // target and method are equal.
        RadialInputModel.OnWordFinalized -= _submitted.Add;
        base.Dispose();
    }

    [Theory]
    [MemberData(nameof(Wheels))]
    public void A_straight_stroke_between_any_two_letters_takes_those_and_no_other(string letters)
    {
        Register(letters);
        for (var to = 1; to < letters.Length; to++)
        {
            Press(Slot(0), Slot(to));
            Assert.Equal(Spelled(0, to), _model.CurrentWord);
            Release();
        }

        // Each stroke took two letters, which is too short to be submitted.
        Assert.Empty(_submitted);
    }

    [Theory]
    [MemberData(nameof(Wheels))]
    public void One_jump_of_the_mouse_takes_a_letter_that_it_flies_over(string letters)
    {
        Register(letters);

        // Lands one and a half gaps beyond slot 1 without stopping on it, so the letter is found
        // only if the whole segment is tested and not just its end.
        Press(Slot(0), Slot(0) + 2.5f * (Slot(1) - Slot(0)));

        Assert.Equal(Spelled(0, 1), _model.CurrentWord);
    }

    [Fact]
    public void A_whole_word_drawn_within_one_frame_is_submitted_even_with_equal_letters()
    {
        Register("LEEK");

        // Goes through both Es in the order of slots 2 and 1, so letters have to be told apart by
        // slot, not by character.
        Press(Slot(0), Slot(2), Slot(1), Slot(3));
        Release();

        Assert.Equal([Spelled(0, 2, 1, 3)], _submitted);
        Assert.Equal("", _model.CurrentWord);
    }

    [Fact]
    public void Going_back_takes_off_only_the_last_letter_and_never_the_first()
    {
        // Slot 0 is in the chain but is not the last letter but one, so returning to it changes
        // nothing.
        Press(Slot(0), Slot(2), Slot(4), Slot(0));
        Assert.Equal(Spelled(0, 2, 4), _model.CurrentWord);

        Move(Slot(2));
        Assert.Equal(Spelled(0, 2), _model.CurrentWord);

        // Takes off slot 2, then leaves and enters slot 0 again, which must stay.
        Move(Slot(0), Vector2.Zero, Slot(0));
        Assert.Equal(Spelled(0), _model.CurrentWord);
    }

    [Fact]
    public void A_press_anywhere_on_the_disc_starts_at_the_nearest_letter_and_the_rim_snaps_to_one()
    {
        // At 0.49 of the way the direction leans slightly towards slot 3, which decides the snap
        // at the rim.
        var betweenThreeAndFour = Vector2.Normalize(Vector2.Lerp(Slot(3), Slot(4), 0.49f));

        Press(Slot(1) * 0.05f);
        Assert.Equal(Spelled(1), _model.CurrentWord);

        // Between letters nothing is taken at 0.78 of the radius, but at 0.85 the nearest letter
        // is.
        Move(Vector2.Zero, betweenThreeAndFour * Rim * 0.78f);
        Assert.Equal(Spelled(1), _model.CurrentWord);

        Move(betweenThreeAndFour * Rim * 0.85f);
        Assert.Equal(Spelled(1, 3), _model.CurrentWord);
    }

    [Fact]
    public void A_press_beside_the_disc_chains_nothing()
    {
        // Both coordinates are 0.8 of the radius, so the point lies about 1.13 radii from the
        // centre: inside the wheel's square but outside its disc.
        Press(new Vector2(Rim * 0.8f), Slot(0), Slot(1));

        Assert.Equal("", _model.CurrentWord);
    }

    [Fact]
    public void Losing_focus_drops_the_word()
    {
        // Long enough to be submitted on release, so an empty list shows that the loss of focus
        // does not count as one.
        Press(Slot(0), Slot(1), Slot(2), Slot(3));

        App.SetFocus(false);

        Assert.Empty(_submitted);
        Assert.Equal("", _model.CurrentWord);
    }

    [Fact]
    public void A_word_that_a_pause_interrupts_is_dropped_and_the_next_one_works()
    {
        Press(Slot(0), Slot(1), Slot(2));
        _wheel.PauseInteractions();
        Release();
        _wheel.UnpauseInteractions();

        Press(Slot(3), Slot(4), Slot(5));
        Release();

        Assert.Equal([Spelled(3, 4, 5)], _submitted);
    }

    [Fact]
    public void Shuffling_moves_the_letters_and_takes_no_word_until_they_have_arrived()
    {
        var before = Spelled(0, 1, 2, 3, 4, 5);
        _wheel.ShuffleButton.Click();
        Press(Slot(0), Slot(1), Slot(2));
        Release();
        Assert.Empty(_submitted);

        RunSeconds(0.5);

        Assert.True(_wheel.TakesInput);
        // All six letters of PLANET differ, so a new order always spells something else. With
        // LEEK, swapped Es would go unnoticed.
        Assert.NotEqual(before, Spelled(0, 1, 2, 3, 4, 5));
        Assert.Equal(0, Slot(0).X, tolerance: 0.01f);
    }

    [Fact]
    public void The_line_follows_the_pointer_until_every_letter_is_chosen_and_the_shuffle_button_waits()
    {
        Register("ART");
        var line = _wheel.Object.FindAll<Polyline>().Single();

        Press(Slot(0), Slot(1), Vector2.Zero);
        RunSeconds(0.2);
        // The points run from the pointer back to the first letter. Once all letters are chosen,
        // the pointer's own point is left out.
        Assert.Equal([Vector2.Zero, Slot(1), Slot(0)], line.Points);
        Assert.False(_wheel.ShuffleButton.Object.IsShown);

        Move(Slot(2), Vector2.Zero);
        Assert.Equal([Slot(2), Slot(1), Slot(0)], line.Points);

        Release();
        RunSeconds(0.2);
        Assert.Empty(line.Points);
        Assert.True(_wheel.ShuffleButton.Object.IsShown);
    }

    [Fact]
    public void Dragging_between_letters_allocates_next_to_nothing()
    {
        Press(Slot(0), Vector2.Zero);
        // Lets the start of the word and its animations finish, so that their allocations are not
        // measured.
        RunSeconds(0.5);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 100; frame++)
        {
            Pointer.Move(_wheel.Object.ToScreen(new Vector2(frame % 2 * 80, frame - 50)));
            Stage.RunFrame();
        }

        // An average per frame, so a rare larger allocation passes if the hundred frames together
        // stay near 10,000 bytes.
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / 100, 0, 100);
    }

    private static void Release()
    {
        Pointer.Release();
        RunFrames();
    }

    private void Register(string letters)
    {
        _wheel.RegisterModel(_model = new RadialInputModel(letters), new SubgroupTheme(Palette.Primary, ""));
        // The letters need this time to reach their places. Slot positions read earlier would not
        // be the final ones.
        RunSeconds(0.5);
    }

    private Vector2 Slot(int slot) => _wheel.Characters[slot].Position;

    private string Spelled(params int[] slots) =>
        string.Concat(slots.Select(slot => _wheel.Characters[slot].CharacterModel.AssociatedCharacter));

    /// <summary>Presses at the first point and passes through the others, all in one frame.</summary>
    private void Press(params Vector2[] points)
    {
        Pointer.Move(_wheel.Object.ToScreen(points[0]));
        Pointer.Press();
        Move(points[1..]);
    }

    private void Move(params Vector2[] points)
    {
        // All points are passed before a frame runs, so the wheel has to work through the whole
        // path at once.
        foreach (var point in points) Pointer.Move(_wheel.Object.ToScreen(point));
        RunFrames();
    }
}
