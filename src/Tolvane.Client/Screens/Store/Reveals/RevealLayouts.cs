/*
 * Builds the node trees of the reveals and fills in the fields that their components leave null.
 * Each Build makes the acts, wires the end of an act's Length to the step that follows, and passes
 * a front layer to Sanctum, which stacks it over the acts and the shared backdrop. Lit collects
 * what is to be tinted in reveal.Lights, which SummonReveal.SetLight colours later. PlayTween(2)
 * means acts[1], so the order within each array matters.
 */
using Tolvane.Utils;

namespace Tolvane.Scene.Store;

/// <summary>The four reveals, each a hidden canvas just under the top bar, and the order in which their acts follow.</summary>
public static partial class RevealLayouts
{
    // Places are measured from the middle of the screen, where the circle is.
    const float Floor = -110, StarsHeight = 250, PrizeHeight = 70, PrizeSize = 220, LightSize = 760, HeroScale = 1.35f;
    /// <summary>
    /// From the start, a single hero's verdict comes after 1.3 + 1.9 + 1 = 4.2 seconds, and the
    /// first capsule of either capsule reveal after 1.3 + 1.9 + 0.45 = 3.65.
    /// </summary>
    const float GatherSeconds = 1.3f, SurgeSeconds = 1.9f, BurstSeconds = 0.45f, EntranceSeconds = 1, PushScale = 1.12f;

    public static Node Build(SummonHeroPlayOne reveal)
    {
        // The button that holds the figure sits at 70, so -110 - 70 = -180 brings the figure back
        // down to the floor at -110. HeroScale is on the outer node because StartSummon sets the
        // rig's own scale; a titan ends at 1.35 * 0.8 = 1.08.
        var figure = new Node { Figure(out reveal.heroSG).Floating() }.Scaled(HeroScale).At(0, Floor - PrizeHeight).Floating();
        reveal.info_Btn = new TapArea(new Node { figure }).Sized(PrizeSize, PrizeSize * HeroScale).Named("Prize");
        reveal.acts =
        [
            new RevealAct(GatherSeconds) { Flame(reveal, "gather") },
            new RevealAct(SurgeSeconds) { Flame(reveal, "surge"), Climb(reveal, SurgeSeconds) },
            new RevealAct(EntranceSeconds)
            {
                Halo(reveal),
                reveal.info_Btn.At(0, PrizeHeight).With(PopIn()),
                Flame(reveal, "burst"),
                Flash(),
            },
        ];
        reveal.acts[0].Length.ForwardFinished += () => reveal.PlayTween(2);
        reveal.acts[1].Length.ForwardFinished += reveal.Play3;
        reveal.acts[2].Length.ForwardFinished += reveal.ShowUI;
        return Sanctum(reveal, Verdict(reveal));
    }

    public static Node Build(SummonEquipPlayOne reveal)
    {
        // The piece rises clear of the open lid, which reaches about 210 units above the chest's floor, and stays as clear
        // of the top bar, whose edge is some 300 units above the middle of a 720 high screen.
        const float ClimbDelay = 0.7f, AboveChest = 130, PieceHeight = 185, EquipSize = PrizeSize * 0.65f;
        var chest = Rig.Load("Rig/Summon/chest", "rattle", loop: false).With(reveal.play2_SG = new(), new RigUiSound());
        reveal.info_Btn = new TapArea(reveal.itemIcon = new Image()).Sized(EquipSize).Named("Prize");
        // The stars climb from 0.7 to 3.3 seconds, ending as the chest opens; the piece pops in
        // from 3.5 to 3.95, inside the act's 4.3.
        reveal.acts =
        [
            new RevealAct(GatherSeconds) { Flame(reveal, "gather") },
            new RevealAct(SummonEquipPlayOne.EndsAt)
            {
                (reveal.goParicle = new Node { Halo(reveal) }.At(0, AboveChest)),
                chest.At(0, Floor),
                (reveal.climb = Climb(reveal, SummonEquipPlayOne.OpensAt - ClimbDelay, ClimbDelay)),
                new Node { reveal.info_Btn.Bobbing() }.At(0, PieceHeight).With(PopIn(SummonEquipPlayOne.RisesAt)),
            },
        ];
        // Only the first act is chained by its length. Play2 starts a coroutine that opens the
        // chest and ends the reveal, so acts[1] needs no handler.
        reveal.acts[0].Length.ForwardFinished += reveal.Play2;
        return Sanctum(reveal, Verdict(reveal));
    }

    public static Node Build(SummonHeroPlay reveal)
    {
        reveal.acts =
        [
            new RevealAct(GatherSeconds) { Flame(reveal, "gather") },
            new RevealAct(SurgeSeconds) { Flame(reveal, "surge"), Climb(reveal, SurgeSeconds) },
            new RevealAct(BurstSeconds) { Flame(reveal, "burst"), Flash() },
        ];
        reveal.acts[0].Length.ForwardFinished += () => reveal.PlayTween(2);
        reveal.acts[1].Length.ForwardFinished += reveal.Play3;
        reveal.acts[2].Length.ForwardFinished += reveal.ActiveBall;
        // Capsules also limits how many results can be shown, since Begin caps the count at the
        // length of this list.
        reveal.BallList = [.. Enumerable.Range(0, Capsules).Select(_ => new SummonHeroBall(reveal))];
        var sanctum = Sanctum(reveal, Tray(reveal, reveal.BallList.Select(Build)));
        // Children[0] is the backdrop only because Sanctum lists it first. The push takes 2 * 3.2
        // = 6.4 seconds, so it is still going when the first capsules drop.
        sanctum.Children[0].With(reveal.Bg_scale = new TweenScale(1, PushScale, 2 * (GatherSeconds + SurgeSeconds)));
        return sanctum;
    }

