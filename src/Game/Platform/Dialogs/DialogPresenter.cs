using Novaquill.Device;
using Novaquill.Device.Dialogs;

namespace Novaquill.Game.Platform.Dialogs;

/// <summary>Shows the phone's topmost dialog above everything, and keeps all input from the game meanwhile.</summary>
internal sealed class DialogPresenter : Component, IKeyTarget
{
    private const float OpeningSeconds = 0.2f;

    private Dialog? _shown;

    /// <summary>Creates the presenter, which outlives every scene, and has it report on the save file too.</summary>
    public static void Install() => Stage.Persistent.Add(Canvases.Create(Depth.Dialogs).With(new DialogPresenter()));

    public void OnKey(Key key)
    {
        if (key == Key.Escape && _shown is not null) Phone.Dialogs.Cancel(_shown);
    }

    protected override void OnEnable() => StoredSettings.Noticed += SaveNotices.Show;

    protected override void OnDisable() => StoredSettings.Noticed -= SaveNotices.Show;

    protected override void OnLateUpdate()
    {
        if (Phone.Dialogs.Top == _shown) return;

        Object.DestroyChildren();
        Keyboard.Release(this);
        _shown = Phone.Dialogs.Top;
        if (_shown is not null) Present(_shown);
    }

    private void Present(Dialog dialog)
    {
        var card = DialogLayout.Build(dialog, button => Phone.Dialogs.Press(dialog, button), () => Phone.Dialogs.Cancel(dialog));

        // Until the card has opened, a click that was meant for whatever lay there before must not answer it.
        var shield = new HitArea().Stretched();
        Object.Holding(Cards.Scrim(), card, shield);
        card.Scaled(0.9f).ScaleTo(1, OpeningSeconds, Ease.OutBack).Unscaled().OnComplete(shield.Object.Destroy);
        Keyboard.Capture(this);
    }
}
