namespace Novaquill.Game.Core.Singletons;

/// <summary>Holds the one implementation of a service interface.</summary>
internal abstract class ServiceLocator<TService> where TService : class
{
    /// <summary>None until the library's start-up has registered one.</summary>
    public static TService? Instance { get; private set; }

    public static void SetInstance(TService implementation) => Instance = implementation;
}
