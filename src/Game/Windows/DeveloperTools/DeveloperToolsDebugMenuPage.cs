using Novaquill.Game.Daily.Chest;
using Novaquill.Game.Daily.Rewards;
using Novaquill.Game.Windows.DebugMenu;

namespace Novaquill.Game.Windows.DeveloperTools;

/// <summary>The testers' bench: a look-up benchmark, a picture loader, a slider showing its value and an empty chest.</summary>
internal sealed class DeveloperToolsDebugMenuPage : DebugMenuPage
{
    private const float PictureHeight = 360;

    // At half size the chest, its rays and the amount that rises out of it fit one row.
    private const float ChestScale = 0.5f;
    private const float ChestStageHeight = 560;

    // Room for half the handle at either end, so that it never covers the value.
    private const float SliderInset = 30;

    public override string GetPageTitle() => "Dev Tools";

    protected override void OnStart()
    {
        var results = AddLongText("Search benchmark", "Not run yet").ValueText;
        AddButton("Run Test", Object.Attach(new RunTestButton(results)).RunTest);

        var sliderRow = AddText("Slider", "0.00");
        var handle = DebugLook.Plate(DebugLook.Accent).Sized(40, 60);
        var slider = new SceneObject("Slider").Stretched(SliderInset, 0, SliderInset, 0)
            .Holding(DebugLook.Plate(DebugLook.Key).Across(Anchor.Center, 12)).Attach(new Slider(handle: handle));
        var holder = new SceneObject("SliderHolder").With(new LayoutElement { PreferredWidth = 460, PreferredHeight = 60 });
        sliderRow.Holding(holder.Holding(slider)).Attach(new DevSlider(slider, sliderRow.ValueText));

        // The pictures are the testers' own, copied into the content folder, so the loader shows only on their devices.
        var load = AddButton("Load Picture", action: null);
        var picture = new Image().With(new LayoutElement { PreferredHeight = PictureHeight });
        AddLongText("Picture").Holding(picture).With(new ActiveIfTestAppInstalled());
        load.With(new ActiveIfTestAppInstalled()).Attach(new JpegLoader(load.Button, picture));

        AddChest();
    }

    /// <summary>A chest of the page's own, to open and close again while working on its animation. It pays nothing.</summary>
    private void AddChest()
    {
        var open = AddButton("Open Chest", action: null, shouldBeGrouped: true);
        var reset = AddButton("Reset Chest", action: null, shouldBeGrouped: true);
        var chest = ChestLayout.Build(ChestAnimationView.AnimationType.Other, new DailyRewardSpritesData())
            .Scaled(ChestScale).Pinned(Anchor.Center);
        var stage = new SceneObject("ChestStage").With(new LayoutElement { PreferredHeight = ChestStageHeight }).Holding(chest);
        AddLongText("Chest").Holding(stage).Attach(new EndGameViewChestOpenExample(open.Button, reset.Button, chest));
    }
}
