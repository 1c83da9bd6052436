/*
 * Builds tweens that move a node or fade a graphic from the value read at the call to a given end.
 * The Tween constructor registers each one with the current world, so a caller keeps the result
 * only to ease, chain or end it. Simple moves share Between, which carries scalars and 2D points
 * in a Vector3; rotations, jumps and shakes have callbacks of their own. Starting a tween leaves
 * earlier ones on the same node running.
 */
namespace Pebblemarch.Engine;

/// <summary>The usual tweens of a node, each from the value it has now.</summary>
public static class Tweens
{
    extension(Node node)
    {
        public Tween TweenPosition(Vector3 to, float seconds) => Between(node, node.Position, to, seconds, static (n, v) => n.Position = v);

        public Tween TweenLocalPosition(Vector3 to, float seconds) =>
            Between(node, node.LocalPosition, to, seconds, static (n, v) => n.LocalPosition = v);

        // Y and Z are read afresh at each step, so an X and a Y tween can run together.
        public Tween TweenLocalX(float to, float seconds) =>
            Between(node, node.LocalPosition, new Vector3(to), seconds, static (n, v) => n.LocalPosition = n.LocalPosition with { X = v.X });

        public Tween TweenLocalY(float to, float seconds) =>
            Between(node, node.LocalPosition, new Vector3(to), seconds, static (n, v) => n.LocalPosition = n.LocalPosition with { Y = v.Y });

        public Tween TweenAnchoredPosition(Vector2 to, float seconds) =>
            Between(node, new(node.AnchoredPosition, 0), new(to, 0), seconds, static (n, v) => n.AnchoredPosition = v.AsVector2());

        public Tween TweenScale(float to, float seconds) =>
            Between(node, node.LocalScale, new Vector3(to), seconds, static (n, v) => n.LocalScale = v);

        // Slerp between rotations takes the shorter way round, so a full turn shows no movement.
        public Tween TweenLocalAngles(Vector3 to, float seconds)
        {
            (Quaternion from, Quaternion end) = (node.LocalRotation, Angles.ToRotation(to));
            return new Tween(node, seconds, t => node.LocalRotation = Quaternion.Slerp(from, end, t));
        }

        /// <summary>Moves to an anchored position in a number of arcs.</summary>
        public Tween TweenJump(Vector2 to, float height, int jumps, float seconds)
        {
            Vector2 from = node.AnchoredPosition;
            return new Tween(node, seconds, t =>
            {
                // With 2 jumps, t = 0.25 gives arc 0.5 and the full height; at t = 1 arc wraps to
                // 0 and the node lands.
                float arc = t * jumps % 1;
                node.AnchoredPosition = Vector2.Lerp(from, to, t) + new Vector2(0, 4 * height * arc * (1 - arc));
            }).Eased(Ease.Linear);
        }

        /// <summary>Jolts the node about, ever more weakly, and leaves it where it would have been.</summary>
        /// <param name="strength">The reach along each axis.</param>
        /// <param name="vibrato">Jolts a second; there are at least two.</param>
        /// <param name="seconds">The duration.</param>
        public Tween TweenShake(Vector3 strength, int vibrato, float seconds)
        {
            int jolts = Math.Max(2, (int)(vibrato * seconds));
            // Rest lies at both ends; 4 jolts between them scale by 1, 0.75, 0.5 and 0.25.
            Vector3[] stops = [default, .. Enumerable.Range(0, jolts).Select(i => Chance.InCube() * strength * (jolts - i) / jolts), default];
            Vector3 applied = default;
            return new Tween(node, seconds, t =>
            {
                // The cap keeps stop + 1 inside the array at t = 1, where the fraction becomes 1
                // and the shake ends at zero.
                int stop = Math.Min((int)(t * (jolts + 1)), jolts);
                Vector3 shake = Vector3.Lerp(stops[stop], stops[stop + 1], t * (jolts + 1) - stop);
                // Adding only the change since the last step preserves movement from elsewhere.
                node.LocalPosition += shake - applied;
                applied = shake;
            }).Eased(Ease.Linear);
        }

        public void KillTweens()
        {
            foreach (Tween tween in World.Current.Tweens)
                if (tween.Target == node) tween.Kill();
        }

        public void CompleteTweens()
        {
            // FindAll makes a copy, because a completion may add tweens to the world's list during
            // the loop.
            foreach (Tween tween in World.Current.Tweens.FindAll(tween => tween.Target == node)) tween.Complete();
        }
    }

    public static Tween TweenAlpha(this Graphic graphic, float to, float seconds)
    {
        float from = graphic.Alpha;
        return new Tween(graphic.Node, seconds, t => graphic.Alpha = float.Lerp(from, to, t));
    }

    private static Tween Between(Node node, Vector3 from, Vector3 to, float seconds, Action<Node, Vector3> set) =>
        new(node, seconds, t => set(node, Vector3.Lerp(from, to, t)));
}
