namespace Novaquill.Game.Look;

/// <summary>A glass track with a coloured bar, which keeps its round ends however short it is.</summary>
internal sealed class ProgressBar : Component, IFillable
{
    private const float Inset = 7;

    private readonly Shape _bar;

    public ProgressBar(Color color, float width, float height = 60)
    {
        _bar = new Shape(color, Shape.Round) { Gradient = Palette.Shading }.Named("Bar").At(Anchor.Left, Inset);
        this.Sized(width, height).Holding(Cards.Glass(Shape.Round).Stretched(), _bar, Label);
    }

    /// <summary>The text in the middle of the track, such as "4/5".</summary>
    public Label Label { get; } = Texts.Strong(size: Sizes.Caption);

    public float Fill
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            OnResized();
        }
    }

    protected override void OnResized()
    {
        var room = Object.Size - new Vector2(2 * Inset);
        _bar.SetActive(Fill > 0).Sized(Math.Max(room.Y, room.X * Fill), room.Y);
    }
}
