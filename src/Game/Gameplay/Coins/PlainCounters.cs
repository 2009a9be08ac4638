/*
 * Keeps two text labels in step with channels. Each component subscribes in OnCreate and
 * unsubscribes in OnDestroy, so a destroyed one is no longer called. The coin label takes only the
 * signal from its channel and reads the amount from the wallet, while the cat label combines the
 * count it receives with the maximum it last stored.
 */
using Novaquill.Game.Gameplay.Channels;

namespace Novaquill.Game.Gameplay.Coins;

/// <summary>The wallet as plain text, for trying out layouts.</summary>
internal sealed class ScoreDisplayTemp(Label display, GameCoinSystemDatabaseSO wallet, VoidEventChannelSO changed) : Component
{
    protected override void OnCreate() => changed.OnEventRaised += Refresh;

    protected override void OnStart() => Refresh();

    protected override void OnDestroy() => changed.OnEventRaised -= Refresh;

    private void Refresh() => display.Text = $"Coins : {wallet.CurrentCoinAmount}";
}

/// <summary>A daily puzzle's cats as plain text, for trying out layouts.</summary>
internal sealed class OwlDisplayTemp(Label display, IntEventChannelSO countChanged, IntEventChannelSO maxChanged) : Component
{
    private int _maxOwls;

    public void SetMaxOwls(int maxOwls)
    {
        // A maximum of 0 hides the object; a later positive one shows it again.
        Object.Active = maxOwls > 0;
        _maxOwls = maxOwls;
    }

    protected override void OnCreate()
    {
        countChanged.OnEventRaised += Refresh;
        maxChanged.OnEventRaised += SetMaxOwls;
    }

    protected override void OnDestroy()
    {
        countChanged.OnEventRaised -= Refresh;
        maxChanged.OnEventRaised -= SetMaxOwls;
    }

    private void Refresh(int count) => display.Text = $"Owls : {count}/{_maxOwls}";
}
