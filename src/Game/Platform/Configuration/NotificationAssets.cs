using Novaquill.Game.Core.Localization;

namespace Novaquill.Game.Platform.Configuration;

/// <summary>One message that invites the player back, and the ids of its icons.</summary>
internal sealed record LocalizedNotificationDefinition(LocalizationString Message, string LargeIconId = "", string IconId = "");

/// <summary>An icon that notifications may use.</summary>
internal sealed record NotificationTextures(string Id = "") : GuidPropertyTexture;
