namespace Novaquill.Game.Core.Singletons;

/// <summary>A configuration asset of which the first to be loaded serves the whole run.</summary>
internal abstract class PreloadedAssetSingleton<T> where T : PreloadedAssetSingleton<T>
{
    public static T? Instance { get; private set; }

    public void RegisterInstance() => Instance ??= (T)this;
}
