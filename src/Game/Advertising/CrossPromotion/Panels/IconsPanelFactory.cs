/*
 * Replaces a panel's icons as a set: Initialize clears the earlier ones, then makes the asked
 * number from the template and adds each to the container the subclass chooses. Without a template
 * it logs an error and leaves the earlier icons in place.
 */
namespace Novaquill.Game.Advertising.CrossPromotion.Panels;

/// <summary>Makes a panel's icons from its template.</summary>
internal abstract class IconsPanelFactory<T>(Func<T>? template) where T : AppIconButton
{
    private readonly List<T> _buttons = [];

    public IReadOnlyList<T> Buttons => _buttons;

    public void Initialize(int count)
    {
        if (template is not { } make)
        {
            Log.Error($"{GetType().Name}: Invalid Template Object");
            return;
        }

        ClearUi();
        CreateUi(make, count);
    }

    public void ClearUi()
    {
        // Icons may have been destroyed already, so only living ones are.
        foreach (var button in _buttons.Where(button => button.IsAlive)) button.Object.Destroy();
        _buttons.Clear();
    }

    protected abstract SceneObject ContainerFor(int count);

    private void CreateUi(Func<T> make, int count)
    {
        for (var i = 0; i < count; i++) _buttons.Add(ContainerFor(count).Add(make()));
    }
}
