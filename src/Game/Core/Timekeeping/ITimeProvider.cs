namespace Novaquill.Game.Core.Timekeeping;

/// <summary>The clock of the modules that store times or let things expire.</summary>
internal interface ITimeProvider
{
    /// <summary>The online time if it is known, else the device's.</summary>
    DateTime Now { get; }

    DateTime? NowOnline { get; }

    /// <summary>The device's own time. "Local" means not online: it is UTC too.</summary>
    DateTime NowLocal { get; }

    DateTime FromLong(long stored) => DateTime.FromBinary(stored);

    /// <summary>The stored form: the ticks, with the kind in the two highest bits.</summary>
    long ToLong(DateTime time) => time.ToBinary();
}
