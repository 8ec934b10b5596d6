/*
 * Builds a tween from the node's present value and passes it to PlayOnce, which clears earlier
 * one-off tweens of type T, then attaches and plays the new one. Interrupting a move halfway
 * therefore continues from there.
 */
namespace Tolvane.Platform.Tweens;

/// <summary>Tweens for one run, from where the node is now. A new one replaces the running one of its kind.</summary>
public static class Tweening
{
    extension(Node node)
    {
        public TweenPosition MoveTo(Vector2 position, float seconds, Ease ease = Ease.OutQuad) =>
            node.PlayOnce(new TweenPosition(node.Position, position, seconds) { Ease = ease });

        public TweenScale ScaleTo(float scale, float seconds, Ease ease = Ease.OutQuad) =>
            node.PlayOnce(new TweenScale(node.Scale, new Vector2(scale), seconds) { Ease = ease });

        public TweenAlpha FadeTo(float alpha, float seconds, Ease ease = Ease.Linear) =>
            node.PlayOnce(new TweenAlpha(node.Alpha, alpha, seconds) { Ease = ease });

        public T PlayOnce<T>(T tween) where T : Tween
        {
            foreach (var earlier in node.GetAll<T>().Where(candidate => candidate.IsOneOff).ToList())
                earlier.DestroyNow();
            // Marked before it plays, so that Stop, which Finish also calls, destroys it. It is
            // attached first because a tween without a node applies nothing.
            tween.IsOneOff = true;
            node.AddComponent(tween).PlayForward();
            return tween;
        }
    }
}
