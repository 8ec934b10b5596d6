using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.Scene;

/// <summary>The pictures and motions that the pieces of a battle's HUD share.</summary>
public static class BattleArt
{
    const float FadeSeconds = 0.25f;

    /// <summary>A picture of Sprite/Battle.</summary>
    public static Image Picture(string name) => new($"Sprite/Battle/{name}");

    public static Image Crest(Enums.Tag side) => Picture(side == Enums.Tag.Player ? "crest_player" : "crest_enemy");

    public static Sprite? Portrait(long uid) => Sprites.Find(AssetService.HERO_THUMNAIL_BASE_PATH + uid);

    public static Sprite? Job(Enums.Job job) => Sprites.Find(AssetService.HERO_JOB_ICON_BASE_PATH + job);

    /// <summary>A line that is seen for a moment each time that its alpha tween is played.</summary>
    public static Node Notice(string key, string icon) =>
        new Glass { Flow.Row(Space.S, Decor.Icon(icon), Labels.Heading(key).Colored(Palette.Loss)) }
            .With(new TweenAlpha(1, 0, 0.5f) { Delay = 1 })
            .Floating().Hidden();

    /// <summary>Plays a tween from its beginning, and stops the one that moves the same node the other way.</summary>
    public static void TakeOverFrom(this Tween tween, Tween opposite)
    {
        opposite.Stop();
        tween.PlayFromBeginning();
    }

    extension<T>(T node) where T : Node
    {
        /// <summary>Shows it, and plays all its own tweens from their beginnings.</summary>
        public void Replay()
        {
            node.Show();
            foreach (var tween in node.GetAll<Tween>().ToList()) tween.PlayFromBeginning();
        }

        /// <summary>Fades in, and is gone again so many seconds of game time later.</summary>
        public T Fleeting(float seconds)
        {
            var life = new TweenValue(0, seconds, seconds, Fade)
            {
                Ease = Ease.Linear,
                UsesGameTime = true,
                PlaysWhenShown = true,
            };
            life.Finished += node.Destroy;
            return node.With(life);

            void Fade(float age) => node.Alpha = Math.Min(1, Math.Min(age, seconds - age) / FadeSeconds);
        }

        public T PoppingIn() => node.With(new TweenScale(0.6f, 1, 0.3f) { Ease = Ease.OutBack, PlaysWhenShown = true });

        public T Twinkling() => node.With(new TweenAlpha(1, 0.35f, 0.4f)
        {
            Ease = Ease.InOutSine,
            Style = TweenStyle.PingPong,
            PlaysWhenShown = true,
        });
    }
}
