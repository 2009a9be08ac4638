/*
 * Pairs an icon's name with its picture and checks that both are present and the picture has the
 * required size.
 */
namespace Novaquill.Game.Platform.Configuration;

/// <summary>Another icon that the app can take on iOS.</summary>
internal sealed record AlternateIosAppIcon(string? Name, Sprite? Image)
{
    public const int Dimension = 1024;

    public bool IsValid(out string error)
    {
        // The first matching arm wins, so only one problem is reported, and the last arm can count
        // on an image being there.
        error = this switch
        {
            { Name: null or "" } => "Name is null or empty",
            { Image: null } => "Image is null",
            { Image.NativeSize: { X: Dimension, Y: Dimension } } => "",
            { Image.NativeSize: var size } => $"Wrong image size, current: {size.Y}x{size.X},expected: {Dimension}x{Dimension}",
        };
        return error.Length == 0;
    }
}
