using System.Globalization;
using Newtonsoft.Json.Linq;

namespace Novaquill.Play.Tests.Client;

/// <summary>
/// The game under the driver. A step fails the test if the driver refuses it or the game has thrown an exception.
/// Disposing closes the game as a player would.
/// </summary>
internal sealed partial class RunningGame(DriverProcess driver) : IDisposable
{
    private bool _allowsErrors;

    /// <summary>Whether the last step closed the game.</summary>
    public bool IsClosed { get; private set; }

    public IReadOnlyList<ShownText> PlacedTexts => List<ShownText>("texts");

    public IReadOnlyList<string> Texts => [.. PlacedTexts.Select(shown => shown.Text)];

    /// <summary>The controls that a click would reach now.</summary>
    public IReadOnlyList<ShownButton> Buttons => List<ShownButton>("buttons");

    /// <summary>The names of the sounds played since this was last asked.</summary>
    public IReadOnlyList<string> Sounds => List<string>("sounds");

    public IReadOnlyList<string> Errors => List<string>("errors");

    /// <summary>Every stored key that the game has read, written or deleted so far.</summary>
    public IReadOnlyList<string> NamedKeys => List<string>("keys");

    public bool Shows(string text) => Texts.Any(shown => shown.Contains(text, StringComparison.Ordinal));

    /// <param name="target">A label, or <c>#Name</c> for an object's name.</param>
    public bool CanTap(string target) => Buttons.Any(button => target == button.Text || target == $"#{button.Name}");

    /// <inheritdoc cref="CanTap"/>
    public RunningGame Tap(string target) => Do($"tap {target}");

    public RunningGame Wait(double seconds) => Do($"wait {seconds}");

    public RunningGame Until(string text) => Do($"until {text}");

    public RunningGame Down(double x, double y) => Do($"down {x} {y}");

    public RunningGame Move(double x, double y) => Do($"move {x} {y}");

    public RunningGame Up() => Do($"up");

    public RunningGame Click(double x, double y) => Down(x, y).Up();

    public RunningGame Scroll(double x, double y, double notches) => Do($"scroll {x} {y} {notches}");

    public RunningGame Key(string key) => Do($"key {key}");

    public RunningGame Back() => Key("escape");

    /// <summary>Taps the coin counter, which opens the shop, as soon as nothing is in its way.</summary>
    public RunningGame OpenShop() => Reach("#Coins").Tap("#Coins");

    /// <summary>Taps the gear as soon as nothing is in its way, and lets the settings window open.</summary>
    public RunningGame OpenSettings() => Reach("#Gear").Tap("#Gear").Wait(1);

    /// <summary>Opens the debug menu by its key and picks a page from its list. A player's device has only the Info page.</summary>
    public RunningGame OpenDebugPage(string title) => Key("d").Tap("#DebugTabs").Tap(title);

    public RunningGame Type(string text) => Do($"type {text}");

    public RunningGame Focus(bool on) => Do($"focus {(on ? "on" : "off")}");

    public RunningGame Minimize(bool on) => Do($"minimize {(on ? "on" : "off")}");

    public RunningGame SetClock(string localTime) => Do($"clock {localTime}");

    public RunningGame Shot(string file) => Do($"shot {file}");

    /// <summary>For a test in which the game is meant to throw.</summary>
    public RunningGame AllowErrors()
    {
        _allowsErrors = true;
        return this;
    }

    /// <summary>Any command, and its answer whether it is ok or not.</summary>
    public JObject Try(string command) => driver.Send(command);

    /// <summary>Any command, which must succeed, and its answer.</summary>
    public JObject Ask(string command)
    {
        var answer = Try(command);
        if (answer.Value<bool>("ok")) return answer;

        throw new InvalidOperationException(
            $"'{command}' failed: {answer["error"]}\nOn screen: {string.Join(" | ", Texts)}\n{string.Join('\n', Errors)}");
    }

    /// <summary>Closes the game, which must go cleanly.</summary>
    public void Quit()
    {
        Do($"quit");
        Assert.Equal(0, driver.WaitForExit());
    }

    /// <summary>Ends the process with no warning, as a power cut would.</summary>
    public void Kill() => driver.Kill();

    public void Dispose()
    {
        if (!driver.HasExited) driver.WaitForExit();

        driver.Dispose();
    }

    private RunningGame Do(FormattableString command)
    {
        var answer = Ask(command.ToString(CultureInfo.InvariantCulture));
        IsClosed = answer.Value<bool>("closed");
        AssertNoErrors(answer["errors"]?.ToObject<string[]>() ?? Errors);
        return this;
    }

    private void AssertNoErrors(IReadOnlyList<string> errors) =>
        Assert.True(_allowsErrors || errors.Count == 0, $"The game threw:\n{string.Join('\n', errors)}");

    private T[] List<T>(string command) =>
        Try(command) is var answer && answer[command]?.ToObject<T[]>() is { } items
            ? items
            : throw new InvalidOperationException($"'{command}' failed: {answer["error"]}");
}

/// <summary>A text on screen, and where its middle is.</summary>
internal sealed record ShownText(string Text, double X, double Y);

/// <summary>A control, and a point at which a click reaches it.</summary>
internal sealed record ShownButton(string Name, string Text, double X, double Y);
