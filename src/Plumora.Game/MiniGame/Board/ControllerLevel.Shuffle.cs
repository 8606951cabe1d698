namespace Plumora.Game.MiniGame;

/// <summary>The cell to which a shuffle sends a tile.</summary>
public readonly record struct ShuffleItem(int r, int c, Vector2 pos, float depth);

public sealed partial class ControllerLevel
{
    const float CheckDelay = 2;
    const float JumpSeconds = 1;
    const float BehindJumpers = 99;

    public bool onShuffleItem { get; private set; }

    public void CheckAvailableItems(bool showTutReplay) => StartRoutine(CheckAvailableItemCo(CheckDelay, showTutReplay));

    /// <summary>After a while, looks for a pair to join. Without one, it points at the replay button or shuffles.</summary>
    public IEnumerator<Wait> CheckAvailableItemCo(float t, bool showTutReplay)
    {
        yield return Wait.Game(t);
        yield return Wait.Until(() => EndTurn);
        if (ItemList.Count == 0 || ItemList.Exists(item => item.CheckHint()))
        {
            yield break;
        }

        if (showTutReplay)
        {
            uiPopupMinigame.ShowTutHand(true);
        }
        else
        {
            Shuffle(immediate: true);
        }
    }

    public void Shuffle(bool immediate)
    {
        var places = ItemList
            .Select((item, index) => new ShuffleItem(item.r, item.c, localPos[item.c, item.r], index * 0.1f))
            .ToList();
        if (places.Count == 4)
        {
            // Two pairs can only block each other crosswise, which one swap between them is sure to undo.
            var other = ItemList[0].ID == ItemList[1].ID ? 2 : 1;
            (places[0], places[other]) = (places[other], places[0]);
        }
        else
        {
            Utility.ShuffleList(places);
        }

        StartRoutine(SetShuffle(places, immediate));
    }

    /// <param name="filledAreaList">A place for each tile of <see cref="ItemList"/>.</param>
    public IEnumerator<Wait> SetShuffle(List<ShuffleItem> filledAreaList, bool immediate)
    {
        onShuffleItem = true;
        var moves = ItemList.Zip(filledAreaList).ToList();
        yield return Wait.EndOfFrame;

        var delay = immediate ? 0 : JumpSeconds;
        foreach (var (item, place) in moves)
        {
            var stays = (item.r, item.c) == (place.r, place.c);
            item.Node.Depth = stays ? BehindJumpers : place.depth;
            var move = stays ? After.Game(delay, null).DiesWith(item) : item.Node.JumpTo(place.pos, 0.1f, 1, JumpSeconds);
            move.Eased(Ease.InOutSine).OnComplete(() =>
            {
                (item.Node.Position, item.Node.Depth) = (place.pos, 0);
                Seat(item, place.c, place.r);
            });
        }

        CheckAvailableItems(showTutReplay: false);
        yield return Wait.Game(delay);
        onShuffleItem = false;
    }
}
