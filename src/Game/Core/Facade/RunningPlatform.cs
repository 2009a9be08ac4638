namespace Novaquill.Game.Core.Facade;

internal enum RuntimePlatform { Android, IPhone, Desktop }

/// <summary>Which platform's paths the library takes. The phone that this computer stands in for is an Android one.</summary>
internal static class RunningPlatform
{
    public static RuntimePlatform Current { get; set; } = RuntimePlatform.Android;
}
