using Novaquill.Desktop.Sound;
using Novaquill.Desktop.Windowing;
using Novaquill.Device.Links;
using Novaquill.Game.Hosting;
using static SDL.SDL3;

namespace Novaquill.Desktop;

/// <summary>Takes the display and the profile, runs the game, and says plainly why if it cannot.</summary>
internal static class Launcher
{
    /// <summary>Gives the exit code.</summary>
    public static int Run(string profile, WindowSize? size, bool traces)
    {
        using var signals = new QuitSignals();

        // The game says it in a dialog too, but without its typeface that would be blank.
        ContentNotices.Noticed += Console.Error.WriteLine;
        try
        {
            GameHost.WarmUp(profile);
            GameHost.PrepareToDraw();
            GameWindow.ConnectToDisplay();
            GameHost.Open(new HostOptions(profile, OpenLink: SystemOpener.Open));
            var refusal = GameHost.Refusal;
            if (refusal is not null) Console.Error.WriteLine(refusal);

            using var window = new GameWindow(size);
            using var speaker = new Speaker();
            GameHost.Start();
            if (traces) InputTrace.Start();
            new FrameLoop(window, speaker, signals).Run();
            if (!GameHost.Quit()) return Fail($"The last changes could not be saved in {profile}.");

            return refusal is null ? 0 : 1;
        }
        catch (Exception error) when (error is DisplayException or SaveFileException or ContentException)
        {
            return Fail(error.Message);
        }
        finally
        {
            // However the run ended, what the writer has not yet stored must not die with the process.
            StoredSettings.WaitForDisk();
            SDL_Quit();
        }
    }

    private static int Fail(string message)
    {
        Console.Error.WriteLine(message);
        return 1;
    }
}
