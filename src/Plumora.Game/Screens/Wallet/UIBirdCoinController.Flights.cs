/*
 * Animates rewards flying from a given point to the counter or a booster's button; no balance
 * changes here. Both public effects call BeginFlight for the mask and the shared end timer, then
 * schedule for each icon a Burst outwards and, after delayTime, a Jump to the place EndValue
 * picks. Coins reuse the fixed icons of gemEffects. Boosters rent theirs from a pool where an
 * inactive node means a free icon, so Jump gives one back by switching it off on landing.
 */
namespace Plumora.Game.Screens;

public sealed partial class UIBirdCoinController
{
    readonly List<Booster> boosterEffects = [];
    Tween? flightEnd;

    /// <summary>Keeps taps from the popup while rewards fly.</summary>
    public required Node mask;

    public required Node effectRoot;
    public required IReadOnlyList<Booster> gemEffects;
    public required Func<Booster> boosterEffectPrefab;
    public required IReadOnlyDictionary<EBooster, Sprite> boosterPackData;
    public required Particles effectIconCoin, effectIconCoinBooster;

    /// <summary>Where things land.</summary>
    public required Node gemIcon, branchIcon, undoIcon, skipIcon, removeIcon;

    public float timeMoveCoin = 0.5f;
    public float delayTime = 0.65f;
    public Easing ease = Ease.InQuad;

    public bool onGemEffectTime => flightEnd is { IsOver: false };

    public void ShowBlackMask(bool b) => mask.Active = b;

    /// <summary>Bursts coins from a point and lets them jump to the counter one by one.</summary>
    public void EnableGemEffects(Node effectRoot, bool isShowBlackMask)
    {
        BeginFlight(isShowBlackMask);
        SoundManager.Instance.PlaySound(TypeAudio.coin_appear);
        var start = effectRoot.Position;
        foreach (var (index, coin) in gemEffects.Index())
        {
            // Clears the coin's earlier flight before its icon is used again. With the default
            // times, the coin at index 3 bursts at 0.135 seconds, jumps at 0.95 and lands at 1.45.
            coin.Node.KillTweens();
            Later(coin, index * 0.045f, () => Burst(coin.Node, start, Scatter(1.15f), scale: 1.85f, grow: 0.25f, move: 0.2f));
            Later(coin, delayTime + index * 0.1f, () => Jump(coin, scale: 1.1f, effectIconCoin));
        }
    }

    /// <summary>Bursts one icon for each entry from a point and lets it jump to its booster's button.</summary>
    public void EnableBoosterEffects(IReadOnlyList<BoosterInfo> boosterInfos, Node root, bool isShowBlackMask)
    {
        BeginFlight(isShowBlackMask);
        var start = root.Position;
        foreach (var (index, info) in boosterInfos.Where(each => each.eBooster != EBooster.coin).Index())
        {
            var booster = RentBooster();
            booster.eBooster = info.eBooster;
            booster.icon.Sprite = boosterPackData.GetValueOrDefault(info.eBooster);
            booster.icon.SetNativeSize();
            // A single entry is thrown straight up; with more, each icon lands at random within
            // 0.4 of that point, so that they spread out.
            var throwTo = new Vector2(0, 0.5f) + (boosterInfos.Count > 1 ? Scatter(0.4f) : default);
            Later(booster, index * 0.1f, () =>
            {
                SoundManager.Instance.PlaySound(TypeAudio.booster_appear);
                Burst(booster.Node, start, throwTo, scale: 1.25f, grow: 0.35f, move: 0.35f);
            });
            Later(booster, delayTime + index * 0.1f, () => Jump(booster, scale: 1, effectIconCoinBooster));
        }
    }

    static Tween Later(Booster icon, float seconds, Action action) => After.Game(seconds, action).Targeting(icon.Node);

    /// <summary>
    /// Picks a point spread evenly over a disc. The square root makes up for the smaller area near
    /// the centre, where points would otherwise crowd: a roll of 0.25 gives half the radius.
    /// </summary>
    static Vector2 Scatter(float radius)
    {
        var (sin, cos) = float.SinCosPi(2 * Dice.Value);
        return new Vector2(cos, sin) * radius * MathF.Sqrt(Dice.Value);
    }

    static void Burst(Node icon, Vector2 start, Vector2 throwTo, float scale, float grow, float move)
    {
        icon.Scaled(0).Active = true;
        icon.Position = start;
        icon.ScaleTo(scale, grow);
        icon.MoveTo(start + throwTo, move);
    }

    void BeginFlight(bool isShowBlackMask)
    {
        // A flight that asks for no mask leaves one that is already up. Restarting the timer keeps
        // an older flight from lifting the mask early; by default it falls 0.65 + 0.5 + 0.5 = 1.65
        // seconds after the latest start.
        mask.Active |= isShowBlackMask;
        flightEnd?.Kill();
        flightEnd = After.Game(delayTime + timeMoveCoin + 0.5f, () => ShowBlackMask(false)).DiesWith(this);
    }

    void Jump(Booster icon, float scale, Particles sparks)
    {
        var goal = EndValue(icon.eBooster).Position;
        icon.Node.ScaleTo(scale, timeMoveCoin);
        icon.Node.JumpTo(goal, height: 0.25f, jumps: 1, timeMoveCoin).Eased(ease).OnComplete(() =>
        {
            SoundManager.Instance.PlaySound(TypeAudio.coin_collect);
            sparks.Node.Position = goal;
            sparks.Play();
            icon.Node.Active = false;
        });
    }

    Booster RentBooster()
    {
        if (boosterEffects.Find(each => !each.Node.Active) is not { } booster)
        {
            boosterEffects.Add(booster = boosterEffectPrefab());
            effectRoot.AddChild(booster.Node);
        }

        // Activating the icon now, before its delayed burst, marks it as taken, so the next pass
        // of the loop cannot rent it again. Scale 0 keeps it unseen until then.
        booster.Node.At(0, 0).Scaled(0).Active = true;
        return booster;
    }

    /// <summary>
    /// Coins and kinds not listed go to gemIcon. The remove boosters are matched as a range, so
    /// their order in the enum matters.
    /// </summary>
    Node EndValue(EBooster kind) => kind switch
    {
        EBooster.extra_branch => branchIcon,
        EBooster.undo => undoIcon,
        EBooster.skip_level => skipIcon,
        >= EBooster.remove_bomb and <= EBooster.remove_clock => removeIcon,
        _ => gemIcon,
    };
}
