/*
 * Builds two looping skits as node trees. Each method lays out its cast once, keeps hold of the
 * nodes that will change, and hands Looping a local iterator, Round, that plays one pass. The same
 * nodes serve pass after pass, so a Round has to put back whatever the last one left altered.
 */
using static Plumora.Game.Scenes.Extras;

namespace Plumora.Game.Scenes;

static partial class Skits
{
    /// <summary>One costume after another appears in a puff, between two admirers.</summary>
    public static Node CostumeParade()
    {
        const float Y = -270, Large = 2.9f;
        (string Species, string Skin)[] parade =
            [("jay", "2"), ("chick", "3"), ("cockatoo", "3"), ("cardinal", "3"), ("flamingo", "3")];
        Node[] cast =
        [
            Effects.Rays(980, Color.White).At(0, 0),
            Branch("candy", Y).Scaled(2.05f),
            Bird("martin", "3").At(-380, Y).Mirrored().Its(out Puppet left),
            Bird("penguin", "3").At(380, Y).Its(out Puppet right),
            Bird(parade[0].Species).At(0, Y).Its(out Puppet model),
            Effects.Sparkles(760, 640).At(0, 40),
            Effects.Puff().Scaled(2.6f).As(out var puff),
        ];
        return Looping(Round, cast);

        IEnumerator<Wait> Round()
        {
            foreach (var (turn, (species, skin)) in parade.Index())
            {
                // One puppet wears every costume, so data and skin are both replaced on each turn;
                // the looks it was built with last only until the first.
                model.Data = Flock.PuppetOf(species);
                model.Skin = skin;
                // The puff goes off 220 above the perch, at y = -50, just as Grow drops the bird
                // to scale 0, which covers the swap.
                Burst(puff, new Vector2(0, Y + 220));
                Grow(model.Node, Large);
                Cheer(model);
                // Turns 0, 2 and 4 go to the left admirer, 1 and 3 to the right.
                Cheer(turn % 2 == 0 ? left : right);
                yield return Wait.Real(1.5f);
            }
        }
    }

    /// <summary>Three pairs of tiles are linked and turn into diamonds, and the gift under them opens.</summary>
    public static Node TilePairs()
    {
        const float Step = 200, Y = -330;
        (Sprite Face, Vector2 From, Vector2 To)[] pairs =
        [
            (Icons.Heart, new(-Step, 250), new(-Step, 40)),
            (Icons.Egg, new(0, 40), new(Step, 40)),
            (Icons.Star, new(0, 250), new(Step, 250)),
        ];
        // Flattened so that pair i owns tiles 2i and 2i + 1; Round slices by this rule.
        Node[] tiles = [.. pairs.SelectMany(pair => new[] { Tile(pair.Face, pair.From), Tile(pair.Face, pair.To) })];
        Node[] diamonds = [.. pairs.Select(_ => Ui.Icon(Icons.Diamond, 130).Hidden())];
        var giftPlace = new Vector2(0, Y + 100);
        Node[] cast =
        [
            Branch("carnival", Y).Scaled(2.05f),
            Ui.Panel(720, 520).At(0, 145),
            Ui.Patch(Palette.Leaf, 0, 0).As(out var link),
            .. tiles,
            Effects.Rays(520).At(giftPlace).As(out var rays),
            Ui.Icon(Icons.Gift, 230).At(giftPlace).Its(out Image gift),
            Bird("cardinal", "3").At(-400, Y).Mirrored().Its(out Puppet left),
            Bird("parrot", "3").At(400, Y).Its(out Puppet right),
            .. diamonds,
            Effects.Stars().As(out var stars),
        ];
        return Looping(Round, cast);

        static Node Tile(Sprite face, Vector2 place) => Ui.Card(160, 170, Ui.Icon(face, 112).At(0, 6)).At(place);

        IEnumerator<Wait> Round()
        {
            (gift.Sprite, rays.Active, link.Active) = (Icons.Gift, false, false);
            // The last pass left the tiles at scale 0, still active, so growing them is enough to
            // bring them back.
            Array.ForEach(tiles, tile => Grow(tile, 1));
            foreach (var (index, (_, from, to)) in pairs.Index())
            {
                yield return Wait.Real(0.5f);
                var (middle, diamond) = ((from + to) / 2, diamonds[index]);
                // The extra size leaves a rim of 13 around the 160 by 170 cards. The first pair
                // lies 210 apart in height, so its link is 186 by 406.
                link.At(middle).Sized(Vector2.Abs(to - from) + new Vector2(186, 196)).Active = true;
                yield return Wait.Real(0.4f);
                Array.ForEach(tiles[(2 * index)..(2 * index + 2)], tile => tile.Scaled(0));
                Burst(stars, middle);
                (link.Active, diamond.At(middle).Active) = (false, true);
                // Nothing waits for this slide, so the next pair begins while the diamond is in
                // flight. It hides itself on landing, ready for the next pass.
                diamond.SlideTo(giftPlace, 0.6f).Eased(Ease.InBack).InRealTime().OnComplete(() => diamond.Hidden());
            }

            // As long as one slide, so the gift opens when the last diamond reaches it.
            yield return Wait.Real(0.6f);
            (gift.Sprite, rays.Active) = (Icons.GiftOpen, true);
            gift.Node.SlideTo(new Vector2(0, 145), 0.4f).InRealTime();
            gift.Node.ScaleTo(1.6f, 0.4f).Eased(Ease.OutBack).InRealTime();
            Grow(rays.At(0, 145), 1.3f);
            Array.ForEach([left, right], Cheer);
            yield return Wait.Real(2.2f);
            // Grow starts from scale 0, so the gift pops up afresh in its old place while the next
            // pass closes it.
            Grow(gift.Node.At(giftPlace), 1);
        }
    }
}
