namespace Novaquill.Game.Gameplay.Rocket;

/// <summary>A button that fills with a gradient, whose colours also move from a start pair to an end pair as it fills.</summary>
internal sealed class PolygonButton(Button button, Shape insideFill, Gradient start, Gradient end) : Component
{
    public required ISceneNode IconNormal { private get; init; }

    /// <summary>Takes the normal icon's place while there is any fill.</summary>
    public ISceneNode? IconFullFill { private get; init; }

    public Label? Text { private get; init; }

    public Button GetButton() => button;

    public void ChangeText(string text) => Text?.Text = text;

    public void ChangeFillAmount(float percentage)
    {
        var share = Math.Clamp(percentage, 0, 1);
        insideFill.Gradient = new Gradient(Color.Lerp(start.From, end.From, share), Color.Lerp(start.To, end.To, share));
        insideFill.Fill = share;
        IconFullFill?.SetActive(share > 0);
        IconNormal.SetActive(share == 0 || IconFullFill is null);
    }
}
