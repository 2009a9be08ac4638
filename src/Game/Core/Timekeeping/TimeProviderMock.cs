namespace Novaquill.Game.Core.Timekeeping;

/// <summary>A clock that stands still until it is set.</summary>
internal sealed class TimeProviderMock : ITimeProvider
{
    public DateTime Now => NowLocal;

    public DateTime? NowOnline => NowLocal;

    public DateTime NowLocal { get; set; } = Clock.Now;
}
