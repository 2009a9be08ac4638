using Novaquill.Game.Core.Facade;
using static Novaquill.Game.Screens.Fitting.LayoutUtils;

namespace Novaquill.Game.Screens.Fitting;

/// <summary>Gives a layout its phone or tablet padding. Like every adapter here, it looks at the device once.</summary>
internal sealed class ChangeLayoutBasedOnTablet(LayoutGroup group, Padding phone, Padding tablet, Padding tabletIos = default)
    : Component
{
    protected override void OnStart()
    {
        var isTablet = CountsAsTablet(WideTabletShape);
        var isLikeIpad = (isTablet && Native.IsIos) || HasTabletShape;
        if (isLikeIpad) group.Padding = tabletIos == default ? tablet : tabletIos;
        else group.Padding = isTablet ? tablet : phone;
    }
}

/// <summary>Gives a layout its phone or tablet padding, by the looser test of shape.</summary>
internal sealed class ChangeLayoutBasedOnTabletIos(LayoutGroup group, Padding phone, Padding tablet) : Component
{
    protected override void OnStart() => group.Padding = CountsAsTablet() ? tablet : phone;
}

/// <summary>Shifts its object on a tablet.</summary>
internal sealed class ChangePositionBasedOnTablet(Vector2 shift) : Component
{
    protected override void OnStart()
    {
        if (CountsAsTablet(WideTabletShape)) Object.LocalPosition += shift;
    }
}

/// <summary>Scales its object on a tablet. A scale of 0 means that none was given.</summary>
internal sealed class ChangeScaleBasedOnTablet(float targetScale = 1, float targetScaleIpad = 1) : Component
{
    protected override void OnStart()
    {
        var scale = targetScale == 0 ? 1 : targetScale;
        var ipadScale = targetScaleIpad == 0 ? scale : targetScaleIpad;
        if (CountsAsTablet()) this.Scaled(Native.IsIos || HasTabletShape ? ipadScale : scale);
    }
}

/// <summary>Gives its stretched object the insets for the device.</summary>
internal sealed class ChangeStretchBasedOnTablet(Padding phone, Padding androidTablet, Padding iosTablet) : Component
{
    public bool AlterLeftRight { get; init; } = true;

    public bool AlterTopBottom { get; init; }

    protected override void OnStart()
    {
        var tablet = Native.IsIos ? iosTablet : androidTablet;
        var insets = CountsAsTablet(WideTabletShape) && HasTabletShape ? tablet : phone;
        var (min, max) = (Object.OffsetMin, Object.OffsetMax);
        if (AlterLeftRight) (min.X, max.X) = (insets.Left, -insets.Right);
        if (AlterTopBottom) (min.Y, max.Y) = (insets.Bottom, -insets.Top);
        Object.SetOffsets(min, max);
    }
}

/// <summary>Gives a column the spacing for the device.</summary>
internal sealed class ChangeTabletLayoutSpacingVertical(VerticalLayout column, float phone, float tablet, float tabletIos)
    : Component
{
    protected override void OnStart() => column.Spacing = !CountsAsTablet() ? phone : Native.IsIos ? tabletIos : tablet;
}

/// <summary>Keeps its object for tablets only, or for phones only.</summary>
internal sealed class ToggleBasedOnTablet(bool activeOnTablet) : Component
{
    protected override void OnStart() => Object.Active = CountsAsTablet() == activeOnTablet;
}

/// <summary>Fits a canvas by its width on a phone and by its height on a tablet.</summary>
internal sealed class GameCanvasMatchWidthOrHeight(Canvas canvas, float phoneMatch = 0, float tabletMatch = 1) : Component
{
    protected override void OnCreate() => canvas.Match = Native.IsTablet ? tabletMatch : phoneMatch;
}
