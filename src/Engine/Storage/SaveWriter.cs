namespace Novaquill.Engine.Storage;

/// <summary>
/// Writes batches of changes on a thread of its own. Batches that pile up are merged, never split, so the file always holds
/// the state after some whole batch.
/// </summary>
internal sealed class SaveWriter : IDisposable
{
    private static readonly TimeSpan RetryInterval = TimeSpan.FromSeconds(2);

    private readonly object _gate = new();
    private readonly SaveFile _file;
    private readonly Action<SaveNotice> _report;
    private readonly Thread _thread;
    private readonly Dictionary<string, object?> _unwritten = [];
    private long _submitted;
    private long _written;
    private long _attemptsAsked;
    private long _attemptsAnswered;
    private bool _isFailing;
    private bool _isClosing;

    /// <param name="report">Called on the writing thread when writes begin to fail.</param>
    public SaveWriter(SaveFile file, Action<SaveNotice> report)
    {
        _file = file;
        _report = report;
        _thread = new Thread(Run) { Name = "Save writer", IsBackground = true };
        _thread.Start();
    }

    /// <summary>The number of the last batch handed in.</summary>
    public long Submitted => Interlocked.Read(ref _submitted);

    /// <summary>The number of the last batch that is on disk.</summary>
    public long Written => Interlocked.Read(ref _written);

    public void Submit(Dictionary<string, object?> changes)
    {
        lock (_gate)
        {
            foreach (var (key, value) in changes) _unwritten[key] = value;

            _submitted++;
            Monitor.PulseAll(_gate);
        }
    }

    /// <summary>Waits until every batch is on disk (true) or one more attempt has failed (false).</summary>
    public bool Flush()
    {
        lock (_gate)
        {
            if (_written == _submitted) return true;

            var attempt = ++_attemptsAsked;
            Monitor.PulseAll(_gate);
            while (_written < _submitted && _attemptsAnswered < attempt) Monitor.Wait(_gate);

            return _written == _submitted;
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            _isClosing = true;
            Monitor.PulseAll(_gate);
        }

        _thread.Join();
        _file.Dispose();
    }

    private void Run()
    {
        while (TakeWork() is var (changes, batch, attempt))
        {
            var isWritten = TryWrite(changes);
            lock (_gate)
            {
                if (isWritten) _written = batch;
                else
                {
                    // Whatever was submitted meanwhile is newer, and stays.
                    foreach (var (key, value) in changes) _unwritten.TryAdd(key, value);
                }

                _attemptsAnswered = attempt;
                Monitor.PulseAll(_gate);
            }
        }
    }

    private (Dictionary<string, object?> Changes, long Batch, long Attempt)? TakeWork()
    {
        lock (_gate)
        {
            if (_isFailing && !_isClosing && _attemptsAnswered == _attemptsAsked) Monitor.Wait(_gate, RetryInterval);

            while (_written == _submitted && !_isClosing) Monitor.Wait(_gate);

            if (_isClosing) return null;

            var changes = new Dictionary<string, object?>(_unwritten);
            _unwritten.Clear();
            return (changes, _submitted, _attemptsAsked);
        }
    }

    private bool TryWrite(Dictionary<string, object?> changes)
    {
        try
        {
            _file.Write(changes);
            _isFailing = false;
        }
        catch (SaveFileException error)
        {
            if (!_isFailing) _report(new(SaveProblem.WriteFailed, error.Message));

            _isFailing = true;
        }

        return !_isFailing;
    }
}
