namespace Plumora.Game.Core;

/// <summary>The loading screen's background during a seasonal event.</summary>
public sealed record BGEventData(EventName eventName, Sprite bgSprite);
