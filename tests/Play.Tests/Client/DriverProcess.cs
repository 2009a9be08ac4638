using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text;
using Newtonsoft.Json.Linq;
using Novaquill.Engine.Serialization;

namespace Novaquill.Play.Tests.Client;

/// <summary>The driver as a child process: a line in, a line of JSON out.</summary>
internal sealed class DriverProcess : IDisposable
{
    // Only there to end a hang; a busy machine is far slower than an idle one.
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(5);

    private readonly Process _process;
    private readonly BlockingCollection<string> _answers = [];
    private readonly ConcurrentQueue<string> _complaints = [];
    private readonly Thread _complaintReader;

    public DriverProcess(params IEnumerable<string> arguments)
        : this([], arguments)
    {
    }

    /// <param name="runner">A command that runs the driver's, such as one that changes the user; none to run it directly.</param>
    public DriverProcess(IReadOnlyList<string> runner, IEnumerable<string> arguments)
    {
        string[] command = [.. runner, .. Command, .. arguments];
        var start = new ProcessStartInfo(command[0], command[1..])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            StandardInputEncoding = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false),
            StandardOutputEncoding = Encoding.UTF8,
        };
        _process = Process.Start(start) ?? throw new InvalidOperationException("The driver did not start.");
        Drain(_process.StandardOutput, _answers.Add, _answers.CompleteAdding);
        _complaintReader = Drain(_process.StandardError, _complaints.Enqueue);
    }

    /// <summary>What starts the driver, before its arguments.</summary>
    public static IReadOnlyList<string> Command => ["dotnet", Path.Combine(AppContext.BaseDirectory, "novaquill-driver.dll")];

    public bool HasExited => _process.HasExited;

    /// <summary>What it has written to standard error.</summary>
    public string Complaints => string.Join('\n', _complaints);

    public JObject Send(string command)
    {
        try
        {
            _process.StandardInput.WriteLine(command);
        }
        catch (IOException)
        {
            // It has exited, which is reported below together with its last words.
        }

        return _answers.TryTake(out var answer, Patience)
            ? (JObject)GraphJson.Parse(answer)
            : throw new InvalidOperationException($"No answer to '{command}' (exit code {WaitForExit()}).\n{Complaints}");
    }

    /// <summary>Ends its input and gives its exit code.</summary>
    public int WaitForExit()
    {
        _process.StandardInput.BaseStream.Dispose();
        if (!_process.WaitForExit(Patience)) Kill();

        _complaintReader.Join();
        return _process.ExitCode;
    }

    public void Kill()
    {
        _process.Kill();
        _process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        _process.Dispose();
    }

    // Threads of their own: tests running in parallel block the pool's.
    private static Thread Drain(StreamReader pipe, Action<string> onLine, Action? onEnd = null)
    {
        var reader = new Thread(() =>
        {
            while (pipe.ReadLine() is { } line) onLine(line);

            onEnd?.Invoke();
        });
        reader.IsBackground = true;
        reader.Start();
        return reader;
    }
}
