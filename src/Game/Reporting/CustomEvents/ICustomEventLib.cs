namespace Novaquill.Game.Reporting.CustomEvents;

/// <summary>The lifetime figures of this installation, which milestone rules and the ads' pacing read.</summary>
internal interface ICustomEventLib
{
    /// <summary>Whole periods of 24 hours.</summary>
    int NumDaysSinceInstallation { get; }

    /// <summary>The days on which the game was launched.</summary>
    long TotalDailySessions { get; }

    long TotalMinutesPlayed { get; }

    long NumSessionsPlayedSinceInstallation { get; }

    long TotalStartGame { get; }

    long TotalEndGame { get; }

    float InterstitialRatio { get; }

    float AllAdsRatio { get; }

    /// <summary>The ad revenue so far, in millionths.</summary>
    long CumulativeLtv { get; }
}

/// <summary>Lets a tester raise a counter.</summary>
internal interface ICustomEventLibDebug
{
    void IncreaseEventDebug(CustomEventTrigger trigger, int amount, bool checkEvents);
}

/// <summary>What the conversion of the old iOS app's counters needs of the library.</summary>
internal interface ICustomEventLibIosMig
{
    void IncreaseEvent(CustomEventTrigger trigger, int amount, bool checkEvents);

    Data GetData();

    void Save();
}
