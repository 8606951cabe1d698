namespace Plumora.Game.Core;

/// <summary>One pour, as its flights need it.</summary>
/// <param name="idBird">The id of the birds that move.</param>
/// <param name="BirdClicks">Their slots on the source, from the top down.</param>
/// <param name="BirdFillTos">Their slots on the target, upwards.</param>
public sealed record GameAction(int idBird, int[] BirdClicks, int[] BirdFillTos);
