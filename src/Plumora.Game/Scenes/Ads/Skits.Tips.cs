/*
 * Builds three more looping skits, in which birds fly between perches, wake or hatch. Each method
 * makes its cast once and gives Looping a local Round, which opens by undoing the places, clips
 * and visibility that the last pass left behind. Fly and Grow only start a tween; the story stops
 * for one where it is wrapped in Wait.For, and otherwise relies on timed pauses that have to be
 * long enough.
 */
using static Plumora.Game.Scenes.Extras;

namespace Plumora.Game.Scenes;

static partial class Skits
{
    /// <summary>The fourth parrot joins the other three, and off they go.</summary>
    public static Node FourOfAKind()
    {
        const float Low = -250, High = 110;
        Puppet[] flock = [.. Enumerable.Range(0, 4).Select(_ => Bird("parrot").Get<Puppet>()!)];
        var latecomer = flock[^1];
        Node[] cast =
        [
            Branch("beach", Low),
            Branch("beach", High).Mirrored().At(540, High),
            Bird("flamingo").At(400, High).Its(out Puppet onlooker),
            .. flock.Select(bird => bird.Node),
            Effects.Stars().As(out var stars),
        ];
        return Looping(Round, cast);

        IEnumerator<Wait> Round()
        {
            foreach (var (seat, bird) in flock.Index())
            {
                // Seats 0 to 2 are at x = -400, -240 and -80. The latecomer starts on the upper
                // branch at x = 240, one seat short of the flamingo.
                bird.Node.Offset = bird == latecomer ? new Vector2(400 - Seat, High) : Perch(seat, Low);
                bird.Node.Yaw = bird == latecomer ? 0 : 180;
                LoopOutOfStep(bird);
                Grow(bird.Node, BirdScale);
            }

            yield return Wait.Real(0.4f);
            latecomer.Play("Select", loop: true);
            yield return Wait.Real(0.5f);
            // The flight to seat 3, at x = 80, is waited for because the turn, the stars and the
            // cheers belong to the landing. Fly also replaces the "Select" loop.
            yield return Wait.For(Fly(latecomer, Perch(3, Low), 0.7f));
            latecomer.Node.Mirrored();
            // x = -160 is the middle of the row, halfway between -400 and 80.
            Burst(stars, new Vector2(-160, Low + 150));
            Array.ForEach([.. flock, onlooker], Cheer);
            yield return Wait.Real(1.2f);
            // Reversed, so the latecomer at the outer end leaves first and flies highest: the
            // goals are at y = 520, 470, 420 and 370. x = 720 is past the skit's right edge at
            // 540.
            foreach (var (place, bird) in flock.Reverse().Index())
            {
                Fly(bird, new Vector2(720, 520 - 50 * place), 1.2f);
                yield return Wait.Real(0.1f);
            }

            // Covers the last bird's flight of 1.2 seconds; a shorter wait would let the next pass
            // reseat birds that a tween is still moving.
            yield return Wait.Real(1.2f);
        }
    }

    /// <summary>A clock rings an owl out of its sleep.</summary>
    public static Node AlarmClock()
    {
        const float Y = -230, Large = 2.5f;
        Node[] cast =
        [
            Effects.Glow(900, Palette.Sky).At(0, -20),
            Branch("night", Y).Scaled(1.9f),
            Bird("owl", scale: Large).At(-250, Y).Mirrored().Its(out Puppet owl),
            Bird("martin", "2", Large).At(170, Y).Its(out Puppet waker).With(Props.Figure("clock").Its(out Puppet clock)),
            Effects.Sleep().Scaled(2).At(-210, Y + 340).Its(out Particles snores),
            Effects.Stars().As(out var stars),
        ];
        return Looping(Round, cast);

        IEnumerator<Wait> Round()
        {
            // Owl, clock and snores are all set again here, since the last pass ended with the owl
            // awake and the snores stopped.
            LoopOutOfStep(owl, "Sleep");
            clock.Play("Idle", loop: true);
            snores.Play();
            yield return Wait.Real(1.2f);
            clock.Play("Ring", loop: true);
            waker.Play("Idle2");
            waker.Queue("Idle", loop: true);
            yield return Wait.Real(0.6f);
            snores.Stop();
            owl.Play("Select", loop: true);
            Burst(stars, new Vector2(-250, Y + 380));
            yield return Wait.Real(1);
            clock.Play("Idle", loop: true);
            Cheer(owl);
            // Brings the pass to five seconds: 1.2 + 0.6 + 1 + 2.2.
            yield return Wait.Real(2.2f);
        }
    }

    /// <summary>A row of eggs hatches from the tip of the branch inwards, as each bird leaves.</summary>
    public static Node Hatching()
    {
        const float Low = -250, High = 110;
        string[] species = ["penguin", "cardinal", "jay", "chick"];
        // Birds, eggs and species share one index, which is also the seat on the lower branch.
        Puppet[] birds = [.. species.Select(name => Bird(name).Mirrored().Get<Puppet>()!)];
        Node[] eggs = [.. species.Select((_, seat) => Props.Still("egg").At(Perch(seat, Low)))];
        Node[] cast =
        [
            Branch("blossom", Low),
            Branch("blossom", High).Mirrored().At(540, High),
            .. eggs,
            .. birds.Select(bird => bird.Node),
            Effects.EggBreak().Scaled(BirdScale).As(out var shells),
        ];
        return Looping(Round, cast);

        IEnumerator<Wait> Round()
        {
            foreach (var (seat, bird) in birds.Index())
            {
                // Three of the birds ended the last pass on the upper branch, turned round, so
                // place, direction and visibility are all reset.
                bird.Node.At(Perch(seat, Low)).Mirrored().Hidden();
                eggs[seat].Turned(0).Active = true;
                Grow(eggs[seat], BirdScale);
            }

            for (var seat = birds.Length - 1; seat >= 0; seat--)
            {
                var (bird, egg) = (birds[seat], eggs[seat]);
                // The sine passes through two full waves as turns goes from 0 to 4, so the egg
                // rocks 9 degrees each way twice and ends upright. The hatching waits for this.
                yield return Wait.For(Tweening.Count(egg, 0, 4, 0.45f, turns => egg.Turned(9 * float.SinPi(turns))).InRealTime());
                (egg.Active, bird.Node.Active) = (false, true);
                Burst(shells, Perch(seat, Low + 110));
                Cheer(bird);
                yield return Wait.Real(0.55f);
                // The penguin on seat 0 hatches last and stays where it is.
                if (seat > 0)
                {
                    // Seats 3, 2 and 1 land at x = 400, 240 and 80, filling the upper branch from
                    // its trunk inwards. The next egg rocks during the flight, so the turn and the
                    // change from the flying clip are left to the callback.
                    Fly(bird, new Vector2(400 - (3 - seat) * Seat, High), 0.6f).OnComplete(() =>
                    {
                        bird.Node.Yaw = 0;
                        LoopOutOfStep(bird);
                    });
                }
            }

            Array.ForEach(birds, Cheer);
            yield return Wait.Real(2);
        }
    }
}
