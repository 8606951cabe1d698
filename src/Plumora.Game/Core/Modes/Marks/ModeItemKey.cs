/*
 * Shows a bird's lock or key for the current mode. NewGameModeController.ActiveMode calls
 * InitMode, which hides each look and puts the keys back at rest; SetSpriteGameMode then shows the
 * one that fits, and SetLayerKey sorts it by the same mode. That order matters, because the Show
 * helpers only switch a look on and never hide the previous one.
 */
using System.Globalization;

namespace Plumora.Game.Core;

/// <summary>The locks that a bird can sit in, and the keys that it can carry. They turn with the bird.</summary>
public sealed class ModeItemKey : Component
{
    /// <summary>Where the key and the hammer rest until they fly to their lock.</summary>
    public required Node currentPos, currentPosHammer;

    public required SpriteView itemIceSprite, keySprite;
    public required Puppet itemCageSkeleton, keyClockSkeleton, keyHammerSkeleton;
    public required Particles itemSleepParticale, parIceBreak;

    public enum EItem
    {
        key = 0,
        item = 1,
    }

    static SpriteGameModes SpriteGameModes => GameModeController.instance.SpriteGameModes;

    public void InitMode()
    {
        ResetPosKey();
        ResetPosKeyHammer();
        itemIceSprite.Node.Sorted(GameDefine.ORDER_LAYER_ITEM_DEFAULT).Hidden();
        itemCageSkeleton.Node.Sorted(GameDefine.ORDER_LAYER_ITEM_DEFAULT).Hidden();
        keyClockSkeleton.Node.Sorted(GameDefine.ORDER_LAYER_KEY_DEFAULT).Hidden();
        itemSleepParticale.Node.Hidden();
    }

    public void SetSpriteGameMode(int id, EGameMode eGameMode, EItem eItem)
    {
        // The last arm serves the keys of both CAGE and PRISON, which share one set of pictures.
        Action<int> show = (eGameMode, eItem) switch
        {
            (EGameMode.CAGE, EItem.item) => SetSpriteCage,
            (EGameMode.ICE, EItem.item) => SetSpriteIce,
            (EGameMode.ICE, EItem.key) => SetSpriteHammer,
            (EGameMode.SLEEP, EItem.item) => _ => SetSpriteSleep(),
            (EGameMode.SLEEP, EItem.key) => _ => SetSpriteClock(),
            _ => SetSpriteKey,
        };
        show(id);
    }

    /// <summary>Puts a lock at the layer, and a key two above it, in front of every lock.</summary>
    public void SetLayerKey(EGameMode eGameMode, int layer, bool isKey)
    {
        // Modes without a look here, and the lock of a PRISON, give null, and the layer is then
        // left alone.
        Graphic? look = (eGameMode, isKey) switch
        {
            (EGameMode.CAGE, false) => itemCageSkeleton,
            (EGameMode.CAGE or EGameMode.PRISON, true) => keySprite,
            (EGameMode.ICE, false) => itemIceSprite,
            (EGameMode.ICE, true) => keyHammerSkeleton,
            (EGameMode.SLEEP, _) => keyClockSkeleton,
            _ => null,
        };
        // The floor keeps a key in front even when its bird sits low. If the default item layer
        // were 10, a key at layer 5 would get 11 and one at layer 12 would get 14.
        look?.Node.SortingOrder = isKey ? Math.Max(layer + 2, GameDefine.ORDER_LAYER_ITEM_DEFAULT + 1) : layer;
    }

    public void PlayIceBreak()
    {
        itemIceSprite.Node.Active = false;
        // The particles need this component's node to stay active, so RemoveItem waits another
        // 0.85 seconds before it switches that node off.
        parIceBreak.Play();
    }

    public void ResetPosKey() => PutBack(keySprite, currentPos);

    public void ResetPosKeyHammer() => PutBack(keyHammerSkeleton, currentPosHammer);

    static void PutBack(Graphic key, Node rest)
    {
        rest.AddChild(key.Node.Hidden().At(0, 0).Turned(0).Sorted(GameDefine.ORDER_LAYER_KEY_DEFAULT)).Yaw = 0;
        // RemoveKey fades the key sprite to 0, so without this the next key shown would be
        // invisible.
        key.Alpha = 1;
    }

    static void Show(SpriteView view, Sprite[] looks, int id)
    {
        // Ids past the end share the last picture: with 3 pictures, id 5 shows index 2. The array
        // must hold at least one.
        view.Sprite = looks[Math.Min(id, looks.Length - 1)];
        view.Node.Active = true;
    }

    static void Show(Puppet puppet, string skin, string clip, bool loop)
    {
        puppet.Node.Active = true;
        puppet.Stop();
        puppet.Skin = skin;
        puppet.Play(clip, loop);
    }

    /// <summary>
    /// Only id 0 is silver; each other id shares the gold skin.
    /// </summary>
    void SetSpriteCage(int id) => Show(itemCageSkeleton, id == 0 ? "silver" : "gold", "Idle", loop: false);

    void SetSpriteKey(int id) => Show(keySprite, SpriteGameModes.SpriteModeCage.spriteKeys, id);

    void SetSpriteIce(int id) => Show(itemIceSprite, SpriteGameModes.SpriteModeIce.spritItems, id);

    /// <summary>
    /// The id itself names the skin, so id 2 asks for skin "2", with no upper limit applied as
    /// there is for pictures.
    /// </summary>
    void SetSpriteHammer(int id) => Show(keyHammerSkeleton, id.ToString(CultureInfo.InvariantCulture), "Ilde", loop: false);

    void SetSpriteSleep() => itemSleepParticale.Node.Active = true;

    void SetSpriteClock() => Show(keyClockSkeleton, PuppetData.DefaultSkin, "Idle", loop: true);
}
