/*
 * Supplies what the level modes need: the rules that assign modes to levels, the key and ice
 * sprites, and the marks a bird can wear. BoardScene passes the rules and sprites to its
 * controllers, while Flock calls Marks for each bird it builds, so no two birds share a mark.
 * Bomb, LockAndKey and Egg each return a hidden node whose component holds references to the parts
 * inside it.
 */
namespace Plumora.Game.Scenes;

/// <summary>The looks of the level modes. All that a bird carries is drawn around its feet, so little needs placing.</summary>
public static class Obstacles
{
    /// <summary>
    /// Snores, ice shards and egg pieces all share this sorting order.
    /// </summary>
    const int EffectOrder = GameDefine.ORDER_LAYER_TUT_KEY;
    const int FirstDrawnLevel = 1000;

    /// <summary>Past the hand-picked levels every third one has a mode, and the six take turns.</summary>
    public static AutoMode[] Rules()
    {
        EGameMode[] turns = [EGameMode.BOOM, EGameMode.CAGE, EGameMode.HIDDEN, EGameMode.ICE, EGameMode.SLEEP, EGameMode.PRISON];
        // Each mode starts 3 levels after the one before and returns after 18. BOOM gets 1000 and
        // 1018, CAGE 1003 and 1021, and PRISON 1015, so changing the order of turns moves modes to
        // other levels.
        return [.. turns.Select((mode, turn) => new AutoMode(mode, FirstDrawnLevel + 3 * turn, 3 * turns.Length))];
    }

    /// <summary>
    /// Silver comes before gold, as in the keyholes that BranchLayout builds.
    /// </summary>
    public static SpriteGameModes Sprites() => new(
        new() { spriteKeys = [Sprite.Load("items/key-silver"), Sprite.Load("items/key-gold")] },
        new() { spritItems = [Sprite.Load("items/ice-0"), Sprite.Load("items/ice-1")] },
        new());

    /// <summary>Everything that one bird may come to wear, switched off.</summary>
    public static Node Marks() =>
        new Node("Marks",
                Bomb().Its(out ModeBoom bomb),
                LockAndKey().Its(out ModeItemKey lockAndKey),
                Egg().Its(out ModeHidden egg))
            .With(new NewGameModeController { modeBoom = bomb, modeItemKey = lockAndKey, modeHidden = egg });

    static Node Bomb()
    {
        // The pivot of the wobble. The puppet is moved back by the same amount, so it still stands
        // at the origin but swings about a point 34 higher.
        var middle = new Vector2(0, 34);
        // Starts disabled, and ModeBoom receives it as its animation.
        var wobble = new Wobble(degrees: 9, swell: 0.12f, period: 0.5f) { Enabled = false };
        return new Node("Bomb",
            new Node("Wobble",
                Props.Figure("bomb").At(-middle).Its(out Puppet puppet),
                Ui.Title("", 42).Sized(84, 64).Its(out Label count)).At(middle).With(wobble),
            Effects.Defuse().At(middle).Its(out Particles defuse))
            .With(new ModeBoom
            {
                txtCountDown = count,
                itemBoomSkeleton = puppet,
                removeBomParticle = defuse,
                animation = wobble,
            })
            .Hidden();
    }

    /// <summary>
    /// Key and hammer each hang under a rest node, and ModeItemKey receives both the item and its
    /// rest. The ice and key views are created without a sprite.
    /// </summary>
    static Node LockAndKey() => new Node("Lock and key",
            new Node("Ice").With(new SpriteView()).Its(out SpriteView ice),
            Props.Figure("cage", "silver").Its(out Puppet cage),
            Effects.Sleep().Sorted(EffectOrder).Its(out Particles snores),
            new Node("Key rest", new Node("Key").With(new SpriteView()).Its(out SpriteView key)).As(out var keyRest),
            new Node("Hammer rest", Props.Figure("hammer", "1").Its(out Puppet hammer)).As(out var hammerRest),
            Props.Figure("clock").Its(out Puppet clock),
            Effects.IceBreak().At(0, 80).Sorted(EffectOrder).Its(out Particles shards))
        .With(new ModeItemKey
        {
            currentPos = keyRest,
            currentPosHammer = hammerRest,
            itemIceSprite = ice,
            itemCageSkeleton = cage,
            itemSleepParticale = snores,
            keySprite = key,
            keyClockSkeleton = clock,
            keyHammerSkeleton = hammer,
            parIceBreak = shards,
        })
        .Hidden();

    /// <summary>
    /// Shell and pieces are siblings, so the shell can vanish while the pieces still fly.
    /// </summary>
    static Node Egg() => new Node("Egg",
            Ui.Pinned("Shell", "items/egg").Its(out SpriteView shell),
            Effects.EggBreak().At(0, 80).Sorted(EffectOrder).Its(out Particles pieces))
        .With(new ModeHidden { EggSprite = shell, particleSystem = pieces })
        .Hidden();
}
