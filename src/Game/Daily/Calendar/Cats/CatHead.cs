using Novaquill.Game.Gameplay.Pooling;

namespace Novaquill.Game.Daily.Calendar.Cats;

/// <summary>One of the cat heads that fly from the top bar's counter to the month's bar.</summary>
internal sealed class CatHead : Component, IPoolable
{
    private readonly Image _image = Art.Picture("cat-head", CatsLayout.HeadSize);

    public void ToggleVisibility(bool isVisible) => _image.Enabled = isVisible;

    protected override void OnAttached() => this.Add(_image);
}
