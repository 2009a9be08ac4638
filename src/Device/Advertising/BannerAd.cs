namespace Novaquill.Device.Advertising;

/// <summary>The footer or the rectangle. It keeps its tip while the next one loads, and each tip pays once if seen.</summary>
public sealed class BannerAd(AdService service, AdFormat format, string unitId, ITXAdCallback callback)
    : HouseAd(service, format, unitId, callback)
{
    private static readonly Vector2 FooterSize = new(Screen.Width, 118);
    private static readonly Vector2 RectangleSize = new(600, 500);

    private bool _isShown;
    private bool _isUnpaid;

    // At first as far down as it can go.
    private Vector2 _wantedCorner = new(0, float.MinValue);
    private bool _isCentred = true;

    public override bool IsOnScreen => _isShown && Creative is not null;

    /// <summary>In pixels.</summary>
    public Vector2 Size => Format == AdFormat.Footer ? FooterSize : RectangleSize;

    /// <summary>Its lower left corner on the screen. It never leaves the safe area's height, nor the screen's width.</summary>
    public Vector2 Corner => new(
        _isCentred ? (Screen.Width - Size.X) / 2 : Math.Clamp(_wantedCorner.X, 0, Screen.Width - Size.X),
        Math.Max(Screen.SafeArea.Min.Y, Math.Min(_wantedCorner.Y, Screen.SafeArea.Max.Y - Size.Y)));

    public void Show()
    {
        Record("show");
        _isShown = true;
        Present();
    }

    public void Hide()
    {
        if (_isShown) Record("hide");
        LeaveScreen();
    }

    public void SetPositionTop() => Move(new Vector2(0, float.MaxValue), isCentred: true);

    public void SetPositionBottom() => Move(new Vector2(0, float.MinValue), isCentred: true);

    /// <summary>Places its upper left corner, in pixels from the screen's.</summary>
    public void SetPosition(int x, int y) => Move(new Vector2(x, Screen.Height - y - Size.Y), isCentred: false);

    /// <summary>A tip leads nowhere, so a click only turns to the next.</summary>
    public void Click()
    {
        Record("click");
        ChangeCreative();
        Announce();
        Callback.OnAdOpened();
        Callback.OnAdClosed();
    }

    private protected override void OnLoaded()
    {
        _isUnpaid = true;
        Present();
    }

    private protected override void LeaveScreen()
    {
        _isShown = false;
        Announce();
    }

    private void Move(Vector2 corner, bool isCentred)
    {
        (_wantedCorner, _isCentred) = (corner, isCentred);
        Announce();
    }

    private void Present()
    {
        Announce();
        After(0, () =>
        {
            if (!IsOnScreen || !_isUnpaid) return;

            _isUnpaid = false;
            Pay();
        });
    }
}
