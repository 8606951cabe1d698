namespace Plumora.Game.Core;

/// <summary>The pictures of the modes that pair a lock with a key.</summary>
public sealed record SpriteGameModes(SpriteModeCage SpriteModeCage, SpriteModeIce SpriteModeIce, SpriteModeSleep SpriteModeSleep);

/// <summary>A mode's keys and locks, one look for each pair.</summary>
public abstract class SpriteModeItemKey
{
    public Sprite[] spriteKeys = [];
    public Sprite[] spritItems = [];
}

/// <summary>The keys of cages and of the prison.</summary>
public sealed class SpriteModeCage : SpriteModeItemKey;

/// <summary>The blocks of ice.</summary>
public sealed class SpriteModeIce : SpriteModeItemKey;

/// <summary>Sleepers and clocks are puppets and need no pictures.</summary>
public sealed class SpriteModeSleep : SpriteModeItemKey;
