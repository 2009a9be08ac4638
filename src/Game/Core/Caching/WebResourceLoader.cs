namespace Novaquill.Game.Core.Caching;

/// <summary>The content of a link, or the failure to get it. A routine yields its <see cref="Completion"/>.</summary>
internal class WebResourceLoader : IDisposable
{
    public WebResourceLoader(byte[]? content) => Finish(content);

    protected WebResourceLoader() { }

    public bool Finished { get; private set; }

    public bool Success { get; private set; }

    public bool Fail => !Success;

    public byte[]? Content { get; private set; }

    public Wait Completion => Wait.Until(() => !KeepWaiting());

    /// <summary>None unless the bytes are a picture.</summary>
    public static Sprite? CreateSprite(byte[]? content) => content is null ? null : Sprite.Decode(content);

    public Sprite? CreateSprite() => CreateSprite(Content);

    public virtual bool KeepWaiting() => false;

    public virtual void Dispose() => Content = null;

    protected void Finish(byte[]? content)
    {
        Content = content;
        Finished = true;
        Success = content is { Length: > 0 };
    }
}
