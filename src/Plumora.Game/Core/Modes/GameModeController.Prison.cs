/*
 * Locks one branch of a level and opens it when the last key lands. SetModePrison marks the branch
 * and hands out the keys, GotTheKey passes each key that is given up to RemoveKeyPrison, and the
 * final landing calls Release.
 */
namespace Plumora.Game.Core;

// A whole branch is locked until all of its keys have arrived.
public sealed partial class GameModeController
{
    const int Jailed = 1;

    public Branch? branchPrison { get; private set; }

    public void RemoveAllPrison()
    {
        DeliverAll(EGameMode.PRISON, "remove prison...");
        SetItemIndexBirdPrison(NewGameModeController.NoMark);
    }

    void SetModePrison(List<Branch> branches, MapGameMode map)
    {
        branchPrison = branches[map.items[0].branchIndex];
        branchPrison.IsModePrison = true;
        birdKeys.AddRange(GetListBird(branches, map.keys) ?? []);
        foreach (var (id, bird) in birdKeys.Index())
        {
            bird.newModeGameController.SetKeys(EGameMode.PRISON, id);
        }

        SetItemIndexBirdPrison(Jailed);
    }

    void SetItemIndexBirdPrison(int id) => branchPrison?.Birds.ForEach(bird => bird.newModeGameController.itemId = id);

    void RemoveKeyPrison(Branch branchPrison, Bird birdKey, int KeyId)
    {
        SoundManager.Instance.PlaySound(TypeAudio.New_Game_Mode_Open);
        // Ids wrap round the keyholes: with two of them, id 2 goes to hole 0.
        var keyhole = branchPrison.transformKeys[KeyId % branchPrison.transformKeys.Length];
        Send(birdKey.newModeGameController.modeItemKey.keySprite.Node, branchPrison, keyhole.Position, () =>
        {
            birdKey.newModeGameController.RemoveKey();
            // A bird stays in birdKeys while its key flies, so a count of 1 means that this
            // landing is the last; with two keys, the first landing finds 2 and only retires its
            // bird.
            if (birdKeys.Count == 1)
            {
                Release(branchPrison);
            }

            Retire(birdKey);
        });
    }

    void Release(Branch prison)
    {
        SetItemIndexBirdPrison(NewGameModeController.NoMark);
        foreach (var bird in prison.Birds.Where(bird => bird.state != Bird.State.Fly2))
        {
            bird.SetAnimation(Bird.State.Idle, isLoop: true);
        }

        prison.IsModePrison = false;
        Game.CheckBranchItemFilled(prison);
    }
}