    public static Node Build(SummonEquipPlay reveal)
    {
        // One flame covers gathering and surge in 3.2 seconds, and the climb waits 1.3 so that
        // both end together.
        reveal.acts =
        [
            new RevealAct(GatherSeconds + SurgeSeconds) { Flame(reveal, "kindle"), Climb(reveal, SurgeSeconds, GatherSeconds) },
            new RevealAct(BurstSeconds) { Flame(reveal, "burst"), Flash() },
        ];
        reveal.acts[0].Length.ForwardFinished += reveal.Play2;
        reveal.acts[1].Length.ForwardFinished += reveal.ActiveBall;
        reveal.BallList = [.. Enumerable.Range(0, Capsules).Select(_ => new SummonEquipBall(reveal))];
        return Sanctum(reveal, Tray(reveal, reveal.BallList.Select(Build)));
    }

    /// <summary>
    /// Later children are drawn over earlier ones, so the front covers the acts and the skip button
    /// stays on top.
    /// </summary>
    static Canvas Sanctum(SummonReveal reveal, Node front) =>
        new Canvas(Orders.TopBar - 1) { Ink = Palette.Cream }.Holding(
        [
            Decor.Backdrop("Sprite/Place/Summon/sanctum").Blocking(),
            new Image("Sprite/Place/Summon/dais").At(0, Floor).Floating(),
            Lit(reveal, Rig.Load("Rig/Summon/circle", "idle").At(0, Floor)),
            .. reveal.acts,
            front,
            reveal.skip_Btn = new GameButton(ButtonLook.Night, "summon_skip:name").WithIcon("fast").Named("Skip")
                .At(Anchor.BottomRight, -Space.L, Space.L),
        ]).Named(reveal.GetType().Name).With(reveal).Hidden();

    /// <summary>
    /// Fades in when End shows it, so ResetUI has to hide it before each run.
    /// </summary>
    static Node Verdict(SummonPlayOne reveal) =>
        reveal.goInfo = Flow.Column(Space.XS,
                reveal.gradeIcon = new Stars(Sizes.IconL),
                new Ribbon().Set(ribbon => reveal.nameText = ribbon.Label),
                reveal.typeText = new Label(TextStyle.Heading),
                EndButtons(reveal).Margined((0, Space.S)))
            .Centred().Fill(Axes.X).At(Anchor.Bottom, y: Space.S)
            .With(new TweenAlpha(0, 1, BurstSeconds) { PlaysWhenShown = true });

    // Done stands in the middle of the screen whether or not Retry is offered, and Retry beside it, so that a tap
    // meant to close a free pull's reveal never buys the next one.
    static Flow EndButtons(SummonReveal reveal, params IEnumerable<Node> beforePrice) => Flow.Row(Space.L,
        Flow.Spacer(),
        reveal.done_Btn = Buttons.Confirm("summon_done:name").WithIcon("check").Named("Done"),
        new Node
        {
            (reveal.retry_Btn = Buttons.Primary("summon_retry:name").Set(button => button.Content.Holding(beforePrice))
                .WithPrice(reveal.price = new Price()).Named("Retry").At(Anchor.Left)),
        }.Grow()).Fill(Axes.X);

    static Node Flame(SummonReveal reveal, string animation) =>
        Lit(reveal, Rig.Load("Rig/Summon/flame", animation, loop: false).With(new SkeletalGraphicUtil(), new RigUiSound()))
            .At(0, Floor);

    static Node Climb(SummonReveal reveal, float seconds, float delay = 0) =>
        new GradeClimb(reveal, seconds, delay).At(Anchor.Centre, 0, StarsHeight);

    static Node Halo(SummonPlayOne reveal) => Lit(reveal, new Node
    {
        (reveal.rays = Decor.Rays(LightSize, Color.White)),
        Decor.Glow(LightSize * 0.7f, Color.White),
        Rig.Load("Rig/Ui/shimmer", "play").Scaled(2),
    }.At(0, PrizeHeight));

    /// <summary>
    /// Stays in place at zero alpha after fading, so it must let taps through to the prize button
    /// beneath it.
    /// </summary>
    static Node Flash() =>
        new Box(Color.White) { IgnoresPointer = true }.Fill().With(new TweenAlpha(0.9f, 0, BurstSeconds));

    /// <summary>
    /// Returns the node itself, so a light can be registered in the middle of a layout expression.
    /// </summary>
    static Node Lit(SummonReveal reveal, Node light) => light.Set(reveal.Lights.Add);

    static Rig Figure(out SkeletalGraphicUtil figure) =>
        new Rig(nameof(Enums.RigAni.idle)).With(figure = new SkeletalGraphicUtil());

    static TweenScale PopIn(float delay = 0) => new(0, 1, BurstSeconds) { Ease = Ease.OutBack, Delay = delay };
}
