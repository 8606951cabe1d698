using static Plumora.Game.Scenes.Extras;

namespace Plumora.Game.Scenes;

/// <summary>The little plays of the house ads. Each loops on real time, and is told within a video's five seconds.</summary>
static partial class Skits
{
    const float BirdScale = 1.45f;
    const float Seat = 160;

    static Node Bird(string species, string skin = "1", float scale = BirdScale) => Acting(species, "Idle", skin).Scaled(scale);

    static Node Looping(Func<IEnumerator<Wait>> round, Node[] cast) =>
        new Node("Skit", cast).Sized(1080, 800).With(new Rounds(round));

    /// <summary>A branch that grows out of the left edge, with room for four.</summary>
    static Node Branch(string name, float y) => Ui.Pinned("Branch", $"branches/{name}").Scaled(BirdScale).At(-540, y);

    static Vector2 Perch(int seat, float y) => new(-400 + seat * Seat, y);

    static Tween Fly(Puppet bird, Vector2 goal, float seconds)
    {
        var start = bird.Node.Offset;
        LoopOutOfStep(bird, "Fly2");
        return Tweening.Count(bird.Node, 0, 1, seconds, Along).Eased(Ease.InOutSine).InRealTime();

        void Along(float t) => bird.Node.At(Vector2.Lerp(start, goal, t) + new Vector2(0, 130 * float.SinPi(t)));
    }

    static Tween Grow(Node node, float scale) => node.Scaled(0).ScaleTo(scale, 0.3f).Eased(Ease.OutBack).InRealTime();

    static void Burst(Node effect, Vector2 at) => effect.At(at).Get<Particles>()!.Play();

    sealed class Rounds(Func<IEnumerator<Wait>> round) : Component
    {
        protected override void OnEnable() => StartRoutine(Play());

        IEnumerator<Wait> Play()
        {
            while (true)
            {
                yield return Wait.For(round());
            }
        }
    }
}
