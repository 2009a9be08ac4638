using Novaquill.Game.Gameplay.Channels;

namespace Novaquill.Game.Gameplay.Board;

/// <summary>Lifts a cell of an extra word above the tutorial's overlay while that word is being introduced.</summary>
internal sealed class ExtraWordCellView(BoardCellView cellView, BoolEventChannelSO extraWordToggle) : Component
{
    protected override void OnEnable() => extraWordToggle.OnEventRaised += Lift;

    protected override void OnDisable() => extraWordToggle.OnEventRaised -= Lift;

    private void Lift(bool isLifted)
    {
        if (!cellView.IsPartOfExtraWord) return;

        var canvas = isLifted ? Object.GetOrAttach<Canvas>() : Object.Get<Canvas>();
        canvas?.LiftAboveTutorial(isLifted);
    }
}
