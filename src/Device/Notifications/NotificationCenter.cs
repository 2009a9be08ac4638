using Newtonsoft.Json;
using Newtonsoft.Json.Converters;
using Novaquill.Device.Dialogs;
using Novaquill.Device.Journals;
using Novaquill.Device.Profiles;

namespace Novaquill.Device.Notifications;

/// <summary>The permission, the channels and the schedule of notifications, which are kept in the profile.</summary>
public sealed class NotificationCenter
{
    private const string FileName = "notifications.json";

    private readonly ProfileFolder? _profile;
    private readonly DialogStack _dialogs;
    private readonly Journal _journal;
    private readonly State _state;
    private readonly List<Notification> _displayed = [];
    private bool _hasChanged;

    public NotificationCenter(ProfileFolder? profile, DialogStack dialogs, Journal journal)
    {
        (_profile, _dialogs, _journal) = (profile, dialogs, journal);
        _state = profile?.ReadJson<State>(FileName) ?? new State();
        (OpenedBy, _state.OpenedBy) = (_state.OpenedBy, null);
        _hasChanged = OpenedBy is not null;

        // Nothing could show those that fell due while the game was closed, and the player is back anyway.
        _state.Scheduled.RemoveAll(notification => notification is null || notification.FireTimeUtc <= Clock.UtcNow);
        _state.Channels.RemoveAll(channel => channel is null);
    }

    public PermissionAnswer Permission => _state.Permission;

    /// <summary>The notification that started the game. On a desktop only a tester can name one, in the file.</summary>
    public Notification? OpenedBy { get; }

    public IReadOnlyList<Notification> Scheduled => _state.Scheduled;

    /// <summary>Those that have fallen due and not been dismissed, oldest first.</summary>
    public IReadOnlyList<Notification> Displayed => _displayed;

    public void RequestPermission(string appName, Action<PermissionAnswer> onAnswer)
    {
        var allow = new DialogButton("Allow", () => Answer(PermissionAnswer.Granted));
        var deny = new DialogButton("Don't allow", () => Answer(PermissionAnswer.Denied));
        _dialogs.Show(new Dialog("Notifications", $"Allow {appName} to send you notifications?", allow, deny)
        {
            OnCancel = () => Answer(PermissionAnswer.None),
        });

        void Answer(PermissionAnswer answer)
        {
            _state.Permission = answer;
            Record(("permission", answer.ToString()));
            onAnswer(answer);
        }
    }

    public void RegisterChannel(NotificationChannel channel)
    {
        if (_state.Channels.Contains(channel)) return;

        _state.Channels.RemoveAll(known => known.Id == channel.Id);
        _state.Channels.Add(channel);
        Record(("channel", channel.Id));
    }

    public void Send(Notification notification, string channelId)
    {
        if (!_state.Channels.Exists(channel => channel.Id == channelId))
        {
            Log.Warning($"A notification was dropped: the channel {channelId} is not registered.");
            return;
        }

        _state.Scheduled.Add(notification with { Id = ++_state.LastId });
        Record(("scheduled", notification.Text), ("for", notification.FireTimeUtc));
    }

    public void CancelAllScheduled()
    {
        Record(("cancelled", _state.Scheduled.Count));
        _state.Scheduled.Clear();
    }

    public void CancelAllDisplayed() => _displayed.Clear();

    /// <summary>Moves what has fallen due from the schedule to the display.</summary>
    public void DeliverDue()
    {
        var now = Clock.UtcNow;
        for (var index = 0; index < _state.Scheduled.Count; index++)
        {
            var notification = _state.Scheduled[index];
            if (notification.FireTimeUtc > now) continue;

            _state.Scheduled.RemoveAt(index--);
            if (Permission == PermissionAnswer.Granted) _displayed.Add(notification);
            Record(("due", notification.Text));
        }
    }

    /// <summary>Writes the file if anything changed. A plan is dozens of calls, so they do not each write it.</summary>
    public void Save()
    {
        if (_hasChanged) _profile?.WriteJson(FileName, _state);
        _hasChanged = false;
    }

    private void Record(params ReadOnlySpan<(string, object?)> change)
    {
        _journal.Write(change);
        _hasChanged = true;
    }

    private sealed class State
    {
        [JsonConverter(typeof(StringEnumConverter))]
        public PermissionAnswer Permission { get; set; }

        public List<NotificationChannel> Channels { get; init; } = [];
        public List<Notification> Scheduled { get; init; } = [];
        public Notification? OpenedBy { get; set; }
        public int LastId { get; set; }
    }
}
