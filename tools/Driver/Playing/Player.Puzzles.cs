using Novaquill.Game.Gameplay.Controller;
using Novaquill.Game.Gameplay.Levels;
using Novaquill.Game.Gameplay.Wheel;

namespace Novaquill.Driver.Playing;

// Playing the puzzle. The player knows the answers, but has only the pointer to give them with.
internal sealed partial class Player
{
    private const double WheelPatience = 30;

    // Long enough for something that is only sliding in or out to finish, so that it is not taken for an obstacle.
    private const double ObstaclePatience = 1;

    // What gets a player past a reward, an introduction, an ad, a dialog or a half-made choice, best first.
    private static readonly string[] WaysPast = ["#Claim", "#Close", "#CancelPick"];

    /// <summary>The level that was launched last.</summary>
    public static GameLevelModel Level => LaunchedLevel ?? throw new PlayException("No level has been started.");

    public static bool IsPlayingDaily => Level.TypeOfTheLevel == LevelType.DailyChallenge;

    public static GameLevelModel? LaunchedLevel => GameController.Instance?.GetCurrentLevel()?.GameLevelModel;

    /// <summary>The wheel, if a press on it would start a word now.</summary>
    public static RadialInputView? ReadyWheel =>
        Stage.Root.FindAll<RadialInputView>().FirstOrDefault() is { TakesInput: true, Characters.Count: > 0 } wheel
        && wheel.Characters.All(letter => HitTest.TargetAt<IPressTarget>(letter.Object.ScreenPosition) == wheel)
            ? wheel
            : null;

    /// <summary>Runs frames until a level has been launched, which a tap on Play does at the end of its frame.</summary>
    public GameLevelModel WaitForLevel()
    {
        WaitUntil(() => LaunchedLevel is not null, WheelPatience);
        return Level;
    }

    /// <summary>Waits until the wheel takes input, drags over the word's letters and releases.</summary>
    public void Swipe(string word)
    {
        if (!WaitUntil(() => ReadyWheel is not null, WheelPatience) || ReadyWheel is not { } wheel)
            throw new PlayException($"The wheel took no input within {WheelPatience} s.");

        var letters = Spell(wheel, word.ToUpperInvariant());
        Down(letters[0].Object.ScreenPosition);
        foreach (var letter in letters.Skip(1))
        {
            // By way of the centre, no other letter is brushed.
            Move(wheel.Object.ScreenPosition);
            Move(letter.Object.ScreenPosition);
        }

        Up();
    }

    /// <summary>Swipes every board word that is still missing, and gets past whatever comes between.</summary>
    public void Solve()
    {
        ReachWheel();
        var words = Level.LevelWords;
        for (var attempts = words.Count * 3; words.Find(word => !word.IsWordRevealed) is { } missing; attempts--)
        {
            if (attempts == 0) throw new PlayException($"The game does not accept '{missing.Word}'.");

            ReachWheel();
            if (!missing.IsWordRevealed) Swipe(missing.Word);
        }
    }

    /// <summary>Gets past whatever covers the wheel, pressing also the given controls if they appear.</summary>
    public void ReachWheel(params string[] alsoPress) => Reach("the wheel", () => ReadyWheel is not null, alsoPress);

    /// <summary>Gets to the wheel from anywhere, starting the next level if none is being played.</summary>
    public void ReachLevel() => ReachWheel("#Continue", "#Play");

    /// <summary>Gets past whatever covers a control, given by label or as <c>#Name</c>, or the wheel.</summary>
    public void Reach(string target)
    {
        if (target == "wheel") ReachWheel();
        else if (target == "level") ReachLevel();
        else Reach(target, () => Sight.Find(target) is not null, []);
    }

    private void Reach(string goal, Func<bool> isReached, string[] alsoPress)
    {
        var deadline = Time.RealElapsed + WheelPatience * 2;
        while (!WaitUntil(isReached, ObstaclePatience))
        {
            if (Time.RealElapsed > deadline || App.QuitRequested)
            {
                var controls = string.Join(", ", Sight.Controls.Select(control => control.Name));
                throw new PlayException($"There is no way on to {goal}. Controls: {controls}.");
            }

            if (FindWayPast(alsoPress) is { } way) TryClick(way);
        }
    }

    private static ReachableControl? FindWayPast(string[] alsoPress)
    {
        ReachableControl[] controls = [.. Sight.Controls.Where(control => control.Name != "FooterAd")];

        // The calendar's introduction lets nothing else be pressed.
        return controls is [{ Name: "Calendar" } calendar]
            ? calendar
            : WaysPast.Concat(alsoPress).SelectMany(way => controls.Where(control => control.IsCalled(way))).FirstOrDefault();
    }

    private static List<RadialInputCharacterView> Spell(RadialInputView wheel, string word)
    {
        List<RadialInputCharacterView> letters = [];
        foreach (var character in word)
        {
            var unused = wheel.Characters.Except(letters);
            letters.Add(unused.FirstOrDefault(view => view.CharacterModel.AssociatedCharacter == character)
                ?? throw new PlayException($"The wheel cannot spell '{word}'."));
        }

        return letters;
    }
}
