/*
 * Loops a clip from an offset of Dice.Value times its length, so birds need not move in step;
 * without a puppet nothing plays.
 */
namespace Plumora.Game.MiniGame;

/// <summary>The clips of a tile's bird.</summary>
public sealed class MiniBirdAnim(Puppet? puppet) : Component
{
    public void PlayFlyUpAnimation() => Loop("Fly2");

    public void PlayFlyDownAnimation() => Loop("Fly2");

    public void PlayIdleAnimation() => Loop("Idle");

    public void PlaySelectAnimation() => Loop("Select");

    void Loop(string clip) => puppet?.Play(clip, loop: true, offset: Dice.Value * puppet.Duration(clip));
}
