using Novaquill.Game.Core.Singletons;
using Novaquill.Game.Daily.Calendar.Cats;
using Novaquill.Game.Screens.Fitting;
using Novaquill.Game.Screens.Flow;
using Novaquill.Game.Screens.Helpers;

namespace Novaquill.Game.Screens.TopBar;

/// <summary>The one bar over every screen: what it shows, whether it is down, and what may lie over it.</summary>
internal sealed class TopHudController(Canvas canvas, GameplayLayoutResolver resolver) : SceneSingleton<TopHudController>
{
    /// <summary>The bar's anchored y when it is out of sight.</summary>
    public const float TopHudInitialPosition = Sizes.TopBar + Sizes.Margin;

    private const float MoveInDuration = 0.4f;
    private const Ease MoveInEase = Ease.OutCubic;

    private readonly HashSet<Component> _covers = [];
    private TopHudState _currentState;
    private TopHudState _previousState;
    private TopHudCamera _camera = TopHudCamera.AboveUi;
    private Tween? _move;
    private bool _isHeldByStore;
    private bool _isWantedDown;

    /// <summary>The bar that moves.</summary>
    public required SceneObject TopHud { get; init; }

    /// <summary>Holds both coin counters.</summary>
    public required SceneObject Wallet { get; init; }

    /// <summary>Where flying coins land.</summary>
    public required SceneObject CoinTarget { get; init; }

    public required SceneObject CoinsStore { get; init; }

    public required SceneObject CoinsNoStore { get; init; }

    public required CurrentLevelTopBarView LevelView { get; init; }

    /// <summary>The middle of the bar, where the cats are counted.</summary>
    public required SceneObject CatPlace { get; init; }

    /// <summary>Shows the cats' place in the two states that count cats.</summary>
    public ChallengeCatController? CatsController { private get; set; }

    public required Button SettingsButton { get; init; }

    public required Button CalendarCloseButton { get; init; }

    public required Button StoreCloseButton { get; init; }

    public TopHudState GetState() => _isHeldByStore ? TopHudState.Store : _currentState;

    public void SwitchState(TopHudState newState)
    {
        (_previousState, _currentState) = (_currentState, newState);
        SetupElements();
    }

    /// <summary>The history is one deep: a second call undoes the first.</summary>
    public void ReturnToPreviousState() => SwitchState(_previousState);

    /// <summary>
    /// The shop's only way out is on the bar. While it holds the bar, that stays down in its store state; what the screens
    /// beneath ask for meanwhile, as a level's end does, takes effect when it lets go.
    /// </summary>
    public void HoldForStore(bool isHeld)
    {
        _isHeldByStore = isHeld;
        SetupElements();
        if (!_isWantedDown) Slide();
    }

    public void SetCoins(bool leadsToStore) => (CoinsStore.Active, CoinsNoStore.Active) = (leadsToStore, !leadsToStore);

    public void LowerTopHud(Action? onComplete = null)
    {
        ResetTopHudPosition();
        _isWantedDown = true;
        Slide().OnComplete(onComplete);
    }

    public void PushUpTopHud()
    {
        _isWantedDown = false;
        Slide();
    }

    public void ResetTopHudPosition()
    {
        _move?.Complete();
        _isWantedDown = false;
        if (!_isHeldByStore) TopHud.SetPositionY(TopHudInitialPosition);
    }

    public void SetCanvasCamera(TopHudCamera camera)
    {
        _camera = camera;
        PlaceCanvas();
    }

    /// <summary>Puts the bar behind a modal window, so that its buttons cannot be reached through that.</summary>
    public void Cover(Component window)
    {
        _covers.Add(window);
        PlaceCanvas();
    }

    public void Uncover(Component window)
    {
        _covers.Remove(window);
        PlaceCanvas();
    }

    protected override void OnAwake() => SetupElements();

    protected override void OnStart()
    {
        _previousState = _currentState;
        if (UIManager.Instance?.CurrentScreen == UIManager.Screens.Menu) RunAfter(Wait.Seconds(0.1f), () => LowerTopHud());
    }

    private Tween Slide()
    {
        _move?.Complete();
        var y = _isWantedDown || _isHeldByStore ? resolver.AnchoredPositionOfTopHud : TopHudInitialPosition;
        return _move = TopHud.MoveYTo(y, MoveInDuration, MoveInEase);
    }

    private void SetupElements()
    {
        var state = GetState();
        SetCoins(leadsToStore: state is not (TopHudState.Popup or TopHudState.Store));
        SettingsButton.SetActive(state is TopHudState.Menu or TopHudState.NormalPuzzle or TopHudState.ChallengePuzzle);
        CalendarCloseButton.SetActive(state is TopHudState.Calendar or TopHudState.CalendarWithCat);
        StoreCloseButton.SetActive(state is TopHudState.Store);
        CatsController?.ToggleMasterObject(state is TopHudState.CalendarWithCat or TopHudState.ChallengePuzzle);
        LevelView.SetActive(state is TopHudState.NormalPuzzle);
        PlaceCanvas();
    }

    private void PlaceCanvas()
    {
        var isAbove = GetState() switch
        {
            TopHudState.Store => true,

            // A popup that took the bar over pays into its counter, which is then no button.
            TopHudState.Popup => _camera == TopHudCamera.AboveUi,
            _ => _camera == TopHudCamera.AboveUi && _covers.Count == 0,
        };
        canvas.MoveToDepth(isAbove ? Depth.AboveUi : Depth.TopBar);
    }
}
