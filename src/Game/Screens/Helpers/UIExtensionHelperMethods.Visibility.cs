/*
 * Switches how graphics, canvas groups, buttons and components look and whether they can be used,
 * for one object or a whole sequence. The group methods build on each other: the two named states
 * call SetVisibility, which sets the alpha and then calls SetInteractability. An empty sequence
 * changes nothing, but a null element throws.
 */
namespace Novaquill.Game.Screens.Helpers;

internal static partial class UIExtensionHelperMethods
{
    public static void SetAlpha(this IEnumerable<Graphic> graphics, float alpha)
    {
        foreach (var graphic in graphics) graphic.Alpha = alpha;
    }

    public static void SetColor(this IEnumerable<Graphic> graphics, Color color)
    {
        foreach (var graphic in graphics) graphic.Color = color;
    }

    /// <summary>Switches input blocking with it.</summary>
    public static void SetInteractability(this CanvasGroup group, bool on) => group.Interactable = group.BlocksInput = on;

    /// <summary>Leaves input blocking as it is.</summary>
    public static void SetInteractability(this IEnumerable<CanvasGroup> groups, bool on)
    {
        foreach (var group in groups) group.Interactable = on;
    }

    public static void SetInteractability(this IEnumerable<Button> buttons, bool on)
    {
        foreach (var button in buttons) button.Interactable = on;
    }

    /// <summary>Opaque and usable, or neither.</summary>
    public static void SetVisibility(this CanvasGroup group, bool visible)
    {
        group.Alpha = visible ? 1 : 0;
        // Alpha changes only the look, so input is switched along with it: false gives Alpha 0
        // with Interactable and BlocksInput both off.
        group.SetInteractability(visible);
    }

    public static void SetToInvisibleState(this CanvasGroup group) => group.SetVisibility(false);

    public static void SetToWorkingStateAndVisible(this CanvasGroup group) => group.SetVisibility(true);

    /// <summary>
    /// Goes through SetVisibility for each group and so turns input blocking on as well, which
    /// SetInteractability on a sequence of groups does not.
    /// </summary>
    public static void SetToWorkingStateAndVisible(this IEnumerable<CanvasGroup> groups)
    {
        foreach (var group in groups) group.SetVisibility(true);
    }

    public static void Enable(this Component component) => component.Enabled = true;

    public static void Disable(this Component component) => component.Enabled = false;

    public static void Enable(this IEnumerable<Component> components)
    {
        // Binds to the overload for a single component, so this is no recursion.
        foreach (var component in components) component.Enable();
    }

    public static void Disable(this IEnumerable<Component> components)
    {
        foreach (var component in components) component.Disable();
    }

    /// <summary>Makes an action the only listener, apart from the bound ones. With none, the old listeners stay.</summary>
    public static void SetClickAction(this Button button, Action? action)
    {
        if (action is not null) button.SetListener(action);
    }
}
