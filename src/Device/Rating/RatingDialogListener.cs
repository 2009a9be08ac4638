namespace Novaquill.Device.Rating;

/// <summary>Hears what the player does in the star dialog. A rating of 0 means that no star was chosen.</summary>
public sealed record RatingDialogListener
{
    public Action<int>? OnRatingChanged { get; init; }
    public Action<int>? OnPositiveClicked { get; init; }
    public Action? OnNegativeClicked { get; init; }
    public Action? OnNeutralClicked { get; init; }
    public Action? OnCancelClicked { get; init; }
}
