using Novaquill.Game.Advertising.CrossPromotion.Panels;

namespace Novaquill.Game.Advertising.CrossPromotion.MiniStore;

/// <summary>Puts the mini store's icons into the container that suits their number.</summary>
internal sealed class UiMiniStoreIconsPanelFactory(MiniStoreParts parts, Func<UiMiniStoreAppIconButton>? template)
    : IconsPanelFactory<UiMiniStoreAppIconButton>(template)
{
    protected override SceneObject ContainerFor(int count)
    {
        if (count <= MiniStoreParts.IconsInRow || parts.UseExpandMethod) return parts.Content;
        return parts.IsLandscape ? parts.Row.Object : parts.ContentPortrait;
    }
}
