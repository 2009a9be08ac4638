/*
 * Loads the interface's icons once into static fields, so that the screens share one sprite for
 * each. Several fields are named for a use and their strings for a drawing, so giving such a use
 * another picture means changing only the string here. The colour is left to the place that shows
 * the icon, as when Cards.Row tints it. The runtime fills the fields together, no later than the
 * first use of one of them, so a load that throws makes the whole class unusable and not just that
 * icon.
 */
namespace Novaquill.Game.Look;

/// <summary>The interface icons, in white. The build copies those that content/icons.txt lists.</summary>
internal static class Icons
{
    public static readonly Sprite ArrowLeft = Load("arrow-left-bold");
    public static readonly Sprite Book = Load("book-open-text-fill");
    public static readonly Sprite Bulb = Load("lightbulb-fill");
    public static readonly Sprite Calendar = Load("calendar-dots-fill");
    public static readonly Sprite Check = Load("check-bold");
    public static readonly Sprite Close = Load("x-bold");
    public static readonly Sprite Document = Load("file-text-fill");
    public static readonly Sprite Down = Load("caret-down-bold");
    public static readonly Sprite Games = Load("game-controller-fill");
    public static readonly Sprite Gear = Load("gear-fill");
    public static readonly Sprite Gift = Load("gift-fill");
    public static readonly Sprite Heart = Load("heart-fill");
    public static readonly Sprite Home = Load("house-fill");
    public static readonly Sprite Info = Load("info-fill");
    public static readonly Sprite Lock = Load("lock-simple-fill");
    public static readonly Sprite Mail = Load("envelope-simple-fill");
    public static readonly Sprite Megaphone = Load("megaphone-fill");
    public static readonly Sprite Meteor = Load("meteor-fill");
    public static readonly Sprite Next = Load("caret-right-bold");
    public static readonly Sprite Planet = Load("planet-fill");
    public static readonly Sprite Play = Load("play-fill");
    public static readonly Sprite Plus = Load("plus-bold");
    public static readonly Sprite Previous = Load("caret-left-bold");
    public static readonly Sprite Rocket = Load("rocket-launch-fill");
    public static readonly Sprite Scales = Load("scales-fill");
    public static readonly Sprite Share = Load("share-network-fill");
    public static readonly Sprite Shield = Load("shield-check-fill");
    public static readonly Sprite Shuffle = Load("shuffle-bold");
    public static readonly Sprite Speaker = Load("speaker-high-fill");
    public static readonly Sprite Spinner = Load("circle-notch-bold");
    public static readonly Sprite Star = Load("star-fill");
    public static readonly Sprite Tap = Load("hand-tap-fill");
    public static readonly Sprite Vibrate = Load("vibrate-fill");
    public static readonly Sprite Video = Load("video-camera-fill");

    /// <summary>
    /// Takes the bare file name, so "x-bold" becomes "icons/x-bold.svg". GameHost.PrepareToDraw
    /// names the same folder for its early reading, so a move of the icons has to change both.
    /// </summary>
    private static Sprite Load(string name) => Sprite.Load($"icons/{name}.svg");
}
