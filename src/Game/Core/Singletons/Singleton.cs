namespace Novaquill.Game.Core.Singletons;

/// <summary>A plain object that is made when it is first asked for.</summary>
internal abstract class Singleton<T> where T : class, new()
{
    public static T Instance => field ??= new T();
}
