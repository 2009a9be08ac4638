namespace Novaquill.Game.Advertising.Bans;

/// <summary>A reason to keep an ad off the screen. Only removing the very object that was added lifts it.</summary>
internal sealed class AdVisibilityBan(string banReason)
{
    public string BanReason => banReason;

    public override string ToString() => $"Ban: {BanReason}";
}
