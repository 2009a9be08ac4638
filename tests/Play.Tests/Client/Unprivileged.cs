using System.Diagnostics;

namespace Novaquill.Play.Tests.Client;

/// <summary>
/// A user whom a folder's permissions stop. An administrator reads any folder, so under one the driver runs as the user
/// 65534 through setpriv, where that works.
/// </summary>
internal static class Unprivileged
{
    private const string Id = "65534";

    private static readonly string[] Setpriv = ["setpriv", $"--reuid={Id}", $"--regid={Id}", "--clear-groups"];

    private static readonly Lazy<string?> SetprivProblem = new(() => Problem([.. Setpriv, .. DriverProcess.Command, "--version"]));

    /// <summary>What runs the driver as that user: nothing when the test is not an administrator's. Skips the test otherwise.</summary>
    public static IReadOnlyList<string> Runner
    {
        get
        {
            if (!Environment.IsPrivilegedProcess) return [];

            Assert.SkipWhen(
                SetprivProblem.Value is not null,
                $"Permissions do not stop an administrator, and setpriv cannot run the driver as user {Id}: {SetprivProblem.Value}");
            return Setpriv;
        }
    }

    /// <summary>Makes the folder and all it holds that user's.</summary>
    public static void Give(string folder)
    {
        if (Environment.IsPrivilegedProcess) Assert.Null(Problem(["chown", "-R", $"{Id}:{Id}", folder]));
    }

    /// <summary>Runs a command to its end; null if it succeeded, else what it said.</summary>
    private static string? Problem(string[] command)
    {
        var start = new ProcessStartInfo(command[0], command[1..]) { RedirectStandardOutput = true, RedirectStandardError = true };
        try
        {
            using var process = Process.Start(start) ?? throw new InvalidOperationException($"{command[0]} did not start.");
            var said = process.StandardError.ReadToEndAsync();
            process.StandardOutput.ReadToEnd();
            process.WaitForExit();
            return process.ExitCode == 0 ? null : $"exit code {process.ExitCode}: {said.Result.Trim()}";
        }
        catch (Exception error) when (error is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            return error.Message;
        }
    }
}
